/*
 * Parses score files line by line. Read sorts each line by the words before its first "|" and
 * gathers the bars in chordBars and trackBars; notes are made only when EndSection runs, at a
 * heading, a "[" line or the end of the text. Tracks and bars belong to the last score in the
 * list, so headings must come first. Callers read Line after a FormatException to learn where it
 * arose.
 */
namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Reads the scores of one file.</summary>
public sealed partial class ScoreReader(string file)
{
    readonly List<Score> scores = [];

    // The bars of the section being read.
    readonly List<Bar> chordBars = [];
    readonly Dictionary<string, List<Bar>> trackBars = [];

    /// <summary>The line being read: after a failure, the one at fault.</summary>
    public int Line { get; private set; }

    Score Score => scores.LastOrDefault() ?? throw new FormatException("a score starts with 'music NAME' or 'effect NAME'");

    /// <exception cref="FormatException">The text breaks the notation at <see cref="Line"/>.</exception>
    public List<Score> Read(IEnumerable<string> lines)
    {
        foreach (var (index, text) in lines.Index())
        {
            Line = index + 1;
            // The first cell names the line and the rest are bars. Empty cells are dropped, so
            // "harp | C4 - | E4 |" gives two bars.
            var cells = text.Split("//")[0].Split('|');
            var bars = cells.Skip(1).Select(cell => new Bar(Words(cell), Line)).Where(bar => bar.Steps.Length > 0).ToList();
            switch (Words(cells[0]))
            {
                case [] when bars is []:
                    break;
                case [("music" or "effect") and var kind, var name, .. var options] when bars is []:
                    // The old section must close while its score is still the last in the list.
                    // Closing it moves Line back to earlier bars, hence the reset below.
                    EndSection();
                    Line = index + 1;
                    scores.Add(ReadHeading(name, kind == "music", options));
                    break;
                case [['[', ..], ..] when bars is []:
                    EndSection();
                    break;
                case ["chords"]:
                    chordBars.AddRange(bars);
                    break;
                case [var name, "=", var instrument, .. var options]:
                    Declare(name, instrument, options);
                    Append(name, bars);
                    break;
                case [var name, .. var options]:
                    // A bare name not yet set up becomes a track playing the instrument of that
                    // name. Options on a known track lead to Declare, which refuses the second
                    // setup.
                    if (options is not [] || !Score.Tracks.ContainsKey(name)) Declare(name, name, options);
                    Append(name, bars);
                    break;
                default:
                    throw new FormatException("bars need the name of a track before them");
            }
        }
        EndSection();
        return scores;
    }

    Score ReadHeading(string name, bool isMusic, string[] words)
    {
        if (!name.All(char.IsAsciiLetterOrDigit)) throw new FormatException("a name is letters and digits");
        var options = new Options(words, ["loudness", "reverb", "room", .. isMusic ? ["tempo", "beats"] : new[] { "seconds" }]);
        // A music bar lasts 60 * beats / tempo seconds: with the defaults, 60 * 4 / 120 = 2. An
        // effect gives its bar's length directly.
        return new(name, isMusic, file, Line)
        {
            BarSeconds = isMusic
                ? 60.0 * options.Number("beats", 4, 1, 12) / options.Number("tempo", 120, 30, 300)
                : options.Number("seconds", 0.5f, 0.01f, 10),
            Loudness = options.Number("loudness", isMusic ? -26 : -18, -60, 0),
            Reverb = options.Number("reverb", isMusic ? 0.3f : 0, 0, 1),
            Room = options.Number("room", isMusic ? 1.8f : 0.8f, 0.1f, 5),
        };
    }

    void Declare(string name, string instrument, string[] words)
    {
        var options = new Options(words, "level", "pan", "from", "ring");
        var track = new Track(
            Orchestra.Find(instrument) ?? throw new FormatException($"'{instrument}' is neither a track nor an instrument"),
            options.Number("level", 0, -60, 12),
            options.Number("pan", 0, -1, 1),
            Pitch.Parse(options.Text("from", "C3")),
            options.Number("ring", 1, 0.01f, 8));
        // Tracks last for the whole score, not just a section, so a later section uses the name
        // without setting it up again.
        if (!Score.Tracks.TryAdd(name, track)) throw new FormatException($"'{name}' is set up twice");
    }

    void Append(string track, List<Bar> bars)
    {
        // The first list is kept, not copied, and later lines of the section extend it; Read makes
        // a new list for each line.
        if (bars is not [] && !trackBars.TryAdd(track, bars)) trackBars[track].AddRange(bars);
    }

    static string[] Words(string text) => text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);

    sealed record Bar(string[] Steps, int Line);
}
