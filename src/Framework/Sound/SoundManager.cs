namespace Vx.Data;

/// <summary>Plays the music, one track at a time, and named effects on a fixed pool of sources.</summary>
public sealed partial class SoundManager : Component
{
    const int PoolSize = 16;

    /// <summary>Makes the manager on an object of its own, with its sources. Add that to a scene or put it under the root.</summary>
    public static SoundManager Create(params AssetReferenceAudioClip[] preload)
    {
        var holder = new SceneObject(nameof(SoundManager));
        return holder.Add(new SoundManager
        {
            preLoadBgmClips = preload,
            bgmSource = holder.Add<AudioSource>(),
            fxSources = [.. Enumerable.Range(0, PoolSize).Select(_ => holder.Add<AudioSource>())],
        });
    }

    protected override void OnCreate()
    {
        // Under the root it lasts as long as the root does.
        if (Transform.Parent is null) Object.SurviveSceneChanges();
        _bgmVolume = Preferences.GetFloat(nameof(bgmVolume), 1);
        _fxVolume = Preferences.GetFloat(nameof(fxVolume), 1);
    }

    protected override void OnFirstFrame()
    {
        foreach (var reference in preLoadBgmClips) Preload(reference.AssetGUID);
    }

    protected override void OnFrame() => ForgetEndedLoops();
}
