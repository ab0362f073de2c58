namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>Level as the ear takes it: deep bass counts for less and treble for more.</summary>
static class Loudness
{
    const int Moment = Mixer.SampleRate / 10;

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Overall(float[] samples) => MathF.Sqrt(Powers(samples).Average());

    /// <summary>Of the loudest tenth of a second.</summary>
    public static float Peak(float[] samples)
    {
        var powers = Powers(samples);
        double sum = 0, most = 0;
        for (var i = 0; i < powers.Length; i++)
        {
            sum += powers[i] - (i < Moment ? 0 : powers[i - Moment]);
            most = Math.Max(most, sum);
        }
        return (float)Math.Sqrt(most / Moment);
    }

    static float[] Powers(float[] samples)
    {
        var (bass, treble) = (new Filter(60), new Filter(1500));
        return Array.ConvertAll(samples, sample =>
        {
            var weighted = bass.HighPass(sample) + 0.6f * treble.HighPass(sample);
            return weighted * weighted;
        });
    }
}
