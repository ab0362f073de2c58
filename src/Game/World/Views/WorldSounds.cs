using Vx.Data;

namespace Cinderdeep;

/// <summary>Plays the sounds of what happens in the world, so that a crowd does not become a din.</summary>
public sealed class WorldSounds(SoundManager soundManager, Transform listener)
{
    const float FullVolumeWithin = 5, SilentBeyond = 16;

    /// <summary>Seconds before the same sound may play again, unless louder.</summary>
    const float Rest = 0.12f;

    readonly Dictionary<string, (float Time, float Volume)> lastPlayed = [];

    /// <summary>For the player's own sounds, which are always heard in full.</summary>
    public void Play(string name) => Play(name, 1);

    /// <summary>Fades with the distance from the middle of the screen.</summary>
    public void PlayAt(string name, Vector3 position, float volume = 1)
    {
        var distance = Vector2.Distance(position.XY(), listener.Position.XY());
        Play(name, volume * Maths.Clamp01((SilentBeyond - distance) / (SilentBeyond - FullVolumeWithin)));
    }

    void Play(string name, float volume)
    {
        if (volume <= 0) return;
        if (lastPlayed.TryGetValue(name, out var last) && Clock.Time < last.Time + Rest && volume < 2 * last.Volume) return;
        lastPlayed[name] = (Clock.Time, volume);
        soundManager.PlayFx(name, volume);
    }
}
