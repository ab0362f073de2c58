namespace Cinderdeep.Engine;

/// <summary>Shows one layer of the world, centred on its own position, on the screen or in a texture.</summary>
public sealed class Camera : Component
{
    static readonly List<Camera> running = [];

    /// <summary>The camera that the screen shows: of the running ones without a target, the last to be enabled.</summary>
    public static Camera? Main => running.FindLast(static camera => camera.Target is null);

    /// <summary>World units from the bottom of the view to its top.</summary>
    public float Height { get; set; } = 18;

    public Color Background { get; set; } = Color.Black;

    /// <summary>It draws the objects with this <see cref="SceneObject.Layer"/>.</summary>
    public int Layer { get; set; }

    /// <summary>A texture to draw into in place of the screen, before anything that may show it.</summary>
    public Texture? Target { get; set; }

    /// <summary>The part of the world in view.</summary>
    public Rect View
    {
        get
        {
            var size = TargetSize / Zoom;
            return new(Transform.Position.XY() - size / 2, size);
        }
    }

    Vector2 TargetSize => Target?.Size ?? Vector2.Max(Runtime.ScreenSize, Vector2.One);

    float Zoom => TargetSize.Y / Height;

    /// <summary>To pixels from the bottom-left corner, as input counts them.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * Zoom;

    public Vector2 ScreenToWorld(Vector2 pixel) => View.Min + pixel / Zoom;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);

    /// <summary>Draws every texture's pass and then begins the screen's with the world.</summary>
    internal static void DrawAll(DrawList list)
    {
        foreach (var camera in running)
            if (camera.Target is not null) camera.Draw(list);
        if (Main is { } main) main.Draw(list);
        else list.BeginPass(null, Color.Black);
    }

    void Draw(DrawList list)
    {
        list.BeginPass(Target, Background);
        var (view, zoom) = (View, Zoom);
        new WorldPainter(list, Layer, view, new Matrix3x2(zoom, 0, 0, -zoom, -view.X * zoom, view.Max.Y * zoom)).Draw(Sortable.Ungrouped);
    }
}
