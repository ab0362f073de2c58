namespace Vx.Data;

public sealed partial class SoundManager
{
    const float FullVolumeWithin = 8, SilentBeyond = 22;

    /// <summary>Seconds before a sound of the world may play again, unless it is much louder than the last.</summary>
    const float RestSeconds = 0.12f;

    readonly Dictionary<string, (float Time, float Volume)> lastHeard = [];

    /// <summary>
    /// Plays the sound of something in the world. So that a crowd does not become a din, it fades with the distance from
    /// the camera, and of many at once only one is heard.
    /// </summary>
    public void PlayFxAt(string soundName, Vector3 position, float vRate = 1)
    {
        var distance = Camera.Main is { } camera ? Vector2.Distance(position.XY(), camera.Transform.Position.XY()) : 0;
        var volume = vRate * Maths.Clamp01((SilentBeyond - distance) / (SilentBeyond - FullVolumeWithin));
        if (volume <= 0) return;
        if (lastHeard.TryGetValue(soundName, out var last) && Clock.Time < last.Time + RestSeconds && volume < 2 * last.Volume) return;
        lastHeard[soundName] = (Clock.Time, volume);
        PlayFx(soundName, volume);
    }
}
