namespace Cinderdeep;

/// <summary>A kind of ground.</summary>
public sealed record Surface(int Rgb, params Decal[] Decals)
{
    /// <summary>The colour of a band around it.</summary>
    public int? Edge { get; init; }

    /// <summary>How far its edge strays from the shape that it was given.</summary>
    public float Wobble { get; init; } = 0.55f;

    /// <summary>What lies along its edge.</summary>
    public Decal? Fringe { get; init; }

    /// <summary>What covers it in rows.</summary>
    public Decal? Paving { get; init; }
}

/// <summary>Water, lava or a sheer drop: its surface lies <paramref name="Drop"/> below a bank, whose face shows on the far side.</summary>
public sealed record Liquid(int Shore, int Face, float Drop, int Rim, int Shallow, int Deep, params Decal[] Decals)
{
    /// <summary>The light that it casts on its banks.</summary>
    public int? Glow { get; init; }

    /// <summary>What lies along its shore.</summary>
    public Decal? Fringe { get; init; }

    /// <summary>What covers the face in rows.</summary>
    public Decal? Masonry { get; init; }
}

/// <summary>A flat sprite of the "tiles" atlas. <paramref name="Share"/> is the share of its surface's cells that show one.</summary>
public sealed record Decal(string Sprite, int Rgb = 0xffffff, float Share = 1)
{
    public float Size { get; init; } = 1;

    /// <summary>It keeps its colour in the dark.</summary>
    public bool Glows { get; init; }
}
