/*
 * Plays one music track on bgmSource. PlayBGM takes a clip from loadedBGM or loads it
 * asynchronously, and either way StartClip swaps it in. The stored setting _bgmVolume is kept
 * apart from the source's volume, which silencing and fading change, so RestoreBgmVolume can bring
 * the setting back. OnFirstFrame starts the preloads that fill loadedBGM.
 */
using System.Collections;

namespace Vx.Data;

public sealed partial class SoundManager
{
    public readonly Dictionary<string, AudioClip?> loadedBGM = [];
    public AssetReferenceAudioClip[] preLoadBgmClips = [];
    public AudioSource bgmSource = null!;

    float _bgmVolume;
    /// <summary>
    /// The clip last started, not the one last asked for: StartClip sets it, which for an
    /// asynchronous load is after the load is done.
    /// </summary>
    AssetReferenceAudioClip? lastBgmClip;
    Routine? FadeBGMCoroutine;
    /// <summary>
    /// Tells PlayBGM that a repeated request for the current clip has to bring the volume back.
    /// </summary>
    bool bgmSilenced;

    public float bgmVolume
    {
        get => _bgmVolume;
        set
        {
            _bgmVolume = value;
            Preferences.Set(nameof(bgmVolume), value);
            bgmSource.Volume = value;
        }
    }

    public void PlayBGM(AssetReferenceAudioClip? bgClip, bool isLoopBgm)
    {
        bgmSource.Loop = isLoopBgm;
        // Comes before the early returns, because a fade still running would overwrite a restored
        // volume at its next step.
        StopFade();
        // References compare by address. Null equals null as well, so asking for no music before
        // any has started also ends here.
        if (bgClip == lastBgmClip)
        {
            Log.Info("SameBGM Block");
            if (bgmSilenced) RestoreBgmVolume();
            return;
        }
        if (bgClip is null)
        {
            Log.Info("bgClip==null Block");
            bgmSource.Stop();
            return;
        }

        Log.Info("PlayBGM");
        if (loadedBGM.TryGetValue(bgClip.AssetGUID, out var loaded))
        {
            Log.Info("loaded BGM");
            StartClip(bgClip, loaded);
            return;
        }
        Log.Info("BGM asyncLoad");
        Assets.LoadAsync<AudioClip>(bgClip.AssetGUID).WhenDone(clip =>
        {
            Log.Info("BGM Async Loaded");
            StartClip(bgClip, clip);
        });
    }

    /// <summary>Lets the music run on unheard until it, or another, is asked for.</summary>
    public void SilenceBGM()
    {
        bgmSilenced = true;
        bgmSource.Volume = 0;
    }

    /// <summary>Runs the volume down from 1 and leaves it there.</summary>
    public void FadeBGM(float duration)
    {
        StopFade();
        FadeBGMCoroutine = StartRoutine(Fade(duration));
    }

    /// <summary>Sets the volume without storing it.</summary>
    public void SetBGM_Volume(float v) => bgmSource.Volume = v;

    public void SoundStateApply()
    {
        if (_bgmVolume <= 0) bgmSource.Stop();
        else if (!bgmSource.IsPlaying) PlayBGM(lastBgmClip, true);
    }

    /// <summary>
    /// Until the entry arrives in loadedBGM, PlayBGM finds none and loads the clip by itself.
    /// </summary>
    void Preload(string guid)
    {
        Log.Info("LoadClipStart " + guid);
        Assets.LoadAsync<AudioClip>(guid).WhenDone(clip =>
        {
            Log.Info("LoadClipDone " + guid);
            loadedBGM[guid] = clip;
        });
    }

    void StartClip(AssetReferenceAudioClip reference, AudioClip? clip)
    {
        // A preloaded clip stays in loadedBGM for later requests, so only a clip loaded on demand
        // is released. At the first start lastBgmClip is null and nothing is.
        if (lastBgmClip is not null && !loadedBGM.ContainsKey(lastBgmClip.AssetGUID) && bgmSource.Clip is not null)
        {
            Log.Info("Before BGM Release");
            Assets.Release(bgmSource.Clip);
        }
        lastBgmClip = reference;
        // The old music lets go first and the volume is set before the start: the mixer runs on another thread.
        bgmSource.Stop();
        RestoreBgmVolume();
        bgmSource.Clip = clip;
        bgmSource.Play();
        Log.Info("BGM Play");
    }

    void RestoreBgmVolume()
    {
        bgmSilenced = false;
        bgmSource.Volume = _bgmVolume;
    }

    IEnumerator Fade(float duration)
    {
        var (clip, elapsed) = (bgmSource.Clip, 0f);
        do
        {
            elapsed += Clock.DeltaTime;
            // With a duration of 2 and frames of 0.5 seconds, the first step gives 1 - 0.5 / 2 =
            // 0.75.
            bgmSource.Volume = 1 - elapsed / duration;
            yield return null;
        }
        while (elapsed < duration && bgmSource.Clip == clip);
    }

    void StopFade()
    {
        FadeBGMCoroutine?.Stop();
        FadeBGMCoroutine = null;
    }
}
