using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>
/// One frame's picture: passes of batches of quads. Positions are pixels of the pass's target from its top-left corner.
/// Quad q is the triangles (4q, 4q+1, 4q+2) and (4q, 4q+2, 4q+3); a lone triangle repeats its last corner.
/// </summary>
public sealed class DrawList
{
    readonly List<Pass> passes = [];
    readonly List<Batch> batches = [];
    Vertex[] vertices = new Vertex[4096];
    int vertexCount;

    public ReadOnlySpan<Pass> Passes => CollectionsMarshal.AsSpan(passes);

    /// <summary>Each is one draw call.</summary>
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>What is added from now on shows only inside this rectangle, in the target's pixels.</summary>
    public Rect? Clip { get; set; }

    /// <summary>The size in pixels of what the current pass draws into.</summary>
    public Vector2 TargetSize => Passes[^1].Target?.Size ?? Runtime.ScreenSize;

    public void Clear()
    {
        passes.Clear();
        batches.Clear();
        vertexCount = 0;
    }

    /// <summary>Starts drawing into a texture, or the screen when it is null, cleared to a colour.</summary>
    public void BeginPass(Texture? target, Color background)
    {
        passes.Add(new Pass(target, background, batches.Count, 0));
        Clip = null;
    }

    /// <summary>Room for whole quads, which the caller fills at once. With no texture they show their colours alone.</summary>
    public Span<Vertex> AddQuads(Texture? texture, int quads)
    {
        var count = quads * 4;
        if (count == 0) return [];
        if (vertexCount + count > vertices.Length) Array.Resize(ref vertices, 2 * (vertexCount + count));

        ref var pass = ref CollectionsMarshal.AsSpan(passes)[^1];
        if (pass.BatchCount == 0 || Batches[^1].Texture != texture || Batches[^1].Clip != Clip)
        {
            batches.Add(new Batch(texture, Clip, vertexCount, 0));
            pass.BatchCount++;
        }
        CollectionsMarshal.AsSpan(batches)[^1].VertexCount += count;
        vertexCount += count;
        return vertices.AsSpan(vertexCount - count, count);
    }

    /// <summary>Adds quads from their own space, moved by a matrix and multiplied by a premultiplied tint.</summary>
    public void Add(Texture? texture, ReadOnlySpan<Vertex> quads, in Matrix3x2 toTarget, Vector4 tint)
    {
        var added = AddQuads(texture, quads.Length / 4);
        for (var i = 0; i < added.Length; i++)
            added[i] = new Vertex(Vector2.Transform(quads[i].Position, toTarget), quads[i].Color * tint, quads[i].Uv);
    }

    /// <summary>Fades all that was added from a vertex on.</summary>
    public void Fade(int firstVertex, float alpha)
    {
        foreach (ref var vertex in vertices.AsSpan(firstVertex..vertexCount)) vertex.Color *= alpha;
    }

    /// <summary>The batches that go into one texture, or onto the screen when that is null.</summary>
    public record struct Pass(Texture? Target, Color Background, int FirstBatch, int BatchCount);

    /// <summary>A run of vertices that share a texture and a clip rectangle.</summary>
    public record struct Batch(Texture? Texture, Rect? Clip, int FirstVertex, int VertexCount);
}
