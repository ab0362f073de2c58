/*
 * Mixes a score's tracks and cuts the result into a clip. Render has Perform fill one mono buffer,
 * reused for each track, then pans it, sets its level and adds it to the mix. The room is added to
 * the whole mix, after which music goes through Looped and effects through RungOut. Both end in
 * Scaled, which sets the loudness and refuses a clip that would reach full scale.
 */
using System.Runtime.InteropServices;

namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Plays a score into a clip. The same score always gives the same samples.</summary>
public static class Synthesiser
{
    /// <summary>An effect ends when it has fallen this far under its highest sample.</summary>
    const float Inaudible = 0.004f;

    /// <exception cref="FormatException">The score has no notes, or cannot be as loud as it asks.</exception>
    public static AudioClip Render(Score score)
    {
        var tracks = score.Tracks.Values.Where(track => track.Notes.Count > 0).ToList();
        if (tracks is []) throw new FormatException($"{score.Name} has no notes");
        var length = Frame(score.Bars * score.BarSeconds);
        // Perform adds tones without checking the buffer's end, so the tail must hold the longest
        // release after the last bar.
        var tail = Frame(tracks.Max(track => track.Instrument.Release * track.Ring) + score.Room + 0.1);

        var mix = new Vector2[length + tail];
        var samples = new float[mix.Length];
        foreach (var track in tracks)
        {
            Perform(track, samples);
            // Equal-power panning: the centre gives both sides about 0.71, and -1 gives all to the
            // left.
            var (right, left) = MathF.SinCos((track.Pan + 1) * MathF.PI / 4);
            var gain = new Vector2(left, right) * Loudness.Gain(track.Level) / Loudness.Peak(samples);
            for (var i = 0; i < mix.Length; i++) mix[i] += samples[i] * gain;
        }
        Reverb.Add(mix, score.Reverb, score.Room);
        return score.IsMusic ? Looped(mix, length, score) : RungOut(mix, score);
    }

    static void Perform(Track track, Span<float> samples)
    {
        Rand.Seed(track.Notes.Count);
        samples.Clear();
        var played = new Dictionary<(int Frames, int Pitch, int EndPitch), float[]>();
        foreach (var note in track.Notes)
        {
            // Keyed by whole frames, so lengths that differ only by rounding share one tone. The
            // cached samples are reused and must not be altered.
            var key = (Frame(note.Length), note.Pitch, note.EndPitch);
            if (!played.TryGetValue(key, out var tone))
                played[key] = tone = track.Instrument.Play((float)note.Length, note.Pitch, note.EndPitch, track.Ring);
            // No player strikes twice alike.
            var (start, strength) = (Frame(note.Start), note.Strength * Rand.Range(0.92f, 1));
            for (var i = 0; i < tone.Length; i++) samples[start + i] += tone[i] * strength;
        }
        var rumble = new Filter(25);
        foreach (ref var sample in samples) sample = rumble.HighPass(sample);
    }

    /// <summary>What rings on past the last bar is added to the first, so that the loop has no seam.</summary>
    static AudioClip Looped(Vector2[] mix, int length, Score score)
    {
        var loop = mix[..length];
        // The modulo lets a tail longer than the loop wrap more than once.
        for (var i = length; i < mix.Length; i++) loop[i % length] += mix[i];
        // The cast views the frames as alternating left and right samples, so Scaled changes the
        // loop in place.
        return Scaled(MemoryMarshal.Cast<Vector2, float>(loop.AsSpan()), 2, Loudness.Overall(Mono(loop)), score);
    }

    static AudioClip RungOut(Vector2[] mix, Score score)
    {
        var samples = Mono(mix);
        var floor = samples.Max(MathF.Abs) * Inaudible;
        samples = samples[..(Array.FindLastIndex(samples, sample => MathF.Abs(sample) > floor) + 1)];
        var fade = samples.Length / 10;
        // Fades the last tenth in a straight line, reaching zero on the final sample.
        for (var i = 0; i < fade; i++) samples[^(i + 1)] *= i / (float)fade;
        return Scaled(samples, 1, Loudness.Peak(samples), score);
    }

    static AudioClip Scaled(Span<float> samples, int channels, float loudness, Score score)
    {
        var (gain, peak) = (Loudness.Gain(score.Loudness) / loudness, 0f);
        foreach (ref var sample in samples) peak = MathF.Max(peak, MathF.Abs(sample *= gain));
        // A peak of 1.5 is 3.5 dB over, so the message asks for 4.
        return peak < 1
            ? new(samples, channels)
            : throw new FormatException($"{score.Name} would clip: lower its loudness by {MathF.Ceiling(20 * MathF.Log10(peak))}");
    }

    static float[] Mono(Vector2[] sound) => Array.ConvertAll(sound, frame => (frame.X + frame.Y) / 2);

    static int Frame(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);
}
