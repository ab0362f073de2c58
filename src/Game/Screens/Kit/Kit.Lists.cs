namespace Cinderdeep;

public static partial class Kit
{
    /// <summary>A column that scrolls when its content is taller than the room that it is given.</summary>
    public static SceneObject Scroll(params ReadOnlySpan<SceneObject> children) =>
        Scroller(Column(children), horizontal: false, fits: true);

    /// <summary>
    /// A long list that recycles its cells. The cell needs a <c>Height</c> and is as wide as the list; with several
    /// <paramref name="columns"/> it needs a <c>Size</c>, and with 0 the list runs to the right.
    /// </summary>
    public static SceneObject Table<T>(TableViewController<T> table, SceneObject cell, string? emptyKey = null, int columns = 1)
    {
        var stretches = columns == 1 && cell.RectTransform.Hints.Width is null;
        cell.RectTransform.Pivot = Vector2.UnitY;
        var content = Box(cell.Hidden().Place(Vector2.UnitY, new(stretches ? 1 : 0, 1), cell.RectTransform.SizeDelta));
        var view = Scroller(content, horizontal: columns == 0);
        content.RectTransform.AnchorMin = content.RectTransform.AnchorMax = Vector2.UnitY;
        content.RectTransform.Pivot = Vector2.Zero;
        (table.cellParent, table.column) = (content.RectTransform, columns);
        table.spacing = new(stretches ? 0 : Theme.Gap, columns == 0 ? 0 : Theme.Gap);
        table.emptyNote = EmptyNote(view, emptyKey);
        return view.With(table);
    }

    /// <summary>A short scrolling list, with a cell per row. The cell needs a <c>Height</c>, or in a row or grid a <c>Size</c>.</summary>
    public static SceneObject List<T>(FixNumTableController<T> list, SceneObject cell, string? emptyKey = null, Flow flow = Flow.Column)
    {
        var content = Cells(list, cell, flow);
        var view = Scroller(content, horizontal: flow == Flow.Row, fits: flow == Flow.Grid);
        list.layoutType = flow switch
        {
            Flow.Row => FixNumTableController.LayoutType.Horizontal,
            Flow.Column => FixNumTableController.LayoutType.Vertical,
            _ => FixNumTableController.LayoutType.Grid,
        };
        list.emptyNote = EmptyNote(view, emptyKey);
        return view.With(list);
    }

    /// <summary>A few cells that do not scroll and take the room that they need, such as a row of rewards.</summary>
    public static SceneObject Repeat<T>(FixNumTableController<T> list, SceneObject cell, Flow flow = Flow.Row)
    {
        list.layoutType = FixNumTableController.LayoutType.Grid;
        return Cells(list, cell, flow).With(list);
    }

    static SceneObject Cells<T>(FixNumTableController<T> list, SceneObject cell, Flow flow)
    {
        var content = Group(flow, flow == Flow.Column ? Align.Stretch : Align.Center, [cell.Hidden()]);
        (list.cellBase, list.cellParent) = (cell, content.RectTransform);
        return content;
    }

    // The bar runs in the margin beside the view, so that rows need not make room for it.
    static SceneObject Scroller(SceneObject content, bool horizontal, bool fits = false)
    {
        content.Named("Content").Place(Vector2.UnitY, new(horizontal ? 0 : 1, 1), Vector2.Zero).RectTransform.Pivot = Vector2.UnitY;
        content.Hint(hints => hints with { FitsHeight = fits });
        var viewport = Box(content).Named("Viewport").Cover().With(new Mask());
        var thumb = Picture("ui/thumb").Cover().Hidden();
        var lane = horizontal
            ? Box(thumb).Place(Vector2.Zero, Vector2.UnitX, new(0, 5))
            : Box(thumb).Place(Vector2.UnitX, Vector2.One, new(5, 0));
        lane.RectTransform.AnchoredPosition = horizontal ? new(0, -6) : new(6, 0);
        return Box(viewport, lane).Named("Scroll").Blocking().With(new ScrollView
        {
            Viewport = viewport.RectTransform,
            Content = content.RectTransform,
            Thumb = thumb.RectTransform,
            Horizontal = horizontal,
        });
    }

    /// <summary>Adds the note that says why a list is empty. It starts hidden.</summary>
    public static SceneObject? EmptyNote(SceneObject view, string? key)
    {
        if (key is null) return null;
        var note = Column(Icon("ui/empty", 64), Label(key).Tinted(Theme.Muted).Centered())
            .Justify(Align.Center).Cover(Theme.Margin).Hidden();
        view.With(note);
        return note;
    }
}
