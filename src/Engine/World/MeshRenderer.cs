namespace Cinderdeep.Engine;

/// <summary>Draws triangles with a colour at each corner.</summary>
public sealed class MeshRenderer : Renderer
{
    Rect bounds;

    /// <summary>In the object's own space. Set it again after moving any.</summary>
    public Vector2[] Vertices
    {
        get;
        set
        {
            field = value;
            bounds = value.Length == 0 ? default : Rect.Between(value.Aggregate(Vector2.Min), value.Aggregate(Vector2.Max));
        }
    } = [];

    /// <summary>Indexes of vertices, three to a triangle.</summary>
    public int[] Triangles { get; set; } = [];

    /// <summary>One for each vertex, or none for white.</summary>
    public Color[] Colors { get; set; } = [];

    public override Rect LocalBounds => bounds;

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        var toTarget = Transform.Flat * worldToTarget;
        for (var i = 0; i + 2 < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Corner(Triangles[i], toTarget), Corner(Triangles[i + 1], toTarget), Corner(Triangles[i + 2], toTarget));
            if (a.Color.W + b.Color.W + c.Color.W <= 0) continue;
            var quad = list.AddQuads(null, 1);
            (quad[0], quad[1], quad[2], quad[3]) = (a, b, c, c);
        }
    }

    Vertex Corner(int index, in Matrix3x2 toTarget) => new(
        Vector2.Transform(Vertices[index], toTarget),
        Colors.Length > 0 ? Colors[index].Premultiplied : Vector4.One,
        Vector2.Zero);
}
