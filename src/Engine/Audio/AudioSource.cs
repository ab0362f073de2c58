namespace Cinderdeep.Engine;

/// <summary>Plays one clip at a time. It stops when it is disabled.</summary>
public sealed class AudioSource : Component
{
    [NotCopied] AudioClip? playing;
    [NotCopied] float passStart;
    bool loop;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Switched off in mid-play, it lets the current pass finish.</summary>
    public bool Loop
    {
        get => loop;
        set
        {
            if (!IsPlaying) playing = null;
            else passStart = Clock.UnscaledTime - (Clock.UnscaledTime - passStart) % playing!.Length;
            loop = value;
        }
    }

    /// <summary>From 0 to 1; anything else is taken as the nearest of them.</summary>
    public float Volume { get; set => field = value > 0 ? MathF.Min(value, 1) : 0; } = 1;

    /// <summary>Goes by the clock, not by the mixer, so that it is the same with and without a sound device.</summary>
    public bool IsPlaying => playing is not null && (loop || Clock.UnscaledTime - passStart < playing.Length);

    /// <summary>Plays the clip from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsRunning) return;
        (playing, passStart) = (Clip, Clock.UnscaledTime);
        Mixer.Start(this, Clip);
    }

    public void Stop()
    {
        playing = null;
        Mixer.Release(this);
    }

    protected override void OnDisable() => Stop();
}
