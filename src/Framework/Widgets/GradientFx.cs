/*
 * Measures the mesh along one axis, then gives each vertex the blend of two colours for its place
 * in that extent, replacing the colour it had.
 */
namespace Cinderdeep;

/// <summary>Recolours a graphic from top to bottom or from left to right.</summary>
public sealed class GradientFx : MeshEffect
{
    public enum Type { Vertical, Horizontal }

    public Type GradientType;
    public float Offset;
    public Color StartColor = Color.White, EndColor = Color.Black;

    public override void ModifyMesh(Span<Vertex> vertices)
    {
        var axis = GradientType == Type.Vertical ? 1 : 0;
        float lo = float.MaxValue, hi = float.MinValue;
        foreach (var vertex in vertices) (lo, hi) = (MathF.Min(lo, vertex.Position[axis]), MathF.Max(hi, vertex.Position[axis]));
        // An empty or flat mesh has no extent, and the division below needs one.
        if (hi <= lo) return;

        var (from, to) = GradientType == Type.Vertical ? (EndColor, StartColor) : (StartColor, EndColor);
        foreach (ref var vertex in vertices)
        {
            // With Offset 0.2, a vertex halfway along takes the blend at 0.3.
            var (r, g, b, a) = Color.Lerp(from, to, 1 / (hi - lo) * (vertex.Position[axis] - lo) - Offset);
            vertex.Color = Color.FromBytes((byte)(r * 255), (byte)(g * 255), (byte)(b * 255), (byte)(a * 255)).Premultiplied;
        }
    }
}
