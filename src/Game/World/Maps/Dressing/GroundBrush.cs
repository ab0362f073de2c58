/*
 * Turns regions and sprites into coloured quads and collects them in a GroundPicture. Fill covers
 * a field's inside with large squares where it can and with cut polygons along the edge, then adds
 * a fading rim; Stamp adds one sprite. Both go through Add, which sorts quads by place and texture
 * into the open layer, and EndLayer moves that layer into the picture. Fill ends the layer itself,
 * along with any stamps still open in it, while after Stamp the caller has to call EndLayer.
 */
namespace Cinderdeep;

/// <summary>Paints regions and sprites, lit, into a <see cref="GroundPicture"/>.</summary>
sealed class GroundBrush(GroundPicture picture, LightMap light)
{
    // A pixel or so of fade stands in for antialiasing.
    const float Crisp = 0.035f;

    // In samples. Light is worked out at corners, so larger squares would show their diagonals.
    const int LargestSquare = 4;

    const float PieceSize = 6;

    /// <summary>
    /// The open layer: four vertices for each quad, grouped by square of the map and by texture.
    /// </summary>
    readonly Dictionary<(int X, int Y, Texture? Texture), List<Vertex>> layer = [];

    /// <summary>Paints, as a layer of its own, where a field is above a level.</summary>
    public void Fill(Field field, float level, Color color, float softness = Crisp, bool glows = false)
    {
        var paint = new Paint(color.Premultiplied, glows);
        for (var y = 0; y < field.Rows - 1; y += LargestSquare)
        {
            for (var x = 0; x < field.Columns - 1; x += LargestSquare) FillSquare(field, level, x, y, LargestSquare, paint);
        }
        foreach (var line in field.Contours(level)) Feather(line, softness, paint);
        EndLayer();
    }

    /// <summary>Adds a sprite to the present layer. The pose takes it from its own units, around its pivot, to the map.</summary>
    public void Stamp(Sprite sprite, in Matrix3x2 pose, Color color, bool glows = false)
    {
        // The light is read once, at the pivot, so the whole sprite gets the same light.
        var paint = new Paint(color.Premultiplied, glows).Under(light, pose.Translation);
        var (min, max) = (sprite.Drawn.Min - sprite.Pivot * sprite.Size, sprite.Drawn.Max - sprite.Pivot * sprite.Size);
        var (toMap, uv) = (Matrix3x2.CreateScale(1 / Sprite.PixelsPerUnit) * pose, sprite.Uv);
        Add(sprite.Texture,
            new(Vector2.Transform(min, toMap), paint, new(uv.X, uv.Max.Y)),
            new(Vector2.Transform(new(min.X, max.Y), toMap), paint, uv.Min),
            new(Vector2.Transform(max, toMap), paint, new(uv.Max.X, uv.Y)),
            new(Vector2.Transform(new(max.X, min.Y), toMap), paint, uv.Max));
    }

    /// <summary>What is painted from now on lies over all that was painted before.</summary>
    public void EndLayer()
    {
        foreach (var (key, quads) in layer)
        {
            var (min, max) = (quads[0].Position, quads[0].Position);
            foreach (var corner in quads) (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
            // The bounds come from the vertices, because a quad is filed by its first corner and
            // may reach out of that square.
            picture.Pieces.Add(new(Rect.Between(min, max), key.Texture, [.. quads]));
        }
        layer.Clear();
    }

    void FillSquare(Field field, float level, int x, int y, int size, Paint paint)
    {
        if (x >= field.Columns - 1 || y >= field.Rows - 1) return;
        // Null also stands for a square that reaches past the last sample; it is split until its
        // parts fit or fall outside.
        var above = x + size < field.Columns && y + size < field.Rows ? field.IsAbove(level, x, y, size) : null;
        if (above == false) return;
        if (above == true)
        {
            Add(null, Corner(field.PointOf(x, y), paint), Corner(field.PointOf(x + size, y), paint),
                Corner(field.PointOf(x + size, y + size), paint), Corner(field.PointOf(x, y + size), paint));
        }
        else if (size > 1)
        {
            for (var i = 0; i < 4; i++) FillSquare(field, level, x + i % 2 * size / 2, y + i / 2 * size / 2, size / 2, paint);
        }
        else
        {
            var polygon = field.Cut(level, x, y, stackalloc (Vector2, bool)[Field.MaxCorners]);
            // A fan of quads around corner 0: six corners give 0 1 2 3 and 0 3 4 5. With three or
            // five corners the last one is doubled, as in 0 1 2 2.
            for (var i = 1; i + 1 < polygon.Length; i += 2)
            {
                Add(null, Corner(polygon[0].Point, paint), Corner(polygon[i].Point, paint), Corner(polygon[i + 1].Point, paint),
                    Corner(polygon[Math.Min(i + 2, polygon.Length - 1)].Point, paint));
            }
        }
    }

    void Feather(List<Vector2> line, float width, Paint paint)
    {
        var (last, isRing) = (line.Count - 1, line[0] == line[^1]);
        for (var i = 0; i < last; i++) Add(null, Corner(line[i], paint), Faded(i), Faded(i + 1), Corner(line[i + 1], paint));

        Vertex Faded(int i)
        {
            // The direction from the previous point to the next. A ring's first and last points
            // are the same, so there the neighbour is taken from beyond that double; an open line
            // uses its own end.
            var along = (line[i < last ? i + 1 : isRing ? 1 : i] - line[i > 0 ? i - 1 : isRing ? last - 1 : i]).Normalized();
            // Turned to the right, which is outwards, since contours keep the region on their
            // left. Zero is fully transparent in premultiplied colour.
            return new(line[i] + new Vector2(along.Y, -along.X) * width, Vector4.Zero, Vector2.Zero);
        }
    }

    Vertex Corner(Vector2 point, Paint paint) => new(point, paint.Under(light, point), Vector2.Zero);

    void Add(Texture? texture, params ReadOnlySpan<Vertex> quad)
    {
        var at = (quad[0].Position - picture.Area.Min) / PieceSize;
        var key = ((int)at.X, (int)at.Y, texture);
        if (!layer.TryGetValue(key, out var quads)) layer[key] = quads = [];
        quads.AddRange(quad);
    }

    readonly record struct Paint(Vector4 Color, bool Glows)
    {
        public Vector4 Under(LightMap light, Vector2 point) => Glows ? Color : Color * new Vector4(light.At(point), 1);
    }
}
