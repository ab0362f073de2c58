namespace Cinderdeep.Engine;

/// <summary>
/// A named node with a transform and components. A new object belongs to no scene and none of its hooks run until it
/// is added to one or parented to an object that is. A tree that is never added serves as a template.
/// </summary>
public sealed class SceneObject : IAsset<SceneObject>
{
    // Components whose hooks are due. Changes nest, so each takes the stretch above its caller's.
    static readonly List<Component> due = [];

    internal readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    /// <summary>Raised when the object itself is switched off, also under an inactive parent, once its hooks have run.</summary>
    public event Action? Deactivated;

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>A camera draws the objects of one layer.</summary>
    public int Layer
    {
        get => Transform.Layer;
        set => Transform.Layer = value;
    }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Active, with every parent active, in an open scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.Object.Path}/{Name}" : Name;

    /// <summary>The scene that holds this object as a root.</summary>
    internal Scene? Scene { get; set; }

    static bool IAsset<SceneObject>.ReadsInBackground => false;

    static SceneObject IAsset<SceneObject>.Read(string address) => Templates.Build(address);

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed) return;
        ActiveSelf = active;
        Transform.OnActiveChanged();
        Refresh();
        if (!active && Deactivated is { } handlers) Runtime.Guard(handlers, static run => run());
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        (component.Object, component.Transform) = (this, Transform);
        components.Add(component);
        Transform.OnComponentAdded(component);
        component.Sync();
        return component;
    }

    /// <summary>Adds components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added) Add(component);
        return this;
    }

    /// <summary>Adds children and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children) child.Transform.SetParent(Transform);
        return this;
    }

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T found) return found;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    /// <summary>The first on this object or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Transform.Parent?.Object.FindInParents<T>();

    /// <summary>The first on this object or below it, active or not.</summary>
    public T? FindInChildren<T>() where T : class => GetInChildren<T>().FirstOrDefault();

    /// <summary>All on this object and below it, depth first.</summary>
    public IEnumerable<T> GetInChildren<T>(bool activeOnly = false) where T : class =>
        Tree(activeOnly).SelectMany(node => node.components.OfType<T>());

    /// <summary>This object and all below it, depth first.</summary>
    public List<SceneObject> Tree(bool activeOnly = false)
    {
        var nodes = new List<SceneObject>();
        Collect(this);
        return nodes;

        void Collect(SceneObject node)
        {
            if (activeOnly && !node.ActiveSelf) return;
            nodes.Add(node);
            foreach (var child in node.Transform.Children) Collect(child.Object);
        }
    }

    /// <summary>Copies this tree, with the same local pose, under a parent. See <see cref="Copier"/> for what a copy shares.</summary>
    public SceneObject Copy(Transform? parent, bool? active = null)
    {
        var copy = new Copier().Copy(this);
        copy.ActiveSelf = active ?? ActiveSelf;
        copy.Transform.SetParent(parent);
        return copy;
    }

    /// <summary>Makes the object a root that stays when scenes change.</summary>
    public void SurviveSceneChanges() => Scenes.Lasting.Add(this);

    /// <summary>Disables and destroys the object and all below it, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        SetActive(false);
        var nodes = Tree().FindAll(node => !node.IsDestroyed);
        foreach (var node in nodes) node.IsDestroyed = true;

        // A disable hook may have switched it back on.
        Refresh();
        foreach (var node in nodes)
            for (var i = 0; i < node.components.Count; i++) node.components[i].NotifyDestroy();
        Transform.SetParent(null);
        Scene?.Remove(this);
    }

    public override string ToString() => Name;

    /// <summary>Updates the flags of the whole tree before any hook runs, so that no hook sees it half switched.</summary>
    internal void Refresh()
    {
        var start = due.Count;
        UpdateFlags(Transform.Parent?.Object.ActiveInHierarchy ?? Scene is { IsOpen: true });
        var end = due.Count;
        for (var i = start; i < end; i++) due[i].Sync();
        due.RemoveRange(start, end - start);
    }

    void UpdateFlags(bool parentActive)
    {
        var active = parentActive && ActiveSelf && !IsDestroyed;
        if (active == ActiveInHierarchy) return;
        ActiveInHierarchy = active;
        Transform.OnActiveInHierarchyChanged();
        due.AddRange(components);
        foreach (var child in Transform.Children) child.Object.UpdateFlags(active);
    }
}
