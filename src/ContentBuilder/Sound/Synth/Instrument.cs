namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Makes the samples of one note.</summary>
public abstract record Instrument
{
    protected const float Rate = Mixer.SampleRate;

    /// <summary>Seconds from silence to full strength.</summary>
    public float Attack { get; init; } = 0.002f;

    /// <summary>Seconds in which a held note falls to a thousandth.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds from the note's end to silence.</summary>
    public float Release { get; init; } = 0.05f;

    /// <summary>What an "x" in a score plays.</summary>
    public int UsualPitch { get; init; } = 60;

    public float[] Play(float seconds, int pitch, int endPitch, float ring)
    {
        var (decay, release) = (Decay * ring, Release * ring);
        var samples = new float[(int)(MathF.Min(seconds + release, Attack + decay) * Rate) + 1];
        Fill(samples, new(pitch, endPitch, seconds, decay));

        var (level, fall) = (1f, FallPerSample(decay));
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            var open = Math.Clamp(1 - (time - seconds) / release, 0, 1);
            var rise = MathF.Min(time / Attack, 1);
            if (rise == 1) level *= fall;
            samples[i] *= rise * rise * (3 - 2 * rise) * level * open * open;
        }
        return samples;
    }

    /// <summary>Writes the tone as it is before the envelope shapes it.</summary>
    protected abstract void Fill(Span<float> samples, Tone tone);

    protected static float FallPerSample(float decay) => MathF.Pow(0.001f, 1 / (decay * Rate));

    protected readonly record struct Tone(int Pitch, int EndPitch, float Seconds, float Decay)
    {
        public float PitchAt(float time) => float.Lerp(Pitch, EndPitch, MathF.Min(time / Seconds, 1));
    }
}
