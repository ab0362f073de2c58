namespace Cinderdeep;

/// <summary>A number at every half unit of a map. Where it stands for a region, it is about the depth inside that region.</summary>
sealed partial class Field(Rect area)
{
    public const float Step = 0.5f;

    // Beyond this distance from a shape nothing is painted, however much its edge strays.
    const float Margin = 2.5f;

    readonly float[] values = new float[((int)(area.Width / Step) + 1) * ((int)(area.Height / Step) + 1)];

    public int Columns { get; } = (int)(area.Width / Step) + 1;

    public int Rows { get; } = (int)(area.Height / Step) + 1;

    public ref float this[int x, int y] => ref values[x + y * Columns];

    public Vector2 PointOf(int x, int y) => new(area.X + x * Step, area.Y + y * Step);

    public float At(Vector2 point)
    {
        var at = Vector2.Clamp((point - area.Min) / Step, Vector2.Zero, new(Columns - 1.001f, Rows - 1.001f));
        var (x, y) = ((int)at.X, (int)at.Y);
        var below = float.Lerp(this[x, y], this[x + 1, y], at.X - x);
        return float.Lerp(below, float.Lerp(this[x, y + 1], this[x + 1, y + 1], at.X - x), at.Y - y);
    }

    public static Field OfShapes(Rect area, Shape[] shapes)
    {
        var field = new Field(area);
        Array.Fill(field.values, -Margin);
        foreach (var shape in shapes)
        {
            var near = new Rect(shape.Bounds.Min - new Vector2(Margin), shape.Bounds.Size + new Vector2(2 * Margin)).Intersect(area);
            var (first, last) = ((near.Min - area.Min) / Step, (near.Max - area.Min) / Step);
            for (var y = (int)first.Y; y <= MathF.Min(last.Y, field.Rows - 1); y++)
            {
                for (var x = (int)first.X; x <= MathF.Min(last.X, field.Columns - 1); x++)
                    field[x, y] = MathF.Max(field[x, y], shape.Depth(field.PointOf(x, y)));
            }
        }
        return field;
    }

    /// <summary>The region of some cells with its stairs smoothed away. It runs from -1.25 to 1.25.</summary>
    public static Field OfCells(Rect area, Func<int, int, bool> includes)
    {
        var field = new Field(area);
        for (var y = 0; y < area.Height; y++)
        {
            for (var x = 0; x < area.Width; x++)
            {
                var value = includes(x, y) ? 1.25f : -1.25f;
                for (var i = 0; i < 9; i++)
                {
                    // A sample on the line between cells takes a share from each.
                    var (column, row) = (2 * x + i % 3, 2 * y + i / 3);
                    field[column, row] += value * Share(column, field.Columns) * Share(row, field.Rows);
                }
            }
        }
        return field.Blurred(2).Blurred(1);

        static float Share(int index, int count) => index % 2 == 1 || index == 0 || index == count - 1 ? 1 : 0.5f;
    }

    /// <summary>Smooth hills and hollows from -1 to 1, about <paramref name="size"/> units across and a little flattened.</summary>
    public static Field Noise(Rect area, float size, int seed)
    {
        var field = new Field(area);
        for (var y = 0; y < field.Rows; y++)
        {
            var (row, up) = Split(y * Step / (size * 0.7f));
            var (known, left, right) = (-1, 0f, 0f);
            for (var x = 0; x < field.Columns; x++)
            {
                // Sheared, so that the hills do not line up.
                var (column, across) = Split((x + 0.4f * y) * Step / size);
                if (column != known) (known, left, right) = (column, Height(column, row, up), Height(column + 1, row, up));
                field[x, y] = float.Lerp(left, right, across);
            }
        }
        return field;

        float Height(int column, int row, float up) =>
            float.Lerp(new Dice(new(column, row), seed).Range(-1, 1), new Dice(new(column, row + 1), seed).Range(-1, 1), up);

        static (int, float) Split(float at) => at % 1 is var t ? ((int)at, t * t * (3 - 2 * t)) : default;
    }

    public Field Plus(Field other, float weight)
    {
        var sum = new Field(area);
        for (var i = 0; i < values.Length; i++) sum.values[i] = values[i] + other.values[i] * weight;
        return sum;
    }

    /// <summary>What is still in the region when it sinks by some units: all but a strip under its upper edges.</summary>
    public Field Sunk(float drop)
    {
        var (sunk, shift) = (new Field(area), (int)(drop / Step) * Columns);
        for (var i = 0; i < values.Length; i++) sunk.values[i] = MathF.Min(values[i], values[i + shift < values.Length ? i + shift : i]);
        return sunk;
    }

    /// <summary>Each sample averaged with those up to <paramref name="radius"/> samples away.</summary>
    public Field Blurred(int radius) => Smeared(radius, Rows, Columns, Columns, 1).Smeared(radius, Columns, 1, Rows, Columns);

    Field Smeared(int radius, int lines, int lineStride, int length, int stride)
    {
        var smeared = new Field(area);
        for (var line = 0; line < lines; line++)
        {
            var start = line * lineStride;
            var sum = values[start] * (2 * radius + 1);
            for (var i = -radius; i < length; i++)
            {
                sum += values[start + Math.Min(i + radius, length - 1) * stride] - values[start + Math.Max(i - radius - 1, 0) * stride];
                if (i >= 0) smeared.values[start + i * stride] = sum / (2 * radius + 1);
            }
        }
        return smeared;
    }
}
