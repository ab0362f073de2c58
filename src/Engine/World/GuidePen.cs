/*
 * Draws every shape as untextured quads: Rectangle and Circle only work out corners, and Line
 * turns each edge into one quad.
 */
namespace Cinderdeep.Engine;

/// <summary>Draws outlines at world positions, equally thin at any zoom.</summary>
public readonly struct GuidePen(DrawList list, Matrix3x2 worldToTarget)
{
    const int CircleSides = 48;

    public void Line(Vector2 from, Vector2 to, Color color)
    {
        // The ends go to target pixels before the line is widened, so zoom never scales its
        // thickness: one pixel to either side, two in all.
        var (start, end) = (Vector2.Transform(from, worldToTarget), Vector2.Transform(to, worldToTarget));
        var along = (end - start).Normalized();
        var across = new Vector2(-along.Y, along.X);
        ReadOnlySpan<Vector2> corners = [start - across, start + across, end + across, end - across];
        var quad = list.AddQuads(null, 1);
        for (var i = 0; i < 4; i++) quad[i] = new Vertex(corners[i], color.Premultiplied, Vector2.Zero);
    }

    public void Rectangle(Vector2 center, Vector2 size, Color color)
    {
        var (min, max) = (center - size / 2, center + size / 2);
        ReadOnlySpan<Vector2> corners = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
        for (var i = 0; i < 4; i++) Line(corners[i], corners[(i + 1) % 4], color);
    }

    public void Circle(Vector2 center, float radius, Color color)
    {
        for (var i = 0; i < CircleSides; i++) Line(Rim(i), Rim(i + 1), color);

        // The angle is in half turns: i = 12 gives 0.5, straight up, and i = 48 gives 2, which
        // closes the ring.
        Vector2 Rim(int i) => center + radius * new Vector2(float.CosPi(2f * i / CircleSides), float.SinPi(2f * i / CircleSides));
    }
}
