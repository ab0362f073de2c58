namespace Cinderdeep.LocalServer;

/// <summary>A map file, as those who walk on it need it.</summary>
public sealed partial class Terrain(Map file)
{
    // Half the side of the square that must be free around a walker's feet.
    const float Clearance = 0.3f;

    // How far to the side a walker looks for a way round a corner.
    const float CornerReach = 0.6f;

    readonly BlockMap grid = file.blockMap;

    public Map File => file;
    public Vector2 Start { get; } = file.StartPos;
    public Rect Area => grid.Area;

    public bool IsFree(Vector2 point) => grid.IsFree(point);

    /// <summary>Whether a walker can stand there.</summary>
    public bool Fits(Vector2 at) =>
        IsFree(at + new Vector2(Clearance, Clearance)) && IsFree(at + new Vector2(-Clearance, Clearance))
        && IsFree(at + new Vector2(Clearance, -Clearance)) && IsFree(at + new Vector2(-Clearance, -Clearance));

    /// <summary>A random place to stand in a box, which grows if it has none.</summary>
    public Vector2 FreeSpot(Vector2 centre, Vector2 size)
    {
        for (var tries = 0; tries < 100; tries++)
        {
            var spot = centre + (size + new Vector2(tries / 10)) * new Vector2(Rand.Value - 0.5f, Rand.Value - 0.5f);
            if (Fits(spot)) return spot;
        }
        return Start;
    }

    /// <summary>Where a short step ends: it slides along a wall, and slips round a corner that it only just catches.</summary>
    public Vector2 Slide(Vector2 from, Vector2 step)
    {
        if (Fits(from + step)) return from + step;
        var sideways = MathF.Abs(step.X) > MathF.Abs(step.Y);
        var (major, across) = sideways ? (step with { Y = 0 }, Vector2.UnitY) : (step with { X = 0 }, Vector2.UnitX);
        if (Fits(from + major)) return from + major;

        var (minor, length) = (step - major, step.Length());
        if (Vector2.Dot(minor, across) < 0) across = -across;
        if (Fits(from + across * CornerReach + major) && Fits(from + across * length)) return from + across * length;
        if (minor.Length() < length / 4 && Fits(from - across * CornerReach + major) && Fits(from - across * length))
            return from - across * length;
        return Fits(from + minor) ? from + minor : from;
    }
}
