namespace Cinderdeep.Engine;

/// <summary>The game's sprites by "atlas/name", for code that builds layouts and templates.</summary>
public static class Art
{
    static readonly Lazy<ArtCatalog> catalog = new(() => new ArtCatalog(Assets.Root), LazyThreadSafetyMode.PublicationOnly);

    public static ArtCatalog Catalog => catalog.Value;

    /// <summary>An empty part of the interface's texture, in pixels from its top-left corner. Text in it batches with panels.</summary>
    public static (Texture Texture, Rect Area) GlyphArea => Catalog.GlyphArea;

    /// <summary>The sprite at a path such as "ui/panel". Throws when there is none.</summary>
    public static Sprite Sprite(string path) => Find(path) ?? throw new KeyNotFoundException($"No sprite is named {path}");

    /// <summary>The sprite at a path such as "ui/panel", or null.</summary>
    public static Sprite? Find(string path) => Catalog.Find(path);
}
