namespace Vx.Data;

/// <summary>Names a clip without loading it. Two references to one clip are equal.</summary>
/// <param name="AssetGUID">The clip's address.</param>
public sealed record AssetReferenceAudioClip(string AssetGUID)
{
    /// <summary>The music of that name under content/sound.</summary>
    public static AssetReferenceAudioClip Music(string name) => new($"Sound/Music/{name}.clip");
}
