namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>A string, bar or bell: a set of modes that ring freely, the high ones dying first. It cannot slide.</summary>
/// <param name="Modes">Each mode's frequency as a multiple of the note's, and its strength.</param>
public sealed record Struck(params (float Ratio, float Strength)[] Modes) : Instrument
{
    /// <summary>How much sooner than the note itself its higher modes die.</summary>
    public float Damping { get; init; } = 0.5f;

    /// <summary>The modes of a string plucked at a fraction of its length: the nearer its end, the brighter.</summary>
    public static Struck String(float pluckedAt, float rollOff) =>
        new([.. Enumerable.Range(1, 16).Select(n => ((float)n, MathF.Sin(n * MathF.PI * pluckedAt) / MathF.Pow(n, rollOff)))]);

    protected override void Fill(Span<float> samples, Tone tone)
    {
        foreach (var (ratio, strength) in Modes)
        {
            var hertz = Pitch.Hertz(tone.Pitch) * ratio;
            if (hertz > Rate * 0.45f) continue;
            var fall = FallPerSample(tone.Decay / (Damping * (ratio - 1)));
            var turn = Complex.FromPolarCoordinates(fall, Math.Tau * hertz / Rate);
            var mode = new Complex(strength, 0);
            for (var i = 0; i < samples.Length && Math.Abs(mode.Real) + Math.Abs(mode.Imaginary) > 1e-4; i++, mode *= turn)
                samples[i] += (float)mode.Imaginary;
        }
    }
}
