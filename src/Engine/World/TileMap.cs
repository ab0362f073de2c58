namespace Cinderdeep.Engine;

/// <summary>A grid of sprites, each stretched over its cell. Cell (0, 0) has its bottom-left corner on the object's position.</summary>
public sealed class TileMap : Renderer, ITinted
{
    Sprite?[] tiles = [];

    public int Columns { get; private set; }

    public int Rows { get; private set; }

    public float CellSize { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    public override Rect LocalBounds => new(0, 0, Columns * CellSize, Rows * CellSize);

    /// <summary>Replaces the grid with one whose cells hold what <paramref name="tileAt"/> gives for a column and a row.</summary>
    public TileMap Fill(int columns, int rows, Func<int, int, Sprite?> tileAt)
    {
        (Columns, Rows) = (columns, rows);
        tiles = [.. Enumerable.Range(0, columns * rows).Select(i => tileAt(i % columns, i / columns))];
        return this;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        var toTarget = Matrix3x2.CreateScale(CellSize) * Transform.Flat * worldToTarget;
        if (!Matrix3x2.Invert(toTarget, out var toCells)) return;
        var seen = new Rect(Vector2.Zero, list.TargetSize).Transformed(toCells).Intersect(new Rect(0, 0, Columns, Rows));
        var end = Vector2.Min(seen.Max, new Vector2(Columns, Rows));
        var color = Color.Premultiplied;
        for (var row = (int)seen.Y; row < end.Y; row++)
        {
            for (var column = (int)seen.X; column < end.X; column++)
                if (tiles[row * Columns + column] is { } tile) DrawTile(list, tile, new Vector2(column, row), toTarget, color);
        }
    }

    // No seams: neighbours work out a shared corner from the same whole numbers, and filtering stays half a texel inside the tile.
    static void DrawTile(DrawList list, Sprite tile, Vector2 cell, in Matrix3x2 toTarget, Vector4 color)
    {
        var (min, max) = (cell + tile.Drawn.Min / tile.Size, cell + tile.Drawn.Max / tile.Size);
        var inset = new Vector2(0.5f) / tile.Texture.Size;
        var (topLeft, bottomRight) = (tile.Uv.Min + inset, tile.Uv.Max - inset);
        var quad = list.AddQuads(tile.Texture, 1);
        quad[0] = new(Vector2.Transform(min, toTarget), color, new(topLeft.X, bottomRight.Y));
        quad[1] = new(Vector2.Transform(new(min.X, max.Y), toTarget), color, topLeft);
        quad[2] = new(Vector2.Transform(max, toTarget), color, new(bottomRight.X, topLeft.Y));
        quad[3] = new(Vector2.Transform(new(max.X, min.Y), toTarget), color, bottomRight);
    }
}
