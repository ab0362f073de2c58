namespace Cinderdeep.Engine;

/// <summary>
/// The root of interface objects that are drawn over the world. It covers the window and is at least 1280 by 720 reference
/// pixels large; the world positions of the objects on it are reference pixels from the bottom-left corner.
/// </summary>
public sealed class Canvas : Component
{
    static readonly Vector2 ReferenceSize = new(1280, 720);
    static readonly List<Canvas> shown = [];

    /// <summary>Higher canvases lie on top. One below 0 gets only the clicks that no <see cref="WorldCanvas"/> takes.</summary>
    public int Order { get; init; }

    /// <summary>Screen pixels to one reference pixel.</summary>
    public static float Scale =>
        MathF.Max(MathF.Min(Runtime.ScreenSize.X / ReferenceSize.X, Runtime.ScreenSize.Y / ReferenceSize.Y), 0.01f);

    internal static Matrix3x2 ToScreen => new(Scale, 0, 0, -Scale, 0, Runtime.ScreenSize.Y);

    /// <summary>From the bottom to the top.</summary>
    internal static List<Canvas> Shown => shown;

    public static SceneObject Create(string name, int order) =>
        new SceneObject(name, new RectTransform { Pivot = Vector2.Zero, Size = Runtime.ScreenSize / Scale })
            .With(new Canvas { Order = order });

    internal static void FitAll()
    {
        for (var i = 0; i < shown.Count; i++) shown[i].RectTransform.Size = Runtime.ScreenSize / Scale;
    }

    internal static void DrawAll(DrawList list)
    {
        foreach (var canvas in shown) new Painter(list, ToScreen, Scale, snapsText: true).Paint(canvas.RectTransform);
    }

    protected override void OnEnable() => shown.Insert(shown.FindLastIndex(other => other.Order <= Order) + 1, this);

    protected override void OnDisable() => shown.Remove(this);
}
