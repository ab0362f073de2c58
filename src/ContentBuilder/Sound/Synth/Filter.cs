namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>A two-pole state-variable filter, which stays stable while it is retuned.</summary>
struct Filter
{
    float gain, damping, scale, first, second;

    public Filter(float hertz) => Tune(hertz, 0.7f);

    public void Tune(float hertz, float resonance)
    {
        gain = MathF.Tan(MathF.PI * MathF.Min(hertz / Mixer.SampleRate, 0.45f));
        damping = 1 / resonance;
        scale = 1 / (1 + gain * (gain + damping));
    }

    public float LowPass(float input) => Step(input).Low;

    public float BandPass(float input) => Step(input).Band * damping;

    public float HighPass(float input) => Step(input).High;

    (float Low, float Band, float High) Step(float input)
    {
        // The tiny offset keeps a silent filter out of denormal numbers, which are very slow.
        var high = (input + 1e-12f - (gain + damping) * first - second) * scale;
        var band = gain * high + first;
        var low = gain * band + second;
        (first, second) = (gain * high + band, gain * band + low);
        return (low, band, high);
    }
}
