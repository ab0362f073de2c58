/*
 * Measures and places the children of one object as a row, column, stack or grid. Layout asks for
 * sizes through MeasureWidth and MeasureHeight, and calls Arrange when the rectangle's turn in its
 * queue comes. Measuring a height and placing share the Run methods, so both follow the same
 * wrapping and spacing rules; only a call with a height moves children. Preferred sizes of nested
 * groups come back here through Layout.
 */
namespace Cinderdeep.Engine;

/// <summary>How a <see cref="LayoutGroup"/> lines up its children.</summary>
public enum Flow
{
    Row,
    Column,

    /// <summary>The children lie over one another.</summary>
    Stack,

    /// <summary>Rows that break when they are full.</summary>
    Grid,
}

/// <summary>Places and sizes its active children by their content and their <see cref="LayoutHints"/>.</summary>
public sealed class LayoutGroup : Component
{
    public Flow Flow { get; init; }

    public float Spacing { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Where children sit across the group's direction; in a stack, on both axes.</summary>
    public Align Align { get; set; } = Align.Stretch;

    /// <summary>Where children sit along the group's direction when they leave space free.</summary>
    public Align Justify { get; set; }

    /// <summary>
    /// A disabled group no longer counts in Layout's preferred sizes, so the groups around it must
    /// be laid out again too.
    /// </summary>
    private protected override void OnToggled() => Layout.ContentChanged(this.RectTransform);

    internal float MeasureWidth()
    {
        // Starting at minus one gap cancels the gap added after the last child: widths 30 and 50
        // with Spacing 10 give 90. Without children a negative sum is raised to 0 below.
        float sum = -Spacing, widest = 0;
        foreach (var child in Members)
        {
            var width = Layout.PreferredWidth(child);
            sum += width + Spacing;
            widest = MathF.Max(widest, width);
        }
        return Padding.Total.X + (Flow is Flow.Row or Flow.Grid ? MathF.Max(sum, 0) : widest);
    }

    internal float MeasureHeight(float width) => Padding.Total.Y + Run(width - Padding.Total.X, null);

    internal void Arrange()
    {
        var inner = this.RectTransform.Size - Padding.Total;
        // Placing a child at a new size queues it in Layout, so nested groups are arranged after
        // this one within the same flush.
        Run(inner.X, inner.Y);
    }

    MemberList Members => new(Transform);

    /// <summary>Gives the content's height at a width. Given a height too, it places the children.</summary>
    float Run(float width, float? height) => Flow switch
    {
        Flow.Row => RunRow(width, height),
        Flow.Column => RunColumn(width, height),
        Flow.Stack => RunStack(width, height),
        _ => RunGrid(width, height is not null),
    };

    float RunRow(float width, float? height)
    {
        float taken = -Spacing, flex = 0, shrinkable = 0, tallest = 0;
        foreach (var child in Members)
        {
            // A flexible child adds only its gap here, because its width is a share of what the
            // others leave.
            var own = child.Hints.Flex > 0 ? 0 : Layout.PreferredWidth(child);
            taken += own + Spacing;
            flex += child.Hints.Flex;
            if (child.Hints.Width is null) shrinkable += own;
        }
        // A row that is too long takes the excess from the children without a fixed width, whose texts then wrap.
        var free = width - taken;
        // If 130 is taken in a width of 100 and 60 of it can shrink, the factor is 1 - 30 / 60 =
        // 0.5. The small tolerance stops rounding errors from narrowing texts and wrapping them.
        var shrink = free < -0.01f && shrinkable > 0 ? MathF.Max(1 + free / shrinkable, 0) : 1;
        // Flexible children use up the free space themselves, so Justify has nothing left to
        // distribute.
        var x = flex > 0 ? 0 : Offset(Justify, MathF.Max(free, 0));
        foreach (var child in Members)
        {
            var w = child.Hints.Flex > 0 ? Share(child, free, flex) : child.Hints.Width ?? Layout.PreferredWidth(child) * shrink;
            // The height is asked for at the final width, since a narrowed text may need more
            // lines.
            var h = Layout.PreferredHeight(child, w);
            tallest = MathF.Max(tallest, h);
            if (height is { } room)
            {
                h = Fit(child, child.Hints.Height, h, room);
                Put(child, x, Offset(AlignOf(child), room - h), w, h);
            }
            x += w + Spacing;
        }
        return tallest;
    }

    float RunColumn(float width, float? height)
    {
        float taken = -Spacing, flex = 0;
        foreach (var child in Members)
        {
            // When only measuring, a flexible child counts with its content's height, as there is
            // no free space to share yet. When placing it counts as 0 and receives its share
            // below.
            taken += Spacing + (child.Hints.Flex > 0 && height is not null ? 0 : Layout.PreferredHeight(child, WidthAcross(child, width)));
            flex += child.Hints.Flex;
        }
        if (height is not { } room) return MathF.Max(taken, 0);

        // Content taller than the room starts at the top and runs past the bottom, as columns do
        // not shrink.
        var y = flex > 0 ? 0 : Offset(Justify, MathF.Max(room - taken, 0));
        foreach (var child in Members)
        {
            var w = WidthAcross(child, width);
            var h = child.Hints.Flex > 0 ? Share(child, room - taken, flex) : Layout.PreferredHeight(child, w);
            Put(child, Offset(AlignOf(child), width - w), y, w, h);
            y += h + Spacing;
        }
        return taken;
    }

    float RunStack(float width, float? height)
    {
        float tallest = 0;
        foreach (var child in Members)
        {
            var w = WidthAcross(child, width);
            var h = Layout.PreferredHeight(child, w);
            tallest = MathF.Max(tallest, h);
            if (height is not { } room) continue;
            h = Fit(child, child.Hints.Height, h, room);
            Put(child, Offset(AlignOf(child), width - w), Offset(AlignOf(child), room - h), w, h);
        }
        return tallest;
    }

    // Every cell is as large as the largest child.
    float RunGrid(float width, bool place)
    {
        var (cell, count) = (Vector2.Zero, 0);
        foreach (var child in Members)
        {
            var w = Layout.PreferredWidth(child);
            cell = Vector2.Max(cell, new(w, Layout.PreferredHeight(child, w)));
            count++;
        }
        if (count == 0) return 0;

        var step = cell + new Vector2(Spacing);
        // The last column needs no gap after it, hence the added Spacing: cells of 30 with gaps of
        // 10 fit three times into 110, as 120.01 / 40 is just over 3. The lower limit of 1 on the
        // step avoids dividing by zero.
        var columns = Math.Clamp((int)((width + Spacing + 0.01f) / MathF.Max(step.X, 1)), 1, count);
        if (place)
        {
            var (left, index) = (Offset(Justify, width + Spacing - columns * step.X), 0);
            foreach (var child in Members)
            {
                Put(child, left + index % columns * step.X, index / columns * step.Y, cell.X, cell.Y);
                index++;
            }
        }
        // The division rounds up to count a part-filled row: 5 children in 2 columns make (5 + 2 -
        // 1) / 2 = 3 rows.
        return (count + columns - 1) / columns * step.Y - Spacing;
    }

    Align AlignOf(RectTransform child) => child.Hints.Align ?? Align;

    float WidthAcross(RectTransform child, float room) =>
        child.Hints.Width ?? (AlignOf(child) == Align.Stretch ? room : MathF.Min(Layout.PreferredWidth(child), room));

    /// <summary>
    /// A fixed height wins even when it exceeds the room; only a content height is capped.
    /// </summary>
    float Fit(RectTransform child, float? own, float preferred, float room) =>
        own ?? (AlignOf(child) == Align.Stretch ? room : MathF.Min(preferred, room));

    void Put(RectTransform child, float x, float y, float width, float height) =>
        child.Place(new Rect(Padding.Left + x, Padding.Top + y, width, height));

    /// <summary>
    /// With 90 free and flexes of 1 and 2, the children get 30 and 60; a negative remainder gives
    /// 0.
    /// </summary>
    static float Share(RectTransform child, float free, float flex) => MathF.Max(free, 0) * child.Hints.Flex / flex;

    // A child of fixed size in a stretching group is centred.
    static float Offset(Align align, float free) => align switch { Align.Start => 0, Align.End => free, _ => free / 2 };

    /// <summary>The children that take part, enumerated without allocating.</summary>
    struct MemberList(Transform parent)
    {
        int index = -1;

        public readonly RectTransform Current => (RectTransform)parent[index];

        /// <summary>
        /// Each loop gets a copy whose index is still -1, so it starts at the first child.
        /// </summary>
        public readonly MemberList GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < parent.ChildCount)
                if (parent[index] is RectTransform { Object.ActiveSelf: true, Hints.Ignored: false }) return true;
            return false;
        }
    }
}
