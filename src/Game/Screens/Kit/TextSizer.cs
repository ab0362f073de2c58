/*
 * Each frame compares the label's text, this rectangle's size and the controlled axes with those
 * of the last pass, and measures again only when one differs. A change of padding, limits or the
 * label's style goes unnoticed until then, unless Refresh clears the remembered state and runs the
 * pass at once. An axis that is not controlled keeps its size.
 */
namespace Cinderdeep;

/// <summary>Keeps its rectangle as large as a label's text, within limits, plus a margin.</summary>
public sealed class TextSizer : Component
{
    [Flags]
    public enum Mode { None, Horizontal, Vertical, Both }

    public Label? Text;
    public bool ResizeTextObject = true;
    public Vector2 Padding, MinSize, MaxSize = new(1000, float.PositiveInfinity);
    public Mode ControlAxes = Mode.Both;

    [NotCopied] (string Text, Vector2 Size, Mode Axes)? last;

    /// <summary>
    /// On an axis that is not controlled, minimum and maximum are both the present inner size, so
    /// the clamp gives that back: width 200 less padding 20 is 180, and adding the padding restores
    /// 200.
    /// </summary>
    public float MinX => Controls(Mode.Horizontal) ? MinSize.X : Inner.X;

    public float MinY => Controls(Mode.Vertical) ? MinSize.Y : Inner.Y;

    public float MaxX => Controls(Mode.Horizontal) ? MaxSize.X : Inner.X;

    public float MaxY => Controls(Mode.Vertical) ? MaxSize.Y : Inner.Y;

    Vector2 Inner => this.RectTransform.Size - Padding;

    /// <summary>Resizes now, so that the caller can place things beside the text.</summary>
    public void Refresh()
    {
        last = null;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (Text is null || last == (Text.Text, this.RectTransform.Size, ControlAxes)) return;
        var wanted = Vector2.Round(Text.Measure(MaxX), MidpointRounding.ToPositiveInfinity);
        var size = Vector2.Clamp(wanted, new(MinX, MinY), new(MaxX, MaxY)) + Padding;
        Resize(this.RectTransform, size);
        if (ResizeTextObject) Resize(Text.RectTransform, size);
        // Taken after the resize, so that the pass's own change of size does not set off another.
        last = (Text.Text, this.RectTransform.Size, ControlAxes);
    }

    bool Controls(Mode axis) => (ControlAxes & axis) != 0;

    void Resize(RectTransform rect, Vector2 size) =>
        rect.Size = new(Controls(Mode.Horizontal) ? size.X : rect.Size.X, Controls(Mode.Vertical) ? size.Y : rect.Size.Y);
}
