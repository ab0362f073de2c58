/*
 * Builds the look editor around a given UI_UnitVisual: the preview figure on the left, the tabs,
 * shapes and colours on the right. The parts call the editor's methods on a click and read its
 * state through lambdas. The colour picker lies over the choices, and an animator with two poses
 * shows or hides it together with a veil over the owner's controls. The editor gets its rig and
 * animator here, so it cannot be used before Build has run.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The look editor, as the body of a large window.</summary>
public static class LookEditorLayout
{
    const float ChoicesWidth = 648;

    /// <param name="underPreview">What the owner does with the look. It is covered while a colour is still being tried.</param>
    public static SceneObject Build(UI_UnitVisual editor, SceneObject? underPreview = null)
    {
        var figure = Column(Booth(editor).Fill()).Named("Figure").Gap(12);
        var veil = Picture("ui/fill").Named("Veil").Tinted(Color.Rgb(0x232838, 0.75f)).Blocking().Cover();
        figure.With(Column(underPreview is null ? [veil] : [underPreview, veil]).Named("Owner"));

        // These paths are made of the names given with Named, counted from the LookEditor root.
        // Renaming or moving one of those objects breaks the pose. The editor's ShowColorPicker
        // flag chooses between the two poses.
        var closed = Clip.Pose("Closed").Part("Choices/Picker").Active(false).Part("Figure/Owner/Veil").Active(false);
        editor.animator = new() { Controller = new AnimatorController().Switch(UI_UnitVisual.ShowColorPicker, closed, Clip.Pose("Open")) };
        return Panes(figure.Fill(), Choices(editor).Named("Choices").Width(ChoicesWidth)).Named("LookEditor").Fill()
            .With(editor.animator, editor);
    }

    static SceneObject Booth(UI_UnitVisual editor)
    {
        var figure = FigurePreview.Create(height: 3.6f, centre: 1.4f, out var preview);
        // The editor paints its changes on this rig, while the turn buttons below act on the
        // preview that holds it.
        editor.humanCharacter = preview.rig;
        var scene = Box(Picture("looks/booth").At(Anchor.Bottom), figure.Size(400).At(Anchor.Bottom, 0, 16)).Cover(3).With(new Mask());
        return Box(
            scene,
            Picture("looks/frame").Cover(),
            IconButton("ui/left", preview.TurnLeft).At(Anchor.BottomLeft, 20, 20),
            IconButton("ui/right", preview.TurnRight).At(Anchor.BottomRight, 20, 20));
    }

    /// <summary>
    /// Tabs follow the Part enum, so a new value gets a tab with a derived key, as Hair gives
    /// LookPartHair. The picker comes last and covers the whole column, blocking the choices under
    /// it.
    /// </summary>
    static SceneObject Choices(UI_UnitVisual editor) => Column(
        Tabs([.. Enum.GetValues<UI_UnitVisual.Part>().Select(part => Tab($"LookPart{part}", () => editor.SetPart(part)))])
            .Chosen(() => editor.part),
        Well(List(editor.itemList, ShapeCell(editor), flow: Flow.Grid).Fill()).Fill(),
        Card(
            Picture("looks/swatch").Size(56, 40).Tinted(() => editor.lastSelectedColor).ShownIf(() => editor.HasColor),
            Caption("LookColorHint").Fill().ShownIf(() => editor.HasColor),
            Caption("LookNoColor").Fill().ShownIf(() => !editor.HasColor),
            Button("LookPickColor", editor.OpenColorPicker).EnabledIf(() => editor.CanPickColor)),
        Picker(editor).Named("Picker").Blocking().Cover());

    /// <summary>
    /// The order of the layers matters: for eyes the icon holds the offered eye shape, and the iris
    /// has to lie over it. The layers share one anchor point, and UI_VisualItemCell sets their
    /// pivots so that the parts meet there.
    /// </summary>
    static SceneObject ShapeCell(UI_UnitVisual editor)
    {
        var cell = new UI_VisualItemCell { UI_UnitVisual = editor };
        return Box(Layer(out cell.head), Layer(out cell.eyes), Layer(out cell.icon), Layer(out cell.iris), Layer(out cell.mouth),
                Highlight().Cover().Ref(out cell.chosen))
            .On("looks/tile").Size(150, 134).With(cell).OnClick(cell.Click);

        static SceneObject Layer(out Image image) =>
            Box().With(image = new()).At(Anchor.Center, 0, -37).Place(new(0.5f), new(0.5f), default);
    }

    /// <summary>
    /// One hue swatch and one grid cell are built as patterns; UI_ColorPicker copies them to 16
    /// hues and 10 by 6 cells. A chosen cell reaches the editor's SetColor as a trial only, until
    /// Apply or Cancel.
    /// </summary>
    static SceneObject Picker(UI_UnitVisual editor)
    {
        var picker = new UI_ColorPicker { hCnt = 16, vCnt = 10, sCnt = 6 };
        var cell = new UI_ColorPickerItemCell { colorPicker = picker };
        picker.setColorEvent += editor.SetColor;
        return Panel(
            Row(Heading("LookPickColor").Fill(), Picture("looks/swatch").Size(96, 36).Tinted(() => editor.lastSelectedColor)),
            Caption("LookHue"),
            Row(Picture("looks/swatch").Height(48).Fill()).Gap(4).Ref(out picker.hTf),
            Caption("LookShade"),
            Grid(Picture("looks/swatch").Size(57.9f, 47).Ref(out cell.image).With(cell).OnClick(cell.Click))
                .Gap(4).Fill().Ref(out picker.vTf),
            Actions(Button("Cancel", editor.CancelColorPick), Button("LookApplyColor", editor.ApplySelectedColor).Primary()),
            Highlight().Hidden().Ref(out picker.hueMark),
            Highlight().Hidden().Ref(out picker.cellMark)).With(picker);
    }
}
