/*
 * Turns the bars gathered for one section into timed notes on the current score's tracks.
 * EndSection takes the longest line as the section's length, places the chords first, then lets
 * AddNotes walk each track's steps and look chords up by time. Steps runs lazily and moves Line
 * along with it, so a failure points at the bar being read.
 */
namespace Cinderdeep.ContentBuilder.Sound;

public sealed partial class ScoreReader
{
    /// <summary>Turns the section's bars into notes. Lines shorter than the longest repeat to fill it.</summary>
    void EndSection()
    {
        // Appending the chords gives Max at least one list, even when no track has bars.
        var length = trackBars.Values.Append(chordBars).Max(bars => bars.Count);
        if (length == 0) return;
        var chords = new List<(double Start, Chord Chord)>();
        foreach (var (step, start, _, _) in Steps(chordBars, length))
            if (step != "-") chords.Add((start, Chord.Parse(step)));
        foreach (var (name, bars) in trackBars) AddNotes(Score.Tracks[name], Steps(bars, length), chords);

        // Steps offsets its times by Score.Bars, so this may grow only once all the notes are
        // made.
        Score.Bars += length;
        chordBars.Clear();
        trackBars.Clear();
    }

    IEnumerable<Step> Steps(List<Bar> bars, int length)
    {
        if (bars is []) yield break;
        Line = bars[^1].Line;
        // In a section of 8 bars, a line of 2 is played four times, while a line of 3 fails.
        if (length % bars.Count != 0) throw new FormatException($"{bars.Count} bars do not fill a section of {length}");
        for (var index = 0; index < length; index++)
        {
            (var steps, Line) = bars[index % bars.Count];
            var seconds = Score.BarSeconds / steps.Length;
            for (var i = 0; i < steps.Length; i++)
            {
                // Players lean on the start of a bar and go lightly between the beats.
                var stress = !Score.IsMusic || i == 0 ? 1 : i % 2 == 0 ? 0.9f : 0.8f;
                yield return new(steps[i], (Score.Bars + index) * Score.BarSeconds + i * seconds, seconds, stress);
            }
        }
    }

    static void AddNotes(Track track, IEnumerable<Step> steps, List<(double Start, Chord Chord)> chords)
    {
        var notes = track.Notes;
        // Index of the first note of the latest step. A "-" lengthens the notes from here on, so
        // one after a rest, or at a section's start, lengthens nothing.
        var sounding = notes.Count;
        foreach (var (text, start, length, stress) in steps)
        {
            if (text == "-")
            {
                for (var i = sounding; i < notes.Count; i++) notes[i] = notes[i] with { Length = notes[i].Length + length };
                continue;
            }
            sounding = notes.Count;
            if (text == ".") continue;
            var strength = text == "o" ? stress * 0.45f : stress;
            foreach (var (pitch, endPitch) in text.Split('+').SelectMany(tone => Pitches(tone, start)))
                notes.Add(new(start, length, pitch, endPitch, strength));
        }

        IEnumerable<(int, int)> Pitches(string tone, double time) => tone.Split('>') switch
        {
            [var from, var to] => [(Pitch.Parse(from), Pitch.Parse(to))],
            ["x" or "o"] => Steady(track.Instrument.UsualPitch),
            ["*"] => Steady(ChordAt(time).Voicing(track.From)),
            _ when byte.TryParse(tone, out var degree) => Steady(ChordAt(time).Degree(degree, track.From)),
            _ => Steady(Pitch.Parse(tone)),
        };

        // Chords are in time order, so the last match is the one in force. The margin absorbs
        // rounding where chords and notes divide a bar differently.
        Chord ChordAt(double time) => chords.FindLastIndex(change => change.Start <= time + 1e-6) is >= 0 and var index
            ? chords[index].Chord
            : throw new FormatException("the section has no chords");

        static IEnumerable<(int, int)> Steady(params int[] pitches) => pitches.Select(pitch => (pitch, pitch));
    }

    readonly record struct Step(string Text, double Start, double Length, float Stress);
}
