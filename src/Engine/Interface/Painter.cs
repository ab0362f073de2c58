/*
 * Walks the tree depth first and adds each visible graphic's mesh to a draw list. Tint, nudge and
 * clip are passed down by value, so a change made by one object reaches its descendants but not
 * its siblings.
 */
namespace Cinderdeep.Engine;

/// <summary>Draws a tree of interface objects, parents under their children.</summary>
readonly struct Painter(DrawList list, Matrix3x2 toTarget, float pixelsPerUnit, bool snapsText)
{
    static readonly Rect Everywhere = new(0, 0, 16384, 16384);

    public void Paint(RectTransform root)
    {
        Paint(root, Vector4.One, Vector2.Zero, null);
        list.Clip = null;
    }

    void Paint(RectTransform rect, Vector4 tint, Vector2 nudge, Rect? clip)
    {
        if (rect.canvasGroup is { Enabled: true } group) tint *= group.Alpha;
        if (rect.selectable is { Enabled: true } control) (tint, nudge) = (tint * control.Tint, nudge + control.Nudge);
        // Tints multiply on the way down, so once alpha is 0 the whole branch can be skipped.
        if (tint.W <= 0) return;

        if (rect.graphic is { Enabled: true } graphic) Draw(graphic, tint, nudge, clip);
        // The clip narrows only after the object's own graphic is drawn, so a mask does not clip
        // its own picture.
        if (rect.mask is { Enabled: true })
        {
            var area = rect.WorldRect.Transformed(toTarget);
            area = Rect.Between(Vector2.Round(area.Min), Vector2.Round(area.Max));
            clip = clip?.Intersect(area) ?? area;
        }
        foreach (var child in rect.Children)
            if (child is RectTransform { Object.ActiveSelf: true } inner) Paint(inner, tint, nudge, clip);
    }

    void Draw(Graphic graphic, Vector4 tint, Vector2 nudge, Rect? clip)
    {
        var matrix = graphic.Transform.Flat;
        // Nudging before the target transform keeps the offset in the interface's units, whatever
        // the scale.
        matrix.Translation += nudge;
        matrix *= toTarget;
        if (snapsText && graphic is Label) matrix.Translation = Vector2.Round(matrix.Translation);

        if (clip is { } hole && graphic.InvertsMask)
        {
            // An inverted graphic is drawn once for each strip around the hole. The strips do not
            // overlap, so a translucent graphic is not blended twice anywhere.
            var (min, max, far) = (hole.Min, hole.Max, Everywhere.Max);
            ReadOnlySpan<Rect> around =
            [
                new(0, 0, far.X, min.Y), new(0, max.Y, far.X, far.Y),
                new(0, min.Y, min.X, hole.Height), new(max.X, min.Y, far.X, hole.Height),
            ];
            foreach (var strip in around) Add(graphic, matrix, tint, strip);
        }
        else if (clip is not { } visible || visible.Overlaps(graphic.RectTransform.Rect.Transformed(matrix)))
            Add(graphic, matrix, tint, clip);
    }

    void Add(Graphic graphic, in Matrix3x2 matrix, Vector4 tint, Rect? clip)
    {
        if (clip is { IsEmpty: true }) return;
        list.Clip = clip;
        var mesh = graphic.GetMesh(pixelsPerUnit);
        list.Add(graphic.Texture, mesh, matrix, tint);
    }
}
