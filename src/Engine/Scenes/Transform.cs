using System.Runtime.InteropServices;

namespace Cinderdeep.Engine;

/// <summary>An object's pose and its place in the hierarchy. Y points up; z is carried along but drawing ignores it.</summary>
public class Transform
{
    readonly List<Transform> children = [];

    // The runtime lays out structs after the plain fields, in order: first, the matrix that drawing reads shares lines of memory
    // with the flags checked before it, and with what an animator writes.
    Matrix4x4 world;
    Vector2 shift, stretch = Vector2.One;
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    float twist;

    // The world matrix is checked when read, against the local pose and the version of the parent's that it was made from,
    // so that a move costs nothing until something below it is drawn or asked for. Until the next change anywhere, a matrix
    // checked once needs no second look up the hierarchy, which spares drawing, where nothing moves.
    static ulong changes;
    bool poseChanged = true;
    ulong version, parentVersion, checkedAt = ulong.MaxValue;

    public SceneObject Object { get; internal set; } = null!;

    public Transform? Parent { get; private set; }

    /// <summary>Valid until a child is added or removed.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => children.Count;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Parent.ToLocal(value.XY()).WithZ(value.Z - Parent.Position.Z);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (checkedAt == changes) return ref world;
            if (Parent is { } parent)
            {
                ref readonly var above = ref parent.LocalToWorld;
                if (poseChanged || parentVersion != parent.version) UpdateWorld(above, parent.version);
            }
            else if (poseChanged) UpdateWorld(Matrix4x4.Identity, 0);
            checkedAt = changes;
            return ref world;
        }
    }

    /// <summary>Takes the local x-y plane to the world's, as the camera sees it.</summary>
    public Matrix3x2 Flat
    {
        get
        {
            ref readonly var m = ref LocalToWorld;
            return new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
        }
    }

    /// <summary>
    /// What an animator adds to the local position. With <see cref="Twist"/> and <see cref="Stretch"/> it shows in the world
    /// matrix alone, so that code and layouts can go on setting the local pose of an animated object.
    /// </summary>
    internal Vector2 Shift
    {
        get => shift;
        set => Change(ref shift, value);
    }

    internal float Twist
    {
        get => twist;
        set => Change(ref twist, value);
    }

    internal Vector2 Stretch
    {
        get => stretch;
        set => Change(ref stretch, value);
    }

    /// <summary>The object's, kept here because drawing reads nothing else of the object, and a crowd's do not fit the cache.</summary>
    internal int Layer { get; set; }

    public Transform this[int childIndex] => children[childIndex];

    /// <summary>A world point in the local plane. Scales with a zero z are common here, so only x and y are inverted.</summary>
    public Vector2 ToLocal(Vector2 point) => Matrix3x2.Invert(Flat, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The descendant at a path of names such as "Body/Head"; the empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty) return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in children)
            if (name.SequenceEqual(child.Object.Name)) return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>Becomes the parent's last child and keeps its local pose. With no parent it leaves its scene.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == Parent) return;
        for (var above = parent; above is not null; above = above.Parent)
            if (above == this) throw new InvalidOperationException($"{Object.Path} cannot be its own descendant");
        Link(parent);
        Object.Refresh();
    }

    /// <summary>Moves behind its siblings, which draws it over them.</summary>
    public void MoveToFront()
    {
        if (Parent is not { } parent || parent.children[^1] == this) return;
        parent.children.Remove(this);
        parent.children.Add(this);
        parent.OnChildrenChanged();
    }

    public void ResetPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    internal void Link(Transform? parent)
    {
        Object.Scene?.Remove(Object);

        // From the end: a pooled object leaves a crowded parent right after joining it.
        Parent?.children.RemoveAt(Parent.children.LastIndexOf(this));
        Parent?.OnChildrenChanged();
        Parent = parent;
        parent?.children.Add(this);
        parent?.OnChildrenChanged();
        (poseChanged, checkedAt) = (true, changes++);
        OnParentChanged();
        Sortable.Regroup(Object);
    }

    /// <summary>A transform with the same pose, outside any hierarchy.</summary>
    internal virtual Transform CopyPose() =>
        new() { localPosition = localPosition, localRotation = localRotation, localScale = localScale };

    internal virtual void OnActiveChanged() { }

    internal virtual void OnActiveInHierarchyChanged() { }

    internal virtual void OnComponentAdded(Component component) { }

    private protected virtual void OnParentChanged() { }

    internal virtual void OnChildrenChanged() { }

    void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value)) return;
        part = value;
        (poseChanged, checkedAt) = (true, changes++);
    }

    void UpdateWorld(in Matrix4x4 parentWorld, ulong parentVersion)
    {
        var rotation = twist == 0 ? localRotation : localRotation * Maths.Turn(twist);
        var local = rotation.IsIdentity ? Matrix4x4.Identity : Matrix4x4.CreateFromQuaternion(rotation);
        local.X *= localScale.X * stretch.X;
        local.Y *= localScale.Y * stretch.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition + shift.WithZ();
        world = Parent is null ? local : local * parentWorld;
        (poseChanged, this.parentVersion) = (false, parentVersion);
        version++;
    }
}
