namespace Cinderdeep.Engine;

/// <summary>
/// A rectangle placed within its parent's. Anchors are fractions of the parent from its bottom-left corner; the size is the
/// span between them plus <see cref="SizeDelta"/>, and <see cref="AnchoredPosition"/> moves the pivot from its anchor.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta;
    LayoutHints hints;

    // The components that drawing and layout ask for, kept here to save a search per frame.
    internal Graphic? graphic;
    internal LayoutGroup? layout;
    internal CanvasGroup? canvasGroup;
    internal Mask? mask;
    internal Selectable? selectable;
    internal bool layoutQueued;

    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    public Vector2 AnchoredPosition { get => anchoredPosition; set => Change(ref anchoredPosition, value); }

    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>Setting it keeps the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - ParentRect.Size * (anchorMax - anchorMin);
    }

    /// <summary>The rectangle around the pivot, in local space.</summary>
    public Rect Rect { get; private set; }

    public Rect WorldRect => Rect.Transformed(Flat);

    /// <summary>How a layout group, or the rectangle's own content, sizes it.</summary>
    public LayoutHints Hints
    {
        get => hints;
        set
        {
            if (hints == value) return;
            hints = value;
            Parent?.OnChildrenChanged();
            Layout.ContentChanged(this);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set => AnchoredPosition = value.XY() - AnchorPoint;
    }

    Rect ParentRect => (Parent as RectTransform)?.Rect ?? default;

    Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    /// <summary>Anchors to the parent's top-left corner and covers an area measured from there, y down.</summary>
    public void Place(Rect area)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        sizeDelta = area.Size;
        anchoredPosition = new(area.X + pivot.X * area.Width, -area.Y - (1 - pivot.Y) * area.Height);
        Update();
    }

    internal override Transform CopyPose()
    {
        var copy = new RectTransform { LocalRotation = LocalRotation, LocalScale = LocalScale, hints = hints };
        (copy.anchorMin, copy.anchorMax, copy.pivot) = (anchorMin, anchorMax, pivot);
        (copy.anchoredPosition, copy.sizeDelta) = (anchoredPosition, sizeDelta);
        copy.Update();
        return copy;
    }

    internal override void OnActiveChanged()
    {
        if (!hints.Ignored) Parent?.OnChildrenChanged();
    }

    internal override void OnActiveInHierarchyChanged() => Layout.Enqueue(this);

    internal override void OnChildrenChanged()
    {
        if (layout is not null) Layout.ContentChanged(this);
    }

    internal override void OnComponentAdded(Component component)
    {
        graphic ??= component as Graphic;
        layout ??= component as LayoutGroup;
        canvasGroup ??= component as CanvasGroup;
        mask ??= component as Mask;
        selectable ??= component as Selectable;
        Layout.ContentChanged(this);
    }

    private protected override void OnParentChanged() => Update();

    void Change(ref Vector2 part, Vector2 value)
    {
        if (part == value) return;
        part = value;
        Update();
    }

    void Update()
    {
        var before = Rect;
        var size = ParentRect.Size * (anchorMax - anchorMin) + sizeDelta;
        Rect = new(-pivot * size, size);
        base.LocalPosition = (AnchorPoint + anchoredPosition).WithZ();
        if (Rect == before || Object is null) return;

        foreach (var child in Children) (child as RectTransform)?.Update();
        Layout.Enqueue(this);
        for (var i = 0; i < Object.components.Count; i++) Runtime.Guard(Object.components[i], static c => c.OnResize());
    }
}
