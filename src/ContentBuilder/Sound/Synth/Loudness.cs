namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Level as the ear takes it: deep bass counts for less and treble for more.</summary>
static class Loudness
{
    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Overall(float[] samples) => Loudest(samples, samples.Length);

    /// <summary>Of the loudest tenth of a second.</summary>
    public static float Peak(float[] samples) => Loudest(samples, Mixer.SampleRate / 10);

    static float Loudest(float[] samples, int window)
    {
        var (bass, treble) = (new Filter(60), new Filter(1500));
        var powers = new float[window];
        double sum = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var weighted = bass.HighPass(samples[i]) + 0.6f * treble.HighPass(samples[i]);
            ref var power = ref powers[i % window];
            sum -= power;
            sum += power = weighted * weighted;
            if (sum > most) most = sum;
        }
        return (float)Math.Sqrt(most / window);
    }
}
