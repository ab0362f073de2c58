using Vx.Data;

namespace Cinderdeep;

public static class StrExt
{
    /// <summary>What a screen shows for a row's text: nothing when the text is missing.</summary>
    public static string Text(this Str? str) => str?.ToString() ?? "";
}
