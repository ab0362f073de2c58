namespace Vx.Data;

/// <summary>A row of the effect list.</summary>
public sealed class AudioInfo
{
    public string clipAddress = "";
    public float volume = 1;
    public string name = "";

    /// <summary>Loaded with the list; null when that failed.</summary>
    public AudioClip? clip { get; set; }
}
