using Vx.Data;

namespace Cinderdeep;

/// <summary>Sorts a map object among the figures. It orders the first renderer or sorting group on its object.</summary>
public sealed class TileObjSetOrderInLayer : Component, IApplyOrderOffset, IGuided
{
    /// <summary>From the object's position to the point where it meets the ground.</summary>
    public Vector3 offset;

    /// <summary>Marks the sorting point for developers. A whole map of marks would hide the map.</summary>
    public bool showsPoint;

    [Inject] SortingOrderSetter sortingOrderSetter = null!;
    readonly InjectObj InjectObj = new();
    Sortable? tilemapRenderer;

    public void ApplyOrderOffset(int offset) => tilemapRenderer?.SortingOrder = offset;

    public Vector3 GetPos() => Transform.Position + offset;

    public void DrawGuides(GuidePen pen)
    {
        if (showsPoint) pen.Circle(GetPos().XY(), 1, Color.Red);
    }

    protected override void OnEnable()
    {
        InjectObj.CheckInject(this);
        sortingOrderSetter.Add(this);
    }

    protected override void OnDisable() => sortingOrderSetter.Remove(this);

    protected override void OnFirstFrame() => tilemapRenderer = Get<Sortable>();
}
