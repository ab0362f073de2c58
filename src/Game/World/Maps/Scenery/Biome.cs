namespace Cinderdeep;

/// <summary>The palette and the nature of a kind of place.</summary>
public sealed record Biome
{
    public required string Music { get; init; }

    public required Surface Ground { get; init; }

    /// <summary>The colours of the darker and the lighter patches that vary the ground.</summary>
    public required (int Dark, int Light) Mottle { get; init; }

    /// <summary>The colour of the ground under blocked cells.</summary>
    public required int Undergrowth { get; init; }

    public required Thicket Thicket { get; init; }

    /// <summary>What is built along the edge of the walkable ground, if anything.</summary>
    public Border? Border { get; init; }

    /// <summary>The light where no lamp shines.</summary>
    public int Daylight { get; init; } = 0xffffff;

    /// <summary>How much of the light is lost deep among blocked cells, from 0 to 1.</summary>
    public float Gloom { get; init; }

    public required Motes Air { get; init; }
}

/// <summary>What fills blocked cells: <paramref name="Rim"/> where they meet open ground, <paramref name="Body"/> behind it.</summary>
public sealed record Thicket(Prop[] Rim, Prop[] Body);

/// <summary>A row of pieces, which a rail may join. Those on the near side are low, so that they hide nobody.</summary>
public sealed record Border(Prop Far, Prop Near, float Spacing, Prop? Rail = null);

/// <summary>Embers, fireflies or pollen. <paramref name="Rise"/> is their upward speed.</summary>
public sealed record Motes(string Sprite, int Rgb, float Size, float Rise = 0);
