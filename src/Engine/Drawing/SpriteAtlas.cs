namespace Cinderdeep.Engine;

/// <summary>The sprites drawn in one folder of content/art, whose name is the address. Atlases may share a texture.</summary>
public sealed class SpriteAtlas(IEnumerable<Sprite> sprites) : IAsset<SpriteAtlas>
{
    readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<string> Names => byName.Keys;

    public static SpriteAtlas Read(string address) =>
        Art.Catalog.Atlases.GetValueOrDefault(address) ?? throw new KeyNotFoundException("no atlas has this address");

    /// <summary>The sprite of that name, or null.</summary>
    public Sprite? Find(ReadOnlySpan<char> name) =>
        byName.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(name, out var found) ? found : null;
}
