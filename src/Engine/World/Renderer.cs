namespace Cinderdeep.Engine;

/// <summary>Something that a <see cref="Camera"/> draws.</summary>
public abstract class Renderer : Sortable
{
    /// <summary>Holds all that it draws, in the object's own space. It is skipped while this is empty or out of view.</summary>
    public abstract Rect LocalBounds { get; }

    /// <summary>The same in the world.</summary>
    public Rect Bounds => LocalBounds is { IsEmpty: false } local ? local.Transformed(Transform.Flat) : default;

    /// <summary>Adds its quads. <c>Transform.Flat * worldToTarget</c> takes its own space to the list's pixels.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToTarget);

    internal sealed override bool Touches(in Rect view) => Bounds is { IsEmpty: false } bounds && bounds.Overlaps(view);
}
