using System.Runtime.InteropServices;
using System.Text;

namespace Cinderdeep.Engine;

/// <summary>A text broken into lines. Lengths are reference pixels; the work is redone only when an input changes.</summary>
public sealed class TextLayout
{
    const float SmallestSize = 14, Slack = 0.05f;

    // Far more than a screen holds. Text comes from other players too, and each character costs time and vertices.
    const int LongestText = 4096;

    static readonly List<Markup.Tag> tags = [];
    static readonly Stack<Color> openColors = [];

    readonly List<Item> items = [];
    readonly List<(int Start, int End, float Width)> lines = [];
    (string Text, TextStyle Style, float Width) input;
    (float Scale, int Generation) builtFor;
    float fontSize;

    public Vector2 Size { get; private set; }

    /// <summary>Some of the text gave way to an ellipsis.</summary>
    public bool IsCut { get; private set; }

    /// <summary>The whole text without its tags.</summary>
    public string PlainText
    {
        get
        {
            var whole = new TextLayout().Set(input.Text, input.Style with { MaxLines = 0 }, float.PositiveInfinity);
            return string.Concat(whole.items.Select(item => char.ConvertFromUtf32(item.CodePoint)));
        }
    }

    public TextLayout Set(string text, TextStyle style, float maxWidth)
    {
        if (input == (text, style, maxWidth)) return this;
        input = (text, style, maxWidth);
        Read(text.Length > LongestText ? text[..LongestText] + '…' : text, style);
        fontSize = style.Size;
        if (style.MaxLines == 1 && WidthOf(0, items.Count) is var natural && natural > maxWidth + Slack)
            fontSize = MathF.Max(MathF.Floor(fontSize * maxWidth / natural), MathF.Min(fontSize, MathF.Max(SmallestSize, fontSize * 0.7f)));
        Break(maxWidth + Slack, style.MaxLines);

        float widest = 0;
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        Size = new(widest, lines.Count * style.LineHeight);
        return this;
    }

    internal bool IsBuiltFor(float pixelsPerUnit) => builtFor == (pixelsPerUnit, Glyphs.Generation);

    /// <summary>Adds the glyphs, drawn for a screen with this many pixels to a reference pixel and placed on whole pixels.</summary>
    internal void Build(Mesh mesh, Rect area, Color color, float pixelsPerUnit)
    {
        builtFor = (pixelsPerUnit, Glyphs.Generation);
        if (input.Style.Outline > 0) AddGlyphs(mesh, area, color, pixelsPerUnit, input.Style.Outline);
        AddGlyphs(mesh, area, color, pixelsPerUnit, 0);
    }

    void AddGlyphs(Mesh mesh, Rect area, Color color, float scale, float outline)
    {
        var style = input.Style;
        // An outline makes letters look thinner, so outlined text is drawn a little heavier.
        var weight = style.Outline > 0 ? fontSize * 0.02f : 0;
        var baseline = area.Max.Y - Offset(style.Vertical, area.Height - Size.Y) - style.LineHeight / 2 - fontSize * 0.35f;
        foreach (var (start, end, width) in lines)
        {
            var x = area.X + Offset(style.Horizontal, area.Width - width);
            foreach (var item in CollectionsMarshal.AsSpan(items)[start..end])
            {
                var (glyph, uv) = Glyphs.Get(item.Letter, fontSize * scale, (outline + weight) * scale);
                var tint = outline > 0 ? style.OutlineColor : Legible(item.Color ?? color with { A = 1 });
                var origin = Vector2.Round(new Vector2(x, baseline) * scale);
                var quad = new Rect((origin + glyph.Min) / scale, glyph.Size / scale);
                if (!glyph.IsEmpty) mesh.AddQuad(quad, uv, tint.Premultiplied * color.A);
                x += item.Letter.Advance * fontSize;
            }
            baseline -= style.LineHeight;
        }
    }

    void Read(ReadOnlySpan<char> text, TextStyle style)
    {
        items.Clear();
        tags.Clear();
        openColors.Clear();
        if (style.Markup) Markup.FindTags(text, tags);
        for (int at = 0, nextTag = 0, length; at < text.Length; at += length)
        {
            if (nextTag < tags.Count && tags[nextTag].Start == at)
            {
                (_, length, var color) = tags[nextTag++];
                if (color is null) openColors.Pop();
                else openColors.Push(color.Value);
                continue;
            }
            Rune.DecodeFromUtf16(text[at..], out var rune, out length);
            var letter = Fonts.Find(Rune.IsControl(rune) ? ' ' : rune.Value, style.Bold);
            if (rune.Value != '\r') items.Add(new Item(rune.Value, letter, openColors.TryPeek(out var top) ? top : null));
        }
    }

    // Lines break after a blank, or anywhere in a word that is wider than a line. A line feed at the very end adds no line.
    void Break(float maxWidth, int maxLines)
    {
        lines.Clear();
        IsCut = input.Text.Length > LongestText;
        var start = 0;
        do
        {
            var (end, afterBlank, x) = (start, -1, 0f);
            for (; end < items.Count && items[end].CodePoint != '\n'; end++)
            {
                x += items[end].Letter.Advance * fontSize;
                if (items[end].CodePoint == ' ') afterBlank = end + 1;
                else if (x > maxWidth && end > start) break;
            }
            var wrapped = end < items.Count && items[end].CodePoint != '\n';
            var next = wrapped ? end : end + 1;
            if (lines.Count + 1 == maxLines && next < items.Count)
            {
                EndWithEllipsis(start, end, maxWidth);
                return;
            }
            if (wrapped && afterBlank > 0) end = next = afterBlank;
            while (wrapped && end > start && items[end - 1].CodePoint == ' ') end--;
            lines.Add((start, end, WidthOf(start, end)));
            start = next;
        } while (start < items.Count);
    }

    void EndWithEllipsis(int start, int end, float maxWidth)
    {
        var dots = Fonts.Find('…', input.Style.Bold);
        var width = WidthOf(start, end) + dots.Advance * fontSize;
        while (end > start && width > maxWidth) width -= items[--end].Letter.Advance * fontSize;
        items[end] = items[end] with { CodePoint = '…', Letter = dots };
        lines.Add((start, end + 1, WidthOf(start, end + 1)));
        IsCut = true;
    }

    float WidthOf(int start, int end)
    {
        float width = 0;
        for (var i = start; i < end; i++) width += items[i].Letter.Advance * fontSize;
        return width;
    }

    // Pure reds, blues and violets and mid grey are too dark to read on the game's panels, so they are mixed with a little white.
    static Color Legible(Color color)
    {
        const float leastLuma = 0.58f;
        var luma = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
        var isMeantToBeDark = MathF.Max(color.R, color.B) < 0.5f;
        if (isMeantToBeDark) return color;
        return Color.Lerp(color, Color.White with { A = color.A }, (leastLuma - luma) / MathF.Max(1 - luma, 0.01f));
    }

    static float Offset(Align align, float free) => align switch { Align.Center => free / 2, Align.End => free, _ => 0 };

    readonly record struct Item(int CodePoint, Letter Letter, Color? Color);
}
