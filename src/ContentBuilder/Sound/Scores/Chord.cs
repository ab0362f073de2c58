using System.Text.RegularExpressions;

namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>A root in semitones above C, and the third, fifth and seventh above it. A triad's seventh is its octave.</summary>
public readonly partial record struct Chord(int Root, int Third, int Fifth, int Seventh)
{
    public static Chord Parse(string text)
    {
        var match = Pattern().Match(text);
        var (third, fifth, seventh) = (match.Success ? match.Groups[2].Value : null) switch
        {
            "" => (4, 7, 12),
            "m" => (3, 7, 12),
            "7" => (4, 7, 10),
            "m7" => (3, 7, 10),
            "maj7" => (4, 7, 11),
            "sus" => (5, 7, 12),
            _ => throw new FormatException($"'{text}' is not a chord"),
        };
        return new(Pitch.OfLetter(match.Groups[1].Value), third, fifth, seventh);
    }

    /// <summary>The pitch of a degree, with the root in the octave that starts at <paramref name="from"/>.</summary>
    public int Degree(int degree, int from) => Above(from, Root) + (degree - 1) / 7 * 12 + ((degree - 1) % 7 + 1) switch
    {
        1 => 0,
        3 => Third,
        5 => Fifth,
        7 => Seventh,
        _ => throw new FormatException($"a chord has no degree {degree}"),
    };

    /// <summary>All its tones within one octave, so that each moves only a little from chord to chord.</summary>
    public int[] Voicing(int from) =>
        [.. new[] { Root, Root + Third, Root + Fifth, Root + Seventh }.Select(tone => Above(from, tone)).Distinct()];

    static int Above(int from, int tone) => from + ((tone - from) % 12 + 12) % 12;

    [GeneratedRegex("^([A-G][#b]?)(.*)$")]
    private static partial Regex Pattern();
}
