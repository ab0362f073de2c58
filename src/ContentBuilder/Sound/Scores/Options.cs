/*
 * Pairs up the words that follow a name on a line, refuses unknown, repeated or valueless names at
 * once, and later gives each value or the caller's fallback.
 */
using System.Globalization;

namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>The "name value" pairs of a line.</summary>
sealed class Options
{
    readonly Dictionary<string, string> values = [];

    public Options(string[] words, params string[] known)
    {
        foreach (var pair in words.Chunk(2))
        {
            if (!known.Contains(pair[0])) throw new FormatException($"'{pair[0]}' is not one of: {string.Join(", ", known)}");
            // An odd count leaves a last chunk of one word, so the length is tested before the
            // value is read.
            if (pair.Length < 2 || !values.TryAdd(pair[0], pair[1])) throw new FormatException($"'{pair[0]}' takes one value");
        }
    }

    public string Text(string name, string absent) => values.GetValueOrDefault(name, absent);

    public float Number(string name, float absent, float min, float max)
    {
        if (!values.TryGetValue(name, out var text)) return absent;
        // NaN fails both comparisons and so is refused too.
        return float.TryParse(text, CultureInfo.InvariantCulture, out var number) && number >= min && number <= max
            ? number
            : throw new FormatException($"'{name}' must be a number from {min} to {max}");
    }
}
