namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>A blown or bowed tone, or a drum's skin: a wave of harmonics through a filter that opens with the attack.</summary>
public sealed record Sustained(params float[] Harmonics) : Instrument
{
    const int WaveLength = 2048;

    /// <summary>Pitch and filter move once in this many samples.</summary>
    const int Block = 8;

    /// <summary>The filter's cutoff as a multiple of the note's frequency.</summary>
    public float Brightness { get; init; } = 16;

    /// <summary>In semitones. It sets in after the note has begun, as a player's does.</summary>
    public float Vibrato { get; init; }

    /// <summary>In semitones: two more players join, this much sharp and flat.</summary>
    public float Chorus { get; init; }

    /// <summary>Semitones off the pitch at the start, gone in a few hundredths of a second.</summary>
    public float Bend { get; init; }

    public float Breath { get; init; }

    /// <summary>The harmonics of a sawtooth.</summary>
    public static float[] Saw => [.. Enumerable.Range(1, 24).Select(n => 1f / n)];

    protected override void Fill(Span<float> samples, Tone tone)
    {
        var wave = Wave(Pitch.Hertz(Math.Max(tone.Pitch, tone.EndPitch)));
        AddPlayer(samples, tone, wave, 0, 1);
        if (Chorus == 0) return;
        AddPlayer(samples, tone, wave, Chorus, 0.45f);
        AddPlayer(samples, tone, wave, -Chorus * 0.8f, 0.45f);
    }

    void AddPlayer(Span<float> samples, Tone tone, float[] wave, float detune, float strength)
    {
        var (phase, advance) = (detune == 0 ? 0 : Rand.Value * 0.99f, 0f);
        var (filter, air) = (new Filter(), new Filter());
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                var time = i / Rate;
                var vibrato = Vibrato * Math.Clamp(time * 3 - 0.5f, 0, 1) * MathF.Sin(time * MathF.Tau * (5.2f + detune * 6));
                var hertz = Pitch.Hertz(tone.PitchAt(time) + detune + vibrato + Bend * MathF.Exp(time * -45));
                advance = hertz / Rate;
                filter.Tune(hertz * Brightness * MathF.Min(0.35f + 0.4f * time / Attack, 1), 0.7f);
                if (Breath > 0) air.Tune(hertz * 2, 2);
            }
            var place = phase * WaveLength;
            var sample = float.Lerp(wave[(int)place], wave[(int)place + 1], place - (int)place);
            if (Breath > 0) sample += Breath * air.BandPass(Rand.Range(-1f, 1f));
            samples[i] += strength * filter.LowPass(sample);
            phase += advance;
            phase -= (int)phase;
        }
    }

    /// <summary>One period, without the harmonics that the sample rate cannot carry.</summary>
    float[] Wave(float hertz)
    {
        var wave = new float[WaveLength + 1];
        for (var n = 1; n <= Harmonics.Length && n * hertz < Rate * 0.45f; n++)
            for (var i = 0; i < wave.Length; i++) wave[i] += Harmonics[n - 1] * MathF.Sin(MathF.Tau * n * i / WaveLength);
        return wave;
    }
}
