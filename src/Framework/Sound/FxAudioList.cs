/*
 * Reads the effect rows through AssetFile, loads their clips at once, and lets SoundManager look
 * rows up by name.
 */
using Cinderdeep;

namespace Vx.Data;

/// <summary>The resource "FxAudioList": every effect that can be played by name.</summary>
public sealed class FxAudioList : IAsset<FxAudioList>
{
    public List<AudioInfo> fxAudios = [];

    public static FxAudioList Read(string address)
    {
        var list = AssetFile.Read<FxAudioList>(address);
        // The clip is a property, which AssetFile does not store, so it is filled in here from the
        // address.
        foreach (var row in list.fxAudios) row.clip = Assets.Load<AudioClip>(row.clipAddress);
        return list;
    }

    public AudioInfo? Find(string name)
    {
        // The comparison is case-sensitive, and the first of several rows with one name wins.
        foreach (var row in fxAudios)
            if (row.name == name) return row;
        return null;
    }
}
