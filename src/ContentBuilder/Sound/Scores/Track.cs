namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>One player of a score.</summary>
/// <param name="Level">In decibels. Tracks are first made equally loud, so this alone sets the balance.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="From">The lowest pitch of the octave in which chord roots and whole chords are placed.</param>
/// <param name="Ring">Stretches or shortens the instrument's decay.</param>
public sealed record Track(Instrument Instrument, float Level, float Pan, int From, float Ring)
{
    public List<Note> Notes { get; } = [];
}

/// <summary>Times are in seconds and pitches in semitones, with middle C at 60. The pitch slides to <paramref name="EndPitch"/>.</summary>
public readonly record struct Note(double Start, double Length, int Pitch, int EndPitch, float Strength);
