/*
 * Rounds, measures and walks lines of points. Trail and Rails pass their points through Rounded,
 * and Trail then uses Distance to tell how deep a point lies in the path.
 */
namespace Cinderdeep;

static class Polyline
{
    /// <summary>The line through the points with its corners cut until they are round.</summary>
    public static Vector2[] Rounded((float X, float Y)[] points)
    {
        Vector2[] line = [.. points.Select(point => new Vector2(point.X, point.Y))];
        for (var pass = 0; pass < 2; pass++)
        {
            var cut = line.Zip(line[1..]).SelectMany(leg => new[] { 0.25f, 0.75f }.Select(t => Vector2.Lerp(leg.First, leg.Second, t)));
            // Dropping the outer cuts and putting the true ends back keeps the ends fixed. (0,0),
            // (4,0), (4,4) becomes (0,0), (3,0), (4,1), (4,4). It takes at least two points.
            line = [line[0], .. cut.ToArray()[1..^1], line[^1]];
        }
        return line;
    }

    public static float Distance(Vector2[] line, Vector2 point)
    {
        var nearest = float.MaxValue;
        for (var i = 1; i < line.Length; i++)
        {
            var (leg, offset) = (line[i] - line[i - 1], point - line[i - 1]);
            // Clamping keeps the nearest point on the leg rather than on its extension. Squares
            // are compared, and one root is taken at the end.
            nearest = MathF.Min(nearest, (offset - leg * Maths.Clamp01(Vector2.Dot(offset, leg) / leg.LengthSquared())).LengthSquared());
        }
        return MathF.Sqrt(nearest);
    }

    /// <summary>Even steps along a line, with its heading at each. Steps up and down are shorter by the squash.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Heading)> Walk(IReadOnlyList<Vector2> line, float step, float squash = 1)
    {
        var scale = new Vector2(1, squash);
        var legs = line.Zip(line.Skip(1), (from, to) => (From: from, To: to, Length: ((to - from) / scale).Length())).ToList();
        var total = legs.Sum(leg => leg.Length);
        // Shrinks the step to fit a whole number of times: length 10 and step 3 give four steps of
        // 2.5, at 1.25, 3.75, 6.25 and 8.75.
        step = total / MathF.Ceiling(total / step);
        var ahead = step / 2;
        foreach (var (from, to, length) in legs)
        {
            for (; ahead < length; ahead += step) yield return (Vector2.Lerp(from, to, ahead / length), (to - from).Normalized());
            // Carries the rest over to the next leg, so that spacing stays even around corners.
            ahead -= length;
        }
    }
}
