using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>A reusable list of quads in an object's own space, y up.</summary>
public sealed class Mesh
{
    readonly List<Vertex> vertices = [];

    /// <summary>Four to a quad.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Clear() => vertices.Clear();

    public void AddTriangle(Vertex a, Vertex b, Vertex c) => vertices.AddRange([a, b, c, c]);

    /// <summary>Adds a rectangle showing part of a texture, whose y runs down.</summary>
    public void AddQuad(Rect area, Rect uv, Vector4 color)
    {
        var (min, max) = (area.Min, area.Max);
        vertices.Add(new(min, color, new(uv.X, uv.Max.Y)));
        vertices.Add(new(new(min.X, max.Y), color, uv.Min));
        vertices.Add(new(max, color, new(uv.Max.X, uv.Y)));
        vertices.Add(new(new(max.X, min.Y), color, uv.Max));
    }

    /// <summary>Stretches a sprite over an area. Its border, if it has one, keeps its size times <paramref name="borderScale"/>.</summary>
    public void AddSprite(Sprite sprite, Rect area, Vector4 color, float borderScale = 1)
    {
        if (area.IsEmpty) return;
        if (sprite.Border == default)
        {
            var scale = area.Size / sprite.Size;
            AddQuad(new Rect(area.Min + sprite.Drawn.Min * scale, sprite.Drawn.Size * scale), sprite.Uv, color);
            return;
        }

        // An area too small for the border shrinks it on both axes alike, so that round corners stay round.
        var (border, uv) = (sprite.Border, sprite.Uv);
        var fit = area.Size / Vector2.Max(border.Total, new Vector2(1e-3f));
        var k = MathF.Min(borderScale, MathF.Min(fit.X, fit.Y));
        var texel = uv.Size / sprite.Size;
        ReadOnlySpan<float> x = [area.X, area.X + border.Left * k, area.Max.X - border.Right * k, area.Max.X];
        ReadOnlySpan<float> y = [area.Y, area.Y + border.Bottom * k, area.Max.Y - border.Top * k, area.Max.Y];
        ReadOnlySpan<float> u = [uv.X, uv.X + border.Left * texel.X, uv.Max.X - border.Right * texel.X, uv.Max.X];
        ReadOnlySpan<float> v = [uv.Max.Y, uv.Max.Y - border.Bottom * texel.Y, uv.Y + border.Top * texel.Y, uv.Y];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var cell = new Rect(x[column], y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                if (!cell.IsEmpty) AddQuad(cell, new Rect(u[column], v[row + 1], u[column + 1] - u[column], v[row] - v[row + 1]), color);
            }
        }
    }
}
