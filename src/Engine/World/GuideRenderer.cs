namespace Cinderdeep.Engine;

/// <summary>Shows the outlines of every running <see cref="IGuided"/>. Only developer scenes have one.</summary>
public sealed class GuideRenderer : Renderer
{
    static int running;

    public GuideRenderer() => SortingOrder = int.MaxValue;

    public override Rect LocalBounds => new(-1e6f, -1e6f, 2e6f, 2e6f);

    /// <summary>The outlines of interface objects, which the interface would hide if the camera drew them.</summary>
    internal static void DrawOverCanvases(DrawList list)
    {
        if (running > 0) DrawAll(new GuidePen(list, Canvas.ToScreen), onCanvas: true);
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget) =>
        DrawAll(new GuidePen(list, worldToTarget), onCanvas: false);

    protected override void OnEnable()
    {
        base.OnEnable();
        running++;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        running--;
    }

    static void DrawAll(GuidePen pen, bool onCanvas)
    {
        foreach (var guided in Scenes.AllRoots.SelectMany(root => root.GetInChildren<IGuided>()))
            if (guided is Component { IsRunning: true } owner && owner.Transform is RectTransform == onCanvas) guided.DrawGuides(pen);
    }
}

/// <summary>A component with something to show to developers: a marker, an area, a range.</summary>
public interface IGuided
{
    /// <summary>The pen takes world positions; for an interface object those are the canvas's.</summary>
    void DrawGuides(GuidePen pen);
}
