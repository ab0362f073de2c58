namespace Cinderdeep;

/// <summary>
/// The pieces that screens are built from. Each returns an object, which <see cref="KitModifiers"/> adjusts and
/// <see cref="KitBindings"/> ties to the screen's logic. A string is a key of the text table; a lambda such as
/// <c>() => cell.Title</c> names a member of a <see cref="ZenMonoContext"/>, shown whenever that pushes its values.
/// </summary>
public static partial class Kit
{
    /// <summary>Side by side, centred on one line.</summary>
    public static SceneObject Row(params ReadOnlySpan<SceneObject> children) => Group(Flow.Row, Align.Center, children);

    /// <summary>Side by side, each as tall as the whole.</summary>
    public static SceneObject Panes(params ReadOnlySpan<SceneObject> children) =>
        Group(Flow.Row, Align.Stretch, children).Gap(Theme.Margin);

    public static SceneObject Column(params ReadOnlySpan<SceneObject> children) => Group(Flow.Column, Align.Stretch, children);

    /// <summary>Over one another, for pages of which one shows at a time.</summary>
    public static SceneObject Stack(params ReadOnlySpan<SceneObject> children) => Group(Flow.Stack, Align.Stretch, children);

    /// <summary>Equal cells in rows that break when they are full.</summary>
    public static SceneObject Grid(params ReadOnlySpan<SceneObject> children) => Group(Flow.Grid, Align.Start, children);

    /// <summary>A rectangle that lays nothing out: its children place themselves with <c>At</c> or <c>Cover</c>.</summary>
    public static SceneObject Box(params ReadOnlySpan<SceneObject> children) => new SceneObject("Box", new RectTransform()).With(children);

    /// <summary>Takes up the free space of a row or column.</summary>
    public static SceneObject Spacer() => Box().Fill();

    public static SceneObject Divider() => Picture("ui/fill").Tinted(Color.White with { A = 0.09f }).Height(2);

    /// <summary>A raised column.</summary>
    public static SceneObject Panel(params ReadOnlySpan<SceneObject> children) => Column(children).On("ui/panel").Pad(Theme.Margin);

    /// <summary>A sunken column, for what is read rather than used.</summary>
    public static SceneObject Well(params ReadOnlySpan<SceneObject> children) => Column(children).On("ui/well").Pad(12);

    /// <summary>A raised row, for the rows of a list.</summary>
    public static SceneObject Card(params ReadOnlySpan<SceneObject> children) => Row(children).On("ui/panel").Pad(12, 8).Gap(12);

    /// <summary>A dark, translucent row, for what stands over the world.</summary>
    public static SceneObject Plate(params ReadOnlySpan<SceneObject> children) => Row(children).On("ui/plate").Pad(12, 6);

    /// <summary>Stands where the details of a choice will, and says what to choose.</summary>
    public static SceneObject Placeholder(string noteKey, params ReadOnlySpan<SceneObject> above) =>
        Panel([.. above, Label(noteKey).Tinted(Theme.Muted).Centered()]).Justify(Align.Center);

    static SceneObject Group(Flow flow, Align align, ReadOnlySpan<SceneObject> children) =>
        Box(children).Named($"{flow}").With(new LayoutGroup { Flow = flow, Align = align, Spacing = Theme.Gap });
}
