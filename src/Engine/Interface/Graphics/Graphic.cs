namespace Cinderdeep.Engine;

/// <summary>Something that a canvas draws in its object's rectangle. Its mesh is rebuilt only after a change.</summary>
public abstract class Graphic : Component, ITinted
{
    readonly Mesh mesh = new();
    [NotCopied] bool meshValid;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Whether the pointer hits it, and so misses what lies behind it.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Shows where the enclosing <see cref="Mask"/> is not, in place of where it is.</summary>
    public virtual bool InvertsMask => false;

    public abstract float PreferredWidth { get; }

    internal abstract Texture? Texture { get; }

    /// <summary>The preferred height at a width.</summary>
    public abstract float HeightAt(float width);

    public void SetMeshStale() => meshValid = false;

    /// <summary>The quads as they are drawn, after the object's mesh effects.</summary>
    public ReadOnlySpan<Vertex> GetMesh(float pixelsPerUnit = 1)
    {
        if (meshValid && !IsStaleAt(pixelsPerUnit)) return mesh.Vertices;
        mesh.Clear();
        try
        {
            Build(mesh, pixelsPerUnit);
            foreach (var component in Object.components)
                if (component is MeshEffect { Enabled: true } effect) effect.ModifyMesh(mesh.Vertices);
        }
        catch (Exception error)
        {
            Runtime.Report(error);
        }
        meshValid = true;
        return mesh.Vertices;
    }

    protected internal override void OnResize() => SetMeshStale();

    private protected abstract void Build(Mesh mesh, float pixelsPerUnit);

    private protected virtual bool IsStaleAt(float pixelsPerUnit) => false;

    private protected bool Change<T>(ref T part, T value, bool resizes = false)
    {
        if (EqualityComparer<T>.Default.Equals(part, value)) return false;
        part = value;
        meshValid = false;
        if (resizes && Object is not null) Layout.ContentChanged(this.RectTransform);
        return true;
    }
}
