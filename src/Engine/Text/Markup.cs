namespace Cinderdeep.Engine;

/// <summary>Finds colour tags. A tag that is unknown, malformed or never closed stays in the text.</summary>
static class Markup
{
    const string Open = "<color=", Close = "</color>";
    const int LongestTag = 32;

    static readonly Stack<int> unclosed = [];

    /// <summary>Adds a text's tags to an empty list, in order. A closing tag has no colour.</summary>
    public static void FindTags(ReadOnlySpan<char> text, List<Tag> tags)
    {
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] != '<') continue;
            var rest = text.Slice(i, Math.Min(LongestTag, text.Length - i));
            if (rest.StartsWith(Close) && unclosed.TryPop(out _)) tags.Add(new(i, Close.Length, null));
            else if (rest.StartsWith(Open) && rest.IndexOf('>') is > 0 and var end
                && Color.TryParse(rest[Open.Length..end].Trim("'\" "), out var color))
            {
                unclosed.Push(tags.Count);
                tags.Add(new(i, end + 1, color));
            }
        }
        while (unclosed.TryPop(out var index)) tags.RemoveAt(index);
    }

    public readonly record struct Tag(int Start, int Length, Color? Color);
}
