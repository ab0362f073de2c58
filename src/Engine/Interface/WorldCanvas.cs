namespace Cinderdeep.Engine;

/// <summary>The root of interface objects that stand in the world. Below it, lengths are reference pixels.</summary>
public sealed class WorldCanvas : Renderer
{
    // Children may reach out of the root's rectangle.
    const float Reach = 240;

    /// <summary>Whether its controls get the pointer.</summary>
    public bool TakesClicks { get; init; }

    public override Rect LocalBounds =>
        new(this.RectTransform.Rect.Min - new Vector2(Reach), this.RectTransform.Size + new Vector2(2 * Reach));

    internal static List<WorldCanvas> Clickable { get; } = [];

    public static SceneObject Create(string name, int sortingOrder, bool takesClicks = false) =>
        new SceneObject(name, new RectTransform { LocalScale = new Vector3(1 / Sprite.PixelsPerUnit) })
            .With(new WorldCanvas { SortingOrder = sortingOrder, TakesClicks = takesClicks });

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToTarget) =>
        new Painter(list, worldToTarget, worldToTarget.M11 * Transform.LocalScale.X, snapsText: false).Paint(this.RectTransform);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (TakesClicks) Clickable.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (TakesClicks) Clickable.Remove(this);
    }
}
