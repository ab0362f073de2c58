using Vx.Data;

namespace Cinderdeep;

/// <summary>Starts its music when it becomes active. When the last player goes away, the music falls silent.</summary>
public sealed class BGM_Player : ZenMonoBase
{
    static int activeBGMCount;

    [Inject] public SoundManager SoundManager = null!;
    public AssetReferenceAudioClip? bgm;
    public bool loop = true;

    public override void OnActive()
    {
        SoundManager.PlayBGM(bgm, loop);
        Log.Info($"BGM_Player enabled, {activeBGMCount} already active");
        activeBGMCount++;
    }

    protected override void OnDisable()
    {
        activeBGMCount--;
        Log.Info($"BGM_Player disabled, {activeBGMCount} still active");
        if (activeBGMCount <= 0) SoundManager?.SilenceBGM();
    }
}
