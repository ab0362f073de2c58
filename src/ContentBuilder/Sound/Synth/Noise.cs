namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Noise in a band around the note's pitch.</summary>
/// <param name="Focus">How narrow the band is: 0.5 is a wide hiss, 5 nearly whistles.</param>
public sealed record Noise(float Focus) : Instrument
{
    /// <summary>The share of samples that sound. Few make a crackle.</summary>
    public float Density { get; init; } = 1;

    protected override void Fill(Span<float> samples, Tone tone)
    {
        var (band, top) = (new Filter(), new Filter());
        for (var i = 0; i < samples.Length; i++)
        {
            var hertz = Pitch.Hertz(tone.PitchAt(i / Rate));
            band.Tune(hertz, Focus);
            top.Tune(hertz * 3, 0.7f);
            var white = Rand.Value <= Density ? Rand.Range(-1f, 1f) : 0;
            // A low band holds less energy; this evens a sweep out.
            samples[i] = top.LowPass(band.BandPass(white)) * MathF.Sqrt(1000 / hertz);
        }
    }
}
