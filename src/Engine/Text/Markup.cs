namespace Cinderdeep.Engine;

/// <summary>Reads colour tags. A tag that is unknown, malformed or never closed stays in the text.</summary>
static class Markup
{
    const string Open = "<color=", Close = "</color>";

    /// <summary>The length of the opening tag at the start of the text, or 0 when there is none that is closed later.</summary>
    public static int OpeningTag(ReadOnlySpan<char> text, out Color color)
    {
        var length = WellFormed(text, out color);
        if (length == 0) return 0;
        for (int i = length, depth = 1; i < text.Length; i++)
        {
            if (text[i] != '<') continue;
            if (WellFormed(text[i..], out _) > 0) depth++;
            else if (ClosingTag(text[i..]) > 0 && --depth == 0) return length;
        }
        return 0;
    }

    public static int ClosingTag(ReadOnlySpan<char> text) => text.StartsWith(Close) ? Close.Length : 0;

    static int WellFormed(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        var end = text.StartsWith(Open) ? text.IndexOf('>') : -1;
        return end > 0 && Color.TryParse(text[Open.Length..end].Trim("'\" "), out color) ? end + 1 : 0;
    }
}
