using System.Text.Json.Serialization;

namespace Cinderdeep;

/// <summary>The JSON envelope of the version record.</summary>
public sealed class WebResponse<T>
{
    [JsonInclude] public T? content;
}
