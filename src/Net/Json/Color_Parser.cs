using JsonCodeGenParser;

namespace VxNet2;

/// <summary>Written by hand, as the engine's colour is immutable and its channels are not named like the keys.</summary>
public static class Color_Parser
{
    // The hash of a one-letter key is the letter plus one.
    const int R = 'r' + 1, G = 'g' + 1, B = 'b' + 1, A = 'a' + 1;

    public static Color ReadFromJson(string text, ref int position)
    {
        var color = Color.Clear;
        if (!Parser.OpenRecord(text, ref position)) return color;
        while (Parser.NextKey(text, ref position)) ReadField(ref color, text, ref position);
        return color;
    }

    public static void ReadField(ref Color color, string text, ref int position)
    {
        switch (Parser.ReadKeyHash(text, ref position))
        {
            case R: color = color with { R = Parser.ReadFloat(text, ref position) }; break;
            case G: color = color with { G = Parser.ReadFloat(text, ref position) }; break;
            case B: color = color with { B = Parser.ReadFloat(text, ref position) }; break;
            case A: color = color with { A = Parser.ReadFloat(text, ref position) }; break;
            default: Parser.SkipField(text, ref position); break;
        }
    }
}
