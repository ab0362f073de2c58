namespace Cinderdeep.Engine;

/// <summary>
/// Makes the renderers and groups on and below its object sort as one, by the group's order.
/// Their own orders count only among themselves.
/// </summary>
public sealed class SortingGroup : Sortable, IFaded
{
    /// <summary>
    /// How far its members may draw from its position, in its own units. Given that, a group out of view is
    /// skipped without a look at its members.
    /// </summary>
    public float? Reach { get; set; }

    /// <summary>Fades all its members.</summary>
    public float Alpha { get; set; } = 1;

    [field: NotCopied]
    internal List<Sortable> Members { get; } = [];

    internal override bool Touches(in Rect view) => Alpha > 0 && (Reach is null || Area.Overlaps(view));

    internal bool LiesWithin(in Rect view) => Reach is not null && Area is var area && area.Min.X >= view.X && area.Min.Y >= view.Y &&
        area.Max.X <= view.Max.X && area.Max.Y <= view.Max.Y;

    Rect Area => Reach is { } reach ? new Rect(-reach, -reach, 2 * reach, 2 * reach).Transformed(Transform.Flat) : default;

    protected override void OnEnable()
    {
        base.OnEnable();
        Regroup(Object);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Regroup(Object);
    }
}
