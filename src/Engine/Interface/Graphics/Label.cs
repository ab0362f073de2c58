namespace Cinderdeep.Engine;

/// <summary>Text in a rectangle. It wraps at the rectangle's width and understands colour tags.</summary>
public sealed class Label : Graphic
{
    // Layout measures at several widths before one is chosen, so measuring has a layout of its own.
    readonly TextLayout shown = new(), measured = new();
    [NotCopied] float? naturalWidth;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get;
        set
        {
            if (Change(ref field, value ?? "", resizes: true)) naturalWidth = null;
        }
    } = "";

    public TextStyle Style
    {
        get;
        set
        {
            if (Change(ref field, value, resizes: true)) naturalWidth = null;
        }
    } = new(18);

    public override float PreferredWidth => naturalWidth ??= MathF.Ceiling(Measure(float.PositiveInfinity).X);

    /// <summary>The text as it is laid out in the rectangle.</summary>
    public TextLayout Lines => shown.Set(Text, Style, this.RectTransform.Size.X);

    internal override Texture? Texture => Glyphs.Texture;

    /// <summary>The size of the text when its lines are at most this wide.</summary>
    public Vector2 Measure(float maxWidth) => measured.Set(Text, Style, maxWidth).Size;

    public override float HeightAt(float width) => Style.MaxLines == 1 ? Style.LineHeight : Measure(width).Y;

    private protected override void Build(Mesh mesh, float pixelsPerUnit) =>
        Lines.Build(mesh, this.RectTransform.Rect, Color, pixelsPerUnit);

    private protected override bool IsStaleAt(float pixelsPerUnit) => !shown.IsBuiltFor(pixelsPerUnit);
}
