namespace Cinderdeep.Engine;

/// <summary>A set of root objects that open and close together. They are activated in the order they were added.</summary>
public sealed class Scene(string name)
{
    readonly List<SceneObject> roots = [];

    public string Name => name;

    public IReadOnlyList<SceneObject> Roots => roots;

    public bool IsOpen { get; private set; }

    public SceneObject Add(SceneObject root)
    {
        root.Transform.Link(null);
        root.Scene = this;
        roots.Add(root);
        root.Refresh();
        return root;
    }

    internal void Remove(SceneObject root)
    {
        roots.Remove(root);
        root.Scene = null;
    }

    internal Scene Open()
    {
        IsOpen = true;
        foreach (var root in roots.ToList()) root.Refresh();
        return this;
    }

    /// <summary>Destroys its objects now. All are disabled first, so that disable hooks find their neighbours whole.</summary>
    public void Close()
    {
        IsOpen = false;
        foreach (var root in roots.ToList()) root.Refresh();
        while (roots is [var root, ..])
        {
            root.Destroy();
            roots.Remove(root);
        }
    }
}
