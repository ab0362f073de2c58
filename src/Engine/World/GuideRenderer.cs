namespace Cinderdeep.Engine;

/// <summary>Shows the outlines of every running <see cref="IGuided"/> over the world. Only developer scenes have one.</summary>
public sealed class GuideRenderer : Renderer
{
    public GuideRenderer() => SortingOrder = int.MaxValue;

    public override Rect LocalBounds => new(-1e6f, -1e6f, 2e6f, 2e6f);

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget)
    {
        var pen = new GuidePen(list, worldToTarget);
        foreach (var guided in Scenes.AllRoots.SelectMany(root => root.GetInChildren<IGuided>()))
            if (guided is Component { IsRunning: true }) guided.DrawGuides(pen);
    }
}

/// <summary>A component with something to show to developers: a marker, an area, a range.</summary>
public interface IGuided
{
    void DrawGuides(GuidePen pen);
}
