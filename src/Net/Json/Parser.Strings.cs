using System.Globalization;
using System.Text;

namespace JsonCodeGenParser;

public static partial class Parser
{
    const string EscapeLetters = "\"\\/bfnrt", EscapedCharacters = "\"\\/\b\f\n\r\t";

    public static string? ReadString(string text, ref int position)
    {
        if (!ScanString(text, ref position, out var raw)) return null;
        return raw.Contains('\\') ? Unescape(raw) : raw.ToString();
    }

    /// <summary>A time with a zone or offset becomes local; one without is taken as it stands.</summary>
    public static DateTime ReadDateTime(string text, ref int position) =>
        DateTime.TryParse(ReadString(text, ref position), CultureInfo.InvariantCulture, out var time)
            ? time
            : throw new FormatException($"Not a date and time before position {position}");

    /// <summary>Moves past a string and lends what stands between its quotes; false for null.</summary>
    static bool ScanString(string text, ref int position, out ReadOnlySpan<char> raw)
    {
        raw = default;
        if (ReadNull(text, ref position)) return false;
        int start = WaitForChar(text, position, '"') + 1, end = start;
        while (end < text.Length && text[end] != '"') end += text[end] == '\\' ? 2 : 1;
        raw = text.AsSpan(start..Math.Min(end, text.Length));
        position = Math.Min(end + 1, text.Length);
        return true;
    }

    /// <summary>A backslash that starts no JSON escape stays as written.</summary>
    static string Unescape(ReadOnlySpan<char> raw)
    {
        var decoded = new StringBuilder(raw.Length);
        while (!raw.IsEmpty)
        {
            var (character, length) = raw switch
            {
                ['\\', 'u', _, _, _, _, ..] when ushort.TryParse(raw[2..6], NumberStyles.AllowHexSpecifier, null, out var code) =>
                    ((char)code, 6),
                ['\\', var letter, ..] when EscapeLetters.IndexOf(letter) is >= 0 and var index => (EscapedCharacters[index], 2),
                _ => (raw[0], 1),
            };
            decoded.Append(character);
            raw = raw[length..];
        }
        return decoded.ToString();
    }
}
