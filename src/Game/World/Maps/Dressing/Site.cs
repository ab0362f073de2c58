namespace Cinderdeep;

/// <summary>A map's grid read together with its scenery: what each cell is, and the smooth regions that the cells make.</summary>
sealed class Site
{
    public enum Use { Wild, Free, Built, Pool }

    readonly Use[,] uses;

    public Site(BlockMap grid, Scenery scenery)
    {
        (Grid, Scenery, uses) = (grid, scenery, new Use[grid.sizeX, grid.sizeY]);
        Ripples = Field.Noise(Area, 2.6f, 1);
        var open = new bool[grid.sizeX, grid.sizeY];
        foreach (var (x, y) in Cells.Where(cell => grid.IsFree(cell.X, cell.Y))) (uses[x, y], open[x, y]) = (Use.Free, true);

        foreach (var placed in scenery.Props.Where(placed => !placed.Footprint.IsEmpty))
        {
            // A prop that one can walk up to has open ground under it, unless it is let into the wall.
            var around = new Rect(placed.Footprint.Min - Vector2.One, placed.Footprint.Size + new Vector2(2));
            var isOpen = !placed.Prop.IsInWall && grid.CellsIn(around).Any(cell => grid.IsFree(cell.X, cell.Y));
            foreach (var (x, y) in grid.CellsIn(placed.Footprint).Where(cell => grid.Contains(cell.X, cell.Y)))
                (uses[x, y], open[x, y]) = (Use.Built, isOpen);
        }

        foreach (var (liquid, shapes) in scenery.Pools)
        {
            var depth = Field.OfCells(Area, (x, y) => uses[x, y] == Use.Wild && Within(shapes, grid.CenterOf(x, y)));
            Pools.Add((liquid, depth));

            // A speck too small to hold any water is left to the thicket.
            foreach (var (x, y) in Cells)
                if (uses[x, y] == Use.Wild && depth.At(grid.CenterOf(x, y)) > -0.3f) uses[x, y] = Use.Pool;
        }

        Edge = Field.OfCells(Area, (x, y) => !open[x, y]);
        Wilds = Field.OfCells(Area, (x, y) => !open[x, y] && uses[x, y] != Use.Pool);
    }

    public BlockMap Grid { get; }
    public Scenery Scenery { get; }
    public Biome Biome => Scenery.Biome;
    public Rect Area => Grid.Area;
    public IEnumerable<(int X, int Y)> Cells => Grid.CellsIn(Area);

    /// <summary>All that surrounds the open ground.</summary>
    public Field Edge { get; }

    /// <summary>The part of that which is not a pool.</summary>
    public Field Wilds { get; }

    public List<(Liquid Liquid, Field Depth)> Pools { get; } = [];

    /// <summary>Noise that makes edges stray.</summary>
    public Field Ripples { get; }

    public Use UseOf(int x, int y) => Grid.Contains(x, y) ? uses[x, y] : Use.Wild;

    public Use UseAt(Vector2 point) => Grid.CellAt(point) is var (x, y) ? UseOf(x, y) : default;

    static bool Within(Shape[] shapes, Vector2 point) => shapes.Any(shape => shape.Contains(point));
}
