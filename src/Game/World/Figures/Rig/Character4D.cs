/*
 * Turns a direction vector into one of four indexes and shows the sub-rig and shadow at that
 * index, hiding the others. Parts and Shadows are parallel lists that must be filled in the order
 * of the constants, since the index is used on both.
 */
namespace Cinderdeep;

/// <summary>A layered character with a sub-rig for each of four directions, of which one is shown.</summary>
public sealed class Character4D : Component
{
    public const int Front = 0, Back = 1, Left = 2, Right = 3;

    public List<SubRig> Parts = [];
    public List<SceneObject> Shadows = [];
    public AnimationManager AnimationManager = null!;
    public SortingGroup SortingGroup = null!;
    public Transform NameTf = null!, StatusTf = null!, FxTf = null!;

    /// <summary>Runs at the moment that a swing lands.</summary>
    public Action? HitAction;

    public Vector2 Direction { get; private set; }

    public int DirectionIdx { get; private set; }

    public SubRig Shown => Parts[DirectionIdx];

    public void SetDirection(Vector2 direction)
    {
        // Skips the switching when the direction has barely changed, by less than 0.00001 in
        // length.
        if (Vector2.DistanceSquared(direction, Direction) < 1e-10f) return;
        Direction = direction;
        SetPartsPositionToZero();

        var size = Vector2.Abs(direction);
        // The longer axis decides, and a tie goes to the vertical: (-3, 2) shows Left, (1, 1) Back
        // and (1, -1) Front.
        if (size.Y < size.X) DirectionIdx = direction.X > 0 ? Right : Left;
        else DirectionIdx = direction.Y > size.X ? Back : Front;

        for (var i = 0; i < Parts.Count; i++)
        {
            Parts[i].Object.SetActive(i == DirectionIdx);
            Shadows[i].SetActive(i == DirectionIdx);
        }
    }

    public void SetPartsPositionToZero()
    {
        foreach (var part in Parts) part.Transform.LocalPosition = Vector3.Zero;
        foreach (var shadow in Shadows) shadow.Transform.LocalPosition = Vector3.Zero;
    }
}
