using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cinderdeep.LocalServer;

/// <summary>One object of each class asked for, stored as JSON under the class's name. Renaming a class loses its data.</summary>
sealed class StateBag(string json)
{
    /// <summary>Leaves out zeros and escapes little, which keeps a user record well within its frame.</summary>
    public static readonly JsonSerializerOptions RecordFormat = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingDefault,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    static readonly JsonSerializerOptions StateFormat = new() { IncludeFields = true };

    readonly Dictionary<string, object> states = JsonSerializer.Deserialize<Dictionary<string, object>>(json) ?? [];

    public T Get<T>() where T : class, new()
    {
        var stored = states.GetValueOrDefault(typeof(T).Name);
        return stored as T ?? (T)(states[typeof(T).Name] = (stored as JsonElement?)?.Deserialize<T>(StateFormat) ?? new());
    }

    public string ToJson() => JsonSerializer.Serialize(states, StateFormat);
}
