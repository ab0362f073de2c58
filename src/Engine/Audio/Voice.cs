namespace Cinderdeep.Engine;

/// <summary>One play of a clip in the mixer. It outlives its source's interest by a short fade, so that no stop clicks.</summary>
sealed class Voice
{
    /// <summary>The most that the gain moves in one frame: the whole way in 20 ms.</summary>
    const float Slew = 1 / (0.02f * Mixer.SampleRate);

    AudioClip? clip;
    int position;
    float gain;
    bool loop;

    /// <summary>Whose volume and loop flag the voice follows; null once it is let go.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsSilent => clip is null;

    public void Start(AudioSource source, AudioClip played)
    {
        (Source, clip, position, loop) = (source, played, 0, source.Loop);
        // A loop begins in mid-wave and has to fade in; any other clip keeps its attack.
        gain = loop ? 0 : source.Volume;
    }

    public void Release()
    {
        Source = null;

        // What has made no sound needs no fade. With no device that is every voice, and each would hold its clip for good.
        if (gain == 0 || (position == 0 && !loop)) Silence();
    }

    public void Silence() => (Source, clip) = (null, null);

    public void AddTo(Span<float> buffer, bool paused)
    {
        if (clip is null) return;
        loop = Source?.Loop ?? loop;
        var target = paused ? 0 : Source?.Volume ?? 0;
        for (var i = 0; i + 1 < buffer.Length; i += Mixer.Channels)
        {
            gain += Math.Clamp(target - gain, -Slew, Slew);
            if (gain == 0 && (paused || Source is null)) break;
            var frame = clip[position] * gain;
            buffer[i] += frame.X;
            buffer[i + 1] += frame.Y;
            if (++position < clip.Frames) continue;
            position = 0;
            if (loop) continue;
            Silence();
            return;
        }
        if (gain == 0 && Source is null) Silence();
    }
}
