namespace Cinderdeep;

/// <summary>What a hint points at. One that <paramref name="TakesTap"/> must be usable as well as visible.</summary>
readonly record struct HintTarget(SceneObject View, bool TakesTap)
{
    static readonly List<Graphic> hits = [];

    /// <summary>Shown on the screen, with nothing but the overlay and alerts in front of its middle.</summary>
    public bool IsInView
    {
        get
        {
            if (!View.ActiveInHierarchy || (TakesTap && View.Find<Selectable>() is { Interactable: false })) return false;
            var middle = View.RectTransform.WorldRect.Center * Canvas.Scale;
            if (!new Rect(Vector2.Zero, Runtime.ScreenSize).Contains(middle)) return false;
            Pointer.Raycast(middle, hits);
            if (hits.Find(hit => hit.Object.FindInParents<Canvas>()?.Order < CanvasOrder.Hints) is not { } front) return false;

            // What is only read may catch no pointer, which then falls on the window that it is in.
            return IsWithin(front.Transform, View.Transform) || (!TakesTap && IsWithin(View.Transform, front.Transform));
        }
    }

    /// <summary>Scrolls its list to it, and tells whether it is then in view.</summary>
    public bool TryReveal()
    {
        if (!View.ActiveInHierarchy) return false;
        Layout.Flush();
        if (View.Transform.Parent?.Object.FindInParents<ScrollView>() is { } scroll)
        {
            var (area, port) = (View.RectTransform.WorldRect, scroll.Viewport.WorldRect);
            var overhang = Vector2.Max(area.Max - port.Max, Vector2.Zero) - Vector2.Max(port.Min - area.Min, Vector2.Zero);
            scroll.Offset += overhang with { Y = -overhang.Y };
        }
        return IsInView;
    }

    /// <summary>Works the control if the pointer is on it or on one of its own children.</summary>
    public bool TryPassTap()
    {
        var target = View.Transform;
        Pointer.Raycast(Input.PointerPosition, hits);
        if (!hits.Exists(hit => hit.Transform == target || hit.Transform.Parent == target)) return false;
        foreach (var control in (ReadOnlySpan<Selectable?>)[View.Find<Button>(), View.Find<Toggle>()]) control?.Use();
        Log.Info($"Hint tapped {View.Path}");
        return true;
    }

    static bool IsWithin(Transform? inner, Transform outer) => inner is not null && (inner == outer || IsWithin(inner.Parent, outer));
}
