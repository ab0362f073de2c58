namespace Cinderdeep.Engine;

/// <summary>The edge of a map, beyond which a <see cref="FollowCamera"/> never looks.</summary>
public sealed class MapOutline : Component
{
    /// <summary>In the object's own space.</summary>
    public Rect Area { get; set; }

    /// <summary>The nearest centre for a view of this size. On an axis where the map is smaller than the view, its middle.</summary>
    public Vector2 Confine(Vector2 center, Vector2 viewSize)
    {
        var area = Area.Transformed(Transform.Flat);
        var slack = Vector2.Max(area.Size - viewSize, Vector2.Zero) / 2;
        return Vector2.Clamp(center, area.Center - slack, area.Center + slack);
    }
}
