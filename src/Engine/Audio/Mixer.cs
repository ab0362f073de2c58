namespace Cinderdeep.Engine;

/// <summary>Sums what the <see cref="AudioSource"/>s play. The sound device pulls from it on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    /// <summary>Samples above this level are bent towards full scale rather than cut off.</summary>
    const float Knee = 0.75f;

    static readonly Lock gate = new();
    static readonly Voice[] voices = [.. Enumerable.Range(0, 64).Select(_ => new Voice())];

    /// <summary>Fills the buffer with the next interleaved samples, between -1 and 1. Any thread may call it.</summary>
    public static void Mix(Span<float> buffer)
    {
        buffer.Clear();
        var paused = Runtime.IsPaused && !Runtime.RunInBackground;
        lock (gate)
            foreach (var voice in voices) voice.AddTo(buffer, paused);
        foreach (ref var sample in buffer)
            if (MathF.Abs(sample) - Knee is > 0 and var over)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(over / (1 - Knee)), sample);
    }

    internal static void Start(AudioSource source, AudioClip clip)
    {
        lock (gate)
        {
            // With no device nothing ever fades out, so a voice that was let go has to do when none is silent.
            var voice = Array.Find(voices, static v => v.IsSilent) ?? Array.Find(voices, static v => v.Source is null);
            voice?.Start(source, clip);
        }
    }

    internal static void Release(AudioSource source)
    {
        lock (gate)
            foreach (var voice in voices)
                if (voice.Source == source) voice.Release();
    }

    internal static void Reset()
    {
        lock (gate)
            foreach (var voice in voices) voice.Silence();
    }
}
