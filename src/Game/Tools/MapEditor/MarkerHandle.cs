/*
 * Builds an object that carries a given marker component and hangs a draggable tag from it. The
 * drag handlers move the parent, and the tag follows as its child. OnBeginDrag has to come before
 * OnDrag, since it stores the offset from pointer to marker that keeps the marker from jumping
 * under the pointer.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>A marker's name tag. It keeps its size at any zoom, and dragging it moves the marker by half cells.</summary>
public sealed class MarkerHandle : Component, IDragHandler
{
    Vector2 grip;

    Transform Marked => Transform.Parent!;

    public static SceneObject Marker(Component marker, Vector2 position, string text, Color color, float lift)
    {
        var tag = WorldCanvas.Create("Tag", DrawOrder.Balloon, takesClicks: true).At(0, lift).With(new MarkerHandle())
            .With(Tag(Literal(text), color).Blocking().At(Anchor.Center));
        return new SceneObject(text).At(position).With(marker).With(tag);
    }

    public void OnBeginDrag(Vector2 position) => grip = Marked.Position.XY() - InWorld(position);

    /// <summary>
    /// Doubling, rounding and halving snaps to half units: 1.3 becomes 2.6, then 3, then 1.5.
    /// </summary>
    public void OnDrag(Vector2 position) => Marked.Position = (Vector2.Round(2 * (InWorld(position) + grip)) / 2).WithZ();

    public void OnEndDrag(Vector2 position) { }

    protected override void OnLateFrame() => Transform.LocalScale = new(Camera.Main!.Height / Runtime.ScreenSize.Y * Canvas.Scale);

    static Vector2 InWorld(Vector2 onCanvas) => Camera.Main!.ScreenToWorld(onCanvas * Canvas.Scale);
}
