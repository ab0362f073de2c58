namespace Cinderdeep;

/// <summary>A part of a map. <paramref name="Depth"/> is about how far inside it a point lies, and below zero outside.</summary>
public sealed record Shape(Rect Bounds, Func<Vector2, float> Depth)
{
    public static Shape Oval(float x, float y, float radiusX, float radiusY)
    {
        var (center, radii) = (new Vector2(x, y), new Vector2(radiusX, radiusY));
        return new(new(center - radii, 2 * radii), point => (1 - ((point - center) / radii).Length()) * MathF.Min(radiusX, radiusY));
    }

    public static Shape Box(float left, float bottom, float right, float top, float rounding = 0.6f)
    {
        var box = Rect.Between(new(left, bottom), new(right, top));
        return new(box, point =>
        {
            var beyond = Vector2.Abs(point - box.Center) - box.Size / 2 + new Vector2(rounding);
            return rounding - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
        });
    }

    /// <summary>A path that winds from the first point to the last, past the others.</summary>
    public static Shape Trail(float width, params (float X, float Y)[] points)
    {
        var (line, half) = (Polyline.Rounded(points), new Vector2(width / 2));
        var bounds = Rect.Between(line.Aggregate(Vector2.Min) - half, line.Aggregate(Vector2.Max) + half);
        return new(bounds, point => width / 2 - Polyline.Distance(line, point));
    }

    public static Shape Outside(Shape shape) => new(new(-1000, -1000, 2000, 2000), point => -shape.Depth(point));

    public bool Contains(Vector2 point) => Bounds.Contains(point) && Depth(point) > 0;
}
