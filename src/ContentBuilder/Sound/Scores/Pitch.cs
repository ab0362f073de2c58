using System.Text.RegularExpressions;

namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Pitches in semitones, with C4 at 60 and A4 at 440 Hz.</summary>
public static partial class Pitch
{
    public static int Parse(string text) => Pattern().Match(text) is { Success: true } match
        ? OfLetter(match.Groups[1].Value) + 12 * (int.Parse(match.Groups[2].Value) + 1)
        : throw new FormatException($"'{text}' is not a note");

    /// <summary>The semitones above C of a name such as "F#" or "Bb".</summary>
    public static int OfLetter(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    [GeneratedRegex("^([A-G][#b]?)([0-9])$")]
    private static partial Regex Pattern();
}
