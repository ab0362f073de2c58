/*
 * Checks the text notation for music and effects, and the sound made from it. ScoreReader turns
 * lines into a Score of timed notes, and Synthesiser renders that to samples. The tests look at
 * the notes, at the line and message of a mistake, and at the pitch that can be measured in the
 * rendered clip.
 */
using Cinderdeep.ContentBuilder.Sound;

namespace Cinderdeep.Tests;

public sealed class ScoreTests
{
    [Fact]
    public void StepsShareTheirBarAndPatternsFollowTheChords()
    {
        var score = Read("""
            music song  tempo 60  beats 2   // two seconds a bar
            tune = flute
            [first]
            chords | Am   | F G7 |
            tune   | C4 . . F#4 |
            tune   | - Bb3>C4 |
            harp  from E2  | 1 10 |
            [second]
            chords | Cmaj7 |
            pad   from G3  | * |
            """);

        Assert.Equal(3, score.Bars);
        // Four steps share the two seconds of bar 1, half a second each. F#4 starts at 1.5 and the
        // dash holds it through the first of bar 2's two steps, so it lasts 0.5 + 1. The last note
        // glides from 58 to 60.
        Assert.Equal([(0, 0.5, 60, 60), (1.5, 1.5, 66, 66), (3, 1, 58, 60)],
            score.Tracks["tune"].Notes.Select(note => (note.Start, note.Length, note.Pitch, note.EndPitch)));
        // The one-bar pattern repeats over both bars. Degree 1 is the chord's root at or above E2,
        // and 10 is its third an octave up: A2 and C4 for Am, then F2 for F and, as the chord has
        // changed by mid-bar, B3 for G7.
        Assert.Equal([45, 60, 41, 59], score.Tracks["harp"].Notes.Select(note => note.Pitch));
        // The star plays the whole chord, each tone at its lowest place from G3 up: G3, B3, C4,
        // E4.
        Assert.Equal([(4, 55), (4, 59), (4, 60), (4.0, 64)], score.Tracks["pad"].Notes.Select(note => (note.Start, note.Pitch)).Order());
    }

    /// <summary>
    /// Some mistakes show only after later lines are read, yet the earlier line must be named: in
    /// the last case it is bar 3 of the bass that makes the harp's two bars too few.
    /// </summary>
    [Theory]
    [InlineData("harp | C4 |", 1, "starts with")]
    [InlineData("effect ../A", 1, "letters and digits")]
    [InlineData("music A tempo fast", 1, "'tempo' must be a number")]
    [InlineData("music A\nkazoo | C4 |", 2, "'kazoo'")]
    [InlineData("music A\nharp loud 3", 2, "'loud'")]
    [InlineData("music A\nharp | C4 |\nharp | H4 |\nbass | C2 |\nmusic B", 3, "'H4' is not a note")]
    [InlineData("music A\nchords | Cx |", 2, "'Cx' is not a chord")]
    [InlineData("music A\nharp | 1 |", 2, "no chords")]
    [InlineData("music A\nharp | C4 | D4 |\nbass | C2 | D2 | E2 |", 2, "2 bars do not fill a section of 3")]
    public void AMistakeNamesItsLine(string text, int line, string message)
    {
        var reader = new ScoreReader("test");
        Assert.Contains(message, Assert.Throws<FormatException>(() => reader.Read(text.Split('\n'))).Message);
        Assert.Equal(line, reader.Line);
    }

    [Fact]
    public void AScoreThatWouldClipIsRefused()
    {
        // Reading stands outside the assertion below, so the refusal has to come from rendering.
        var score = Read("effect A loudness 0\nsnare | x |");
        Assert.Contains("would clip", Assert.Throws<FormatException>(() => Synthesiser.Render(score)).Message);
    }

    [Theory]
    [InlineData("harp", "A3", 220)]
    [InlineData("bass", "A1", 55)]
    [InlineData("bell", "E6", 1318.51)]
    [InlineData("flute", "C6", 1046.5)]
    [InlineData("horn", "F#4", 369.99)]
    [InlineData("strings", "Bb4", 466.16)]
    public void InstrumentsAreInTune(string instrument, string note, double hertz)
    {
        var clip = Synthesiser.Render(Read($"effect A seconds 1\n{instrument} | {note} |"));

        // Tries each cent from 60 below to 60 above the expected pitch and takes the one that
        // sounds strongest.
        var strongest = Enumerable.Range(-60, 121).MaxBy(cents => Strength(hertz * Math.Pow(2, cents / 1200.0)));
        Assert.InRange(strongest, -5, 5);

        // The size of one Fourier term at any frequency, over the first second of the left
        // channel; the clip must be at least that long.
        double Strength(double at) => Enumerable.Range(0, Mixer.SampleRate)
            .Aggregate(Complex.Zero, (sum, i) => sum + Complex.FromPolarCoordinates(clip[i].X, Math.Tau * at * i / Mixer.SampleRate))
            .Magnitude;
    }

    static Score Read(string text) => Assert.Single(new ScoreReader("test").Read(text.Split('\n')));
}
