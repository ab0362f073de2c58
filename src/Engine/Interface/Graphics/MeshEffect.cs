namespace Cinderdeep.Engine;

/// <summary>Changes the mesh of the <see cref="Graphic"/> on its object whenever that is rebuilt.</summary>
public abstract class MeshEffect : Component
{
    public abstract void ModifyMesh(Span<Vertex> vertices);

    private protected override void OnToggled() => Find<Graphic>()?.SetMeshStale();
}
