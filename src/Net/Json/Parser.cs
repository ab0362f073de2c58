namespace JsonCodeGenParser;

/// <summary>
/// What the generated record readers stand on: one forward pass with no tokens and no tree. Each reader steps over whatever
/// precedes its value instead of checking the syntax, and leaves the position just after the value. Running off the end of the
/// text where more is needed throws. The text holds the account id, so no message quotes it.
/// </summary>
public static partial class Parser
{
    /// <summary>The index of the first <paramref name="ch"/> at or after <paramref name="start"/>.</summary>
    public static int WaitForChar(string text, int start, char ch)
    {
        while (text[start] != ch) start++;
        return start;
    }

    public static void SkipWhiteSpace(string text, ref int position)
    {
        while (position < text.Length && char.IsWhiteSpace(text[position])) position++;
    }

    /// <summary>Steps over white space, commas and colons.</summary>
    public static void SkipWhiteSpaceOrComma(string text, ref int position)
    {
        var at = position;
        while (at < text.Length && (text[at] is ':' or ',' || char.IsWhiteSpace(text[at]))) at++;
        position = at;
    }

    public static bool ReadBool(string text, ref int position)
    {
        if (ReadNull(text, ref position)) return false;
        for (; position < text.Length; position++)
        {
            if (Take(text, ref position, "true")) return true;
            if (Take(text, ref position, "false")) break;
        }
        return false;
    }

    /// <summary>Moves past a record's opening brace; false if a null comes first.</summary>
    internal static bool OpenRecord(string text, ref int position)
    {
        for (; text[position] != '{'; position++)
        {
            if (Take(text, ref position, "null")) return false;
        }
        position++;
        return true;
    }

    /// <summary>Moves past the opener of a list or dictionary; false for null.</summary>
    internal static bool OpenCollection(string text, ref int position, char opener)
    {
        if (ReadNull(text, ref position)) return false;
        Expect(text, ref position, opener, "Not Valid List");
        return true;
    }

    /// <summary>Moves onto the next key's opening quote; false once past the closing brace.</summary>
    internal static bool NextKey(string text, ref int position)
    {
        while (text[position] is not ('"' or '}')) position++;
        return !Take(text, ref position, '}');
    }

    /// <summary>False once past the closing bracket, or at the end of the text.</summary>
    internal static bool NextElement(string text, ref int position)
    {
        SkipWhiteSpace(text, ref position);
        return position < text.Length && !Take(text, ref position, ']');
    }

    /// <summary>Hashes the key that starts at the position and stops on its colon.</summary>
    internal static int ReadKeyHash(string text, ref int position)
    {
        int hash = CalHashVal.Empty, quote = position, at = quote + 1;
        for (; text[at] != '"'; at++) hash = CalHashVal.Add(hash, at - quote, text[at]);
        position = WaitForChar(text, at, ':');
        return hash;
    }

    /// <summary>Moves onto the next value, and past it if it is null.</summary>
    static bool ReadNull(string text, ref int position)
    {
        SkipWhiteSpaceOrComma(text, ref position);
        return Take(text, ref position, "null");
    }

    static bool Take(string text, ref int position, string word)
    {
        if (position >= text.Length || text[position] != word[0] || !text.AsSpan(position).StartsWith(word)) return false;
        position += word.Length;
        return true;
    }

    static bool Take(string text, ref int position, char ch)
    {
        if (text[position] != ch) return false;
        position++;
        return true;
    }

    static void Expect(string text, ref int position, char ch, string failure)
    {
        if (!Take(text, ref position, ch)) throw new FormatException(failure);
    }
}
