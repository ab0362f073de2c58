/*
 * Wraps a rectangle that a table sizes, places and fills with a row, which a subclass draws by
 * overriding UpdateContent.
 */
namespace Cinderdeep;

/// <summary>Shows one row of a table.</summary>
public class TableViewCell<T> : ViewController
{
    public bool nowUsing;

    /// <summary>
    /// Tells the shown row only while nowUsing is set, since a freed cell keeps its old index.
    /// </summary>
    public int DataIndex { get; set; }

    public float Height
    {
        get => CachedRectTransform.SizeDelta.Y;
        set => CachedRectTransform.SizeDelta = CachedRectTransform.SizeDelta with { Y = value };
    }

    public float Width
    {
        get => CachedRectTransform.SizeDelta.X;
        set => CachedRectTransform.SizeDelta = CachedRectTransform.SizeDelta with { X = value };
    }

    /// <summary>The top-left corner, from the cell's anchor, with y up.</summary>
    public Vector2 LeftTop
    {
        get => new(Left, Top);
        // Depends on the current size, so the cell is sized first. With a Rect from (-50, -20) to
        // (50, 20), the corner (0, -60) needs the position (50, -80).
        set => CachedRectTransform.AnchoredPosition = value - new Vector2(CachedRectTransform.Rect.X, CachedRectTransform.Rect.Max.Y);
    }

    public float Top => Bottom + CachedRectTransform.Size.Y;

    public float Bottom => CachedRectTransform.AnchoredPosition.Y + CachedRectTransform.Rect.Y;

    public float Left => CachedRectTransform.AnchoredPosition.X + CachedRectTransform.Rect.X;

    public float Right => Left + CachedRectTransform.Size.X;

    /// <summary>
    /// An override has to replace whatever an earlier row left, since cells are reused.
    /// </summary>
    public virtual void UpdateContent(T itemData) { }
}
