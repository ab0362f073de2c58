namespace JsonCodeGenParser;

public static partial class Parser
{
    /// <summary>Skipping recurses, so without a bound one frame of brackets would overflow the stack.</summary>
    public const int MaxSkipDepth = 64;

    /// <summary>Steps over one value that lies within <paramref name="depth"/> skipped objects and arrays.</summary>
    public static void SkipValue(string text, ref int position, int depth = 0)
    {
        SkipWhiteSpace(text, ref position);
        switch (text[position])
        {
            case '"': ScanString(text, ref position, out _); break;
            case '-' or (>= '0' and <= '9'): ReadFloat(text, ref position); break;
            case '[': ArraySkip(text, ref position, depth); break;
            case '{': ObjectSkip(text, ref position, depth); break;
            case 'f': position += "false".Length; break;
            case 'n' or 't': position += "true".Length; break;
        }
        SkipWhiteSpace(text, ref position);
    }

    public static void ObjectSkip(string text, ref int position, int depth = 0)
    {
        CheckDepth(depth);
        Expect(text, ref position, '{', "NotObject1!");
        SkipWhiteSpace(text, ref position);
        if (Take(text, ref position, '}')) return;
        do
        {
            ScanString(text, ref position, out _);
            SkipWhiteSpace(text, ref position);
            Expect(text, ref position, ':', "NotObject2!");
            SkipValue(text, ref position, depth + 1);
        }
        while (Take(text, ref position, ','));
        Expect(text, ref position, '}', "NotObject3!");
    }

    public static void ArraySkip(string text, ref int position, int depth = 0)
    {
        CheckDepth(depth);
        Expect(text, ref position, '[', "NotArray!");

        // Skipping nothing is no error, which also takes care of an empty array and a trailing comma.
        do SkipValue(text, ref position, depth + 1);
        while (Take(text, ref position, ','));
        Expect(text, ref position, ']', "NotArray2!");
    }

    /// <summary>From its colon, steps over the value of a key that matches no field.</summary>
    internal static void SkipField(string text, ref int position)
    {
        position++;
        SkipValue(text, ref position);
    }

    static void CheckDepth(int depth)
    {
        if (depth >= MaxSkipDepth) throw new FormatException($"A skipped value nests more than {MaxSkipDepth} deep");
    }
}
