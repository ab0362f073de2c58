/*
 * Turns keys into a number for any moment. The constructor settles each key's moment first and
 * then derives slopes from the finished points, so the order of its loops matters. At then only
 * finds the two points around a moment and eases between them by the later one's Ease.
 */
namespace Cinderdeep.Engine;

/// <summary>A number that changes from moment 0 to moment 1. It holds its first and last values outside its keys.</summary>
public sealed class Curve
{
    readonly Point[] points;

    public Curve(params Keyframe<float>[] keys) : this(keys, loops: false) { }

    internal Curve(Keyframe<float>[] keys, bool loops)
    {
        if (keys.Length == 0) throw new ArgumentException("A curve needs a key");
        points = new Point[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            points[i] = new Point(keys[i].At ?? (i == 0 ? 0 : Spread(keys, i)), keys[i].Value, keys[i].Ease, 0);
            if (i > 0 && points[i].At < points[i - 1].At) throw new ArgumentException("Keys must be in the order of their moments");
        }
        for (var i = 1; i < points.Length - 1; i++) points[i].Slope = Flow(Rise(i), Rise(i + 1));
        // A loop that ends on its starting value shares one slope across the seam; otherwise both
        // ends keep slope 0.
        if (loops && points is [{ At: 0 } first, .., { At: 1 } last] && first.Value == last.Value)
            points[0].Slope = points[^1].Slope = Flow(Rise(points.Length - 1), Rise(1));
    }

    public float At(float moment)
    {
        // Of several keys at one moment the last wins. Stopping at the first later key also keeps
        // span above zero.
        var next = 0;
        while (next < points.Length && points[next].At <= moment) next++;
        if (next == 0) return points[0].Value;
        if (next == points.Length) return points[^1].Value;

        var (from, to) = (points[next - 1], points[next]);
        var span = to.At - from.At;
        var t = (moment - from.At) / span;
        var left = 1 - t;
        // Slopes are per unit of moment, hence the factor span. Back peaks about 10% past the
        // target near t = 0.58; Step adds 0.
        return from.Value + to.Ease switch
        {
            Ease.Smooth => (to.Value - from.Value) * t * t * (3 - 2 * t) + (from.Slope * left - to.Slope * t) * span * t * left,
            Ease.Linear => (to.Value - from.Value) * t,
            Ease.In => (to.Value - from.Value) * t * t,
            Ease.Out => (to.Value - from.Value) * (1 - left * left),
            Ease.Back => (to.Value - from.Value) * (1 + left * left * (1.7f - 2.7f * left)),
            _ => 0,
        };
    }

    /// <summary>
    /// Goes one even step from the point before, which must already be filled in, towards the next
    /// timed key or 1. Four bare keys land on 0, 1/3, 2/3 and 1.
    /// </summary>
    float Spread(Keyframe<float>[] keys, int i)
    {
        var timed = Array.FindIndex(keys, i, key => key.At is not null);
        var (index, moment) = timed < 0 ? (keys.Length - 1, 1) : (timed, keys[timed].At!.Value);
        return float.Lerp(points[i - 1].At, moment, 1f / (index - i + 1));
    }

    float Rise(int to) => points[to].At - points[to - 1].At is > 0 and var span ? (points[to].Value - points[to - 1].Value) / span : 0;

    // Half as steep again as the gentler side is close to a sine wave, and never steep enough to overshoot.
    static float Flow(float before, float after) => before * after > 0 ? 1.5f * MathF.MinMagnitude(before, after) : 0;

    record struct Point(float At, float Value, Ease Ease, float Slope);
}
