using Vx.Data;

namespace Cinderdeep.ContentBuilder.Sound;

/// <summary>A piece of music or an effect. The notation is described in content/sound/README.md.</summary>
public sealed class Score(string name, bool isMusic, string file, int line)
{
    public string Name => name;

    /// <summary>Music is stereo and loops; an effect is mono and rings out.</summary>
    public bool IsMusic => isMusic;

    public string File => file;
    public int Line => line;
    public string Address => isMusic ? AssetReferenceAudioClip.Music(name).AssetGUID : $"Sound/Effects/{name}.clip";

    public double BarSeconds { get; set; }
    public int Bars { get; set; }

    /// <summary>In decibels below full scale: of the whole for music, of the loudest moment for an effect.</summary>
    public float Loudness { get; set; }

    /// <summary>How much of the room is heard, from 0 to 1.</summary>
    public float Reverb { get; set; }

    /// <summary>The seconds that the room takes to fall silent.</summary>
    public float Room { get; set; }

    public OrderedDictionary<string, Track> Tracks { get; } = [];
}
