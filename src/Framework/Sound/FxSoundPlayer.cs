using Vx.Data;

namespace Cinderdeep;

/// <summary>Plays a named effect, on demand or whenever it is enabled. A looping one stops when it is disabled.</summary>
public sealed class FxSoundPlayer : ZenMonoBase
{
    /// <summary>Seconds after a scene opens in which being enabled is silent: pools and screens are still being set up.</summary>
    const float QuietAfterLoad = 1;

    [Inject] public SoundManager SoundManager = null!;
    public string fxName = "";
    public bool PlayOnEnable;
    public bool loop;

    [NotCopied] AudioSource? audioSource;
    [NotCopied] int callCode;

    public void Play()
    {
        CheckInjectAndInit();
        audioSource = SoundManager.PlayFx(fxName, 1, loop);
        if (audioSource is null) Log.Info("FxSoundPlayer " + Object.Name);
        else if (loop) callCode = SoundManager.GetPlayCallCode(audioSource);
    }

    protected override void OnEnable()
    {
        if (Scenes.TimeSinceLoad < QuietAfterLoad) return;
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        // Another code means that another loop has taken the source over.
        if (!loop || audioSource is null || callCode != SoundManager.GetPlayCallCode(audioSource)) return;
        audioSource.Stop();
        SoundManager.RemoveFromPlayCallList(fxName, audioSource);
    }
}
