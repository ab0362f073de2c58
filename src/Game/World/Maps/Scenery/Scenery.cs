namespace Cinderdeep;

/// <summary>
/// What is placed by hand on a map. It blocks nothing: the map file does, and its blocked cells that nothing here claims are
/// overgrown by the biome.
/// </summary>
public sealed class Scenery(Biome biome)
{
    public Biome Biome => biome;

    public List<(Surface Surface, Shape[] Shapes)> Patches { get; } = [];
    public List<(Liquid Liquid, Shape[] Shapes)> Pools { get; } = [];
    public List<(Thicket Thicket, Shape Shape)> Thickets { get; } = [];
    public List<Vector2[]> Tracks { get; } = [];
    public List<(Decal Decal, Vector2 Position)> Marks { get; } = [];
    public List<Placement> Props { get; } = [];
    public List<(int Code, Vector2 Position)> Npcs { get; } = [];

    /// <summary>Lays another ground over what was laid before.</summary>
    public Scenery Cover(Surface surface, params Shape[] shapes) => Add(Patches, (surface, shapes));

    /// <summary>Fills the blocked cells within the shapes.</summary>
    public Scenery Flood(Liquid liquid, params Shape[] shapes) => Add(Pools, (liquid, shapes));

    /// <summary>Overgrows the blocked cells within a shape with something other than the biome's thicket.</summary>
    public Scenery Grow(Thicket thicket, Shape shape) => Add(Thickets, (thicket, shape));

    public Scenery Rails(params (float X, float Y)[] points) => Add(Tracks, Polyline.Rounded(points));

    public Scenery Mark(Decal decal, float x, float y) => Add(Marks, (decal, new(x, y)));

    /// <summary>Stands a prop at each spot, which is the middle of the front edge of its footprint.</summary>
    public Scenery Place(Prop prop, params (int X, int Y)[] spots) =>
        Add(Props, [.. spots.Select(spot => new Placement(prop, spot.X, spot.Y))]);

    public Scenery Npc(int code, float x, float y) => Add(Npcs, (code, new(x, y)));

    Scenery Add<T>(List<T> list, params T[] items)
    {
        list.AddRange(items);
        return this;
    }
}
