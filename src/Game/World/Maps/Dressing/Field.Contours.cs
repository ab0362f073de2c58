namespace Cinderdeep;

sealed partial class Field
{
    /// <summary>The most corners that <see cref="Cut"/> gives.</summary>
    public const int MaxCorners = 6;

    /// <summary>Whether a square of samples is wholly above a level, wholly not, or null when the level runs through it.</summary>
    public bool? IsAbove(float level, int x, int y, int size)
    {
        var first = this[x, y] > level;
        for (var row = y; row <= y + size; row++)
        {
            foreach (var value in values.AsSpan(x + row * Columns, size + 1))
                if (value > level != first) return null;
        }
        return first;
    }

    /// <summary>The part above a level of the square between four samples, as a convex polygon, counter-clockwise.</summary>
    public Span<(Vector2 Point, bool StartsEdge)> Cut(float level, int x, int y, Span<(Vector2, bool)> corners)
    {
        ReadOnlySpan<(int X, int Y)> square = [(x, y), (x + 1, y), (x + 1, y + 1), (x, y + 1)];
        var count = 0;
        for (var i = 0; i < 4; i++)
        {
            var (from, to) = (square[i], square[(i + 1) % 4]);
            var inside = this[from.X, from.Y] > level;
            if (inside) corners[count++] = (PointOf(from.X, from.Y), false);
            if (inside != this[to.X, to.Y] > level) corners[count++] = (inside ? Crossing(from, to) : Crossing(to, from), inside);
        }
        return corners[..count];

        // Always from the inside out, so that both squares that share a side find the very same point.
        Vector2 Crossing((int X, int Y) inner, (int X, int Y) outer) => Vector2.Lerp(PointOf(inner.X, inner.Y), PointOf(outer.X, outer.Y),
            Math.Clamp((this[inner.X, inner.Y] - level) / (this[inner.X, inner.Y] - this[outer.X, outer.Y]), 0.001f, 0.999f));
    }

    /// <summary>The lines at a level, with what is above it on their left. A ring ends on its first point.</summary>
    public List<List<Vector2>> Contours(float level)
    {
        var next = new Dictionary<Vector2, Vector2>();
        Span<(Vector2, bool)> room = stackalloc (Vector2, bool)[MaxCorners];
        for (var y = 0; y < Rows - 1; y++)
        {
            for (var x = 0; x < Columns - 1; x++)
            {
                if (IsAbove(level, x, y, 1) is not null) continue;
                var polygon = Cut(level, x, y, room);
                for (var corner = 0; corner < polygon.Length; corner++)
                    if (polygon[corner].StartsEdge) next[polygon[corner].Point] = polygon[(corner + 1) % polygon.Length].Point;
            }
        }

        // Lines that come in from the map's edge go first, so that none is entered in its middle.
        var lines = new List<List<Vector2>>();
        foreach (var start in next.Keys.Except(next.Values).Concat(next.Keys).ToList())
        {
            if (!next.ContainsKey(start)) continue;
            List<Vector2> line = [start];
            while (next.Remove(line[^1], out var point)) line.Add(point);
            lines.Add(line);
        }
        return lines;
    }
}
