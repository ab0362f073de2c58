namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>A room: eight delay lines that feed each other and lose their treble on every pass.</summary>
static class Reverb
{
    // Primes, so that no two echoes keep falling together.
    static readonly int[] Delays = [743, 937, 1117, 1301, 1523, 1777, 2039, 2333];
    static readonly int[] Diffusers = [113, 163, 241, 383];

    /// <summary>Adds the room to the sound. At an amount of 1 it is as loud as the sound itself.</summary>
    public static void Add(Vector2[] sound, float amount, float seconds)
    {
        if (amount == 0) return;
        var lines = Array.ConvertAll(Delays, delay => new float[delay]);
        var losses = Array.ConvertAll(Delays, delay => MathF.Pow(0.001f, delay / (seconds * Mixer.SampleRate)));
        var heard = new float[Delays.Length];
        var room = new Vector2[sound.Length];
        var input = Diffused(sound);
        for (var i = 0; i < sound.Length; i++)
        {
            var sum = 0f;
            for (var n = 0; n < lines.Length; n++) sum += heard[n] = float.Lerp(heard[n], lines[n][i % Delays[n]] * losses[n], 0.6f);
            for (var n = 0; n < lines.Length; n++) lines[n][i % Delays[n]] = heard[n] - sum / 4 + (n % 3 == 0 ? -input[i] : input[i]);
            room[i] = new(heard[0] - heard[2] + heard[5] - heard[7], heard[1] - heard[3] + heard[4] - heard[6]);
        }
        var gain = amount * MathF.Sqrt(Energy(input) / (float)room.Sum(frame => (double)frame.LengthSquared()));
        for (var i = 0; i < sound.Length; i++) sound[i] += room[i] * gain;
    }

    static float Energy(float[] samples) => (float)samples.Sum(sample => (double)sample * sample) * 2;

    /// <summary>The sound without its bass, which would only boom, and smeared so that single echoes are not heard.</summary>
    static float[] Diffused(Vector2[] sound)
    {
        var filter = new Filter(180);
        var samples = Array.ConvertAll(sound, frame => filter.HighPass((frame.X + frame.Y) / 2) + 1e-12f);
        foreach (var delay in Diffusers)
        {
            var line = new float[delay];
            for (var i = 0; i < samples.Length; i++)
            {
                var delayed = line[i % delay];
                line[i % delay] = samples[i] + delayed * 0.6f;
                samples[i] = delayed - line[i % delay] * 0.6f;
            }
        }
        return samples;
    }
}
