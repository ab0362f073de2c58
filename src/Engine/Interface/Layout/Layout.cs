namespace Cinderdeep.Engine;

/// <summary>Lays out the rectangles whose content or size changed, once per frame. Widths come first: heights depend on them.</summary>
public static class Layout
{
    static readonly Queue<RectTransform> queue = [];
    static bool flushing;

    /// <summary>Does all pending layout now, for code that needs sizes before the frame ends.</summary>
    public static void Flush()
    {
        if (flushing) return;
        flushing = true;
        while (queue.TryDequeue(out var rect))
        {
            rect.layoutQueued = false;
            if (rect.Object.ActiveInHierarchy) Runtime.Guard(rect, Arrange);
        }
        flushing = false;
    }

    public static float PreferredWidth(RectTransform rect) => rect.Hints.Width ?? MathF.Max(
        rect.Hints.MinWidth, rect.layout is { Enabled: true } group ? group.MeasureWidth() : rect.graphic?.PreferredWidth ?? 0);

    public static float PreferredHeight(RectTransform rect, float width) =>
        rect.Hints.Height ?? (rect.layout is { Enabled: true } group ? group.MeasureHeight(width) : rect.graphic?.HeightAt(width) ?? 0);

    /// <summary>The rectangle's preferred size may have changed, and with it that of the groups around it.</summary>
    internal static void ContentChanged(RectTransform rect)
    {
        if (rect.Object is not { ActiveInHierarchy: true }) return;
        if (rect.Hints is { Ignored: false } and not { Width: not null, Height: not null }) rect.Parent?.OnChildrenChanged();
        Enqueue(rect);
    }

    internal static void Enqueue(RectTransform rect)
    {
        if (rect.layoutQueued || !rect.Object.ActiveInHierarchy) return;
        if (rect.layout is null && rect.Hints is { FitsWidth: false, FitsHeight: false }) return;
        rect.layoutQueued = true;
        queue.Enqueue(rect);
    }

    internal static void Reset() => queue.Clear();

    static void Arrange(RectTransform rect)
    {
        var inGroup = !rect.Hints.Ignored && rect.Parent is RectTransform { layout.Enabled: true };
        if (!inGroup && (rect.Hints.FitsWidth || rect.Hints.FitsHeight))
        {
            var width = rect.Hints.FitsWidth ? PreferredWidth(rect) : rect.Size.X;
            rect.Size = new(width, rect.Hints.FitsHeight ? PreferredHeight(rect, width) : rect.Size.Y);
        }
        if (rect.layout is { Enabled: true } group) group.Arrange();
    }
}
