namespace Cinderdeep;

/// <summary>A standing sprite of the "props" atlas, with a footprint in cells. One that is no cells wide can be walked through.</summary>
public sealed record Prop(string Name, int Width = 1, int Depth = 1)
{
    public Sprite Sprite => field ??= Art.Sprite("props/" + Name);

    /// <summary>From its feet to its top.</summary>
    public float Height => Sprite.WorldSize.Y * (1 - Sprite.Pivot.Y);

    /// <summary>It takes the place of a stretch of the map's edge, as a gate does.</summary>
    public bool IsInWall { get; init; }

    public Lamp? Lamp { get; init; }

    /// <summary>Makes its moving parts.</summary>
    public Func<SceneObject[]>? Life { get; init; }
}

/// <summary>A prop's light: a pool on the ground and, if it has a radius, a halo at (X, Y) from the prop's feet.</summary>
public sealed record Lamp(int Rgb, float Reach, float Halo = 0, float Y = 0, float X = 0);

/// <summary>A prop placed by hand. With an odd width it stands half a cell to the right, so that it covers whole cells.</summary>
public readonly record struct Placement(Prop Prop, int X, int Y)
{
    public Rect Footprint => new(X - Prop.Width / 2, Y, Prop.Width, Prop.Depth);

    public Vector2 Feet => new(Footprint.Center.X, Y + 0.4f);
}
