/*
 * Plays named effects on the sources in fxSources, handed out in rotation. PlayFx finds the row,
 * TakeSource picks a source, and a looping play is then recorded in playingFxAudios under its name
 * and in callCodesDic under a fresh number. A caller can keep that number and compare it later to
 * learn whether the source still belongs to its own play.
 */
namespace Vx.Data;

public sealed partial class SoundManager
{
    /// <summary>An effect that loops on this many sources may take one of its own again.</summary>
    const int LoopsBeforeReuse = 4;

    public AudioSource[] fxSources = [];
    public bool blockAllSound;

    /// <summary>
    /// Holds looping plays only; one-shot effects leave no record here, so their sources can be
    /// taken again at the next turn.
    /// </summary>
    readonly Dictionary<string, List<AudioSource>> playingFxAudios = [];
    readonly Dictionary<AudioSource, int> callCodesDic = [];
    FxAudioList? _fxAudioList;
    float _fxVolume;
    int fxIndex, callCode;
    bool fxMuted;
    AudioSource? sparedFromMute;

    public float fxVolume
    {
        get => _fxVolume;
        set
        {
            _fxVolume = value;
            Preferences.Set(nameof(fxVolume), value);
            ApplyFxVolume();
        }
    }

    /// <summary>Silences the effects until <see cref="UnmuteFx"/>, but for one that may play out. Nothing is stored.</summary>
    public void MuteFx(AudioSource? except = null)
    {
        (fxMuted, sparedFromMute) = (true, except);
        ApplyFxVolume();
    }

    public void UnmuteFx()
    {
        (fxMuted, sparedFromMute) = (false, null);
        ApplyFxVolume();
    }

    /// <summary>Plays an effect on the next source in turn. A loop holds its source until <see cref="RemoveFromPlayCallList"/>.</summary>
    public AudioSource? PlayFx(string soundName, float vRate = 1, bool loop = false)
    {
        if (blockAllSound) return null;
        // A missing resource is replaced by an empty list, so the load is not tried again and each
        // name is then reported as not found.
        _fxAudioList ??= Assets.LoadResource<FxAudioList>(nameof(FxAudioList)) ?? new();
        if (_fxAudioList.Find(soundName) is not { } row)
        {
            Log.Error($"{soundName}]  name not found {soundName}");
            return null;
        }
        // Checked before a source is taken, so a row without a clip neither cuts off another sound
        // nor advances the turn.
        if (row.clip is null) return null;
        if (!playingFxAudios.TryGetValue(soundName, out var looping)) playingFxAudios[soundName] = looping = [];
        if (TakeSource(looping) is not { } source) return null;

        if (loop)
        {
            looping.Add(source);
            // The counter rises before it is used, so the first loop gets 1 and 0 stays free to
            // mean that no loop holds the source.
            callCodesDic[source] = ++callCode;
        }
        source.Stop();
        (source.Clip, source.Loop, source.Volume) = (row.clip, loop, fxMuted ? 0 : GetFxVolume(row, vRate));
        source.Play();
        return source;
    }

    /// <summary>
    /// A row at 0.5, a setting of 0.8 and a rate of 0.5 give 0.2.
    /// </summary>
    public float GetFxVolume(AudioInfo info, float vRate) => info.volume * _fxVolume * vRate;

    /// <summary>Tells one looping play on a source from the next; 0 when none holds it.</summary>
    public int GetPlayCallCode(AudioSource source) => callCodesDic.GetValOrDefault(source);

    public void RemoveFromPlayCallList(string fxName, AudioSource source)
    {
        // The name must have reached this lookup in PlayFx before, since an unknown key throws.
        playingFxAudios[fxName].Remove(source);
        callCodesDic.Remove(source);
    }

    AudioSource? TakeSource(List<AudioSource> looping)
    {
        // Each source is tried at most once, starting where the last search ended; with 16
        // sources, index 15 is followed by 0. An empty pool or one with nothing to take gives
        // null.
        for (var tried = 0; tried < fxSources.Length; tried++)
        {
            var source = fxSources[fxIndex];
            fxIndex = (fxIndex + 1) % fxSources.Length;
            if (source == sparedFromMute) continue;
            if (!callCodesDic.ContainsKey(source) || (looping.Count >= LoopsBeforeReuse && looping.Contains(source))) return source;
        }
        return null;
    }

    void ApplyFxVolume()
    {
        foreach (var source in fxSources) source.Volume = fxMuted && source != sparedFromMute ? 0 : _fxVolume;
    }

    void ForgetEndedLoops()
    {
        // FindIndex gives -1 when all of a name's loops still play; otherwise one ended entry is
        // dropped per name and call.
        foreach (var looping in playingFxAudios.Values)
            if (looping.FindIndex(static source => !source.IsPlaying) is >= 0 and var ended) looping.RemoveAt(ended);
    }
}
