namespace Cinderdeep;

public static partial class Kit
{
    public static SceneObject Button(string key, Action? onClick) => Button(Label(key), onClick).Named(key);

    /// <summary>A button around a label, a cost line or a row of them.</summary>
    public static SceneObject Button(SceneObject content, Action? onClick) => Faced(new Button(), content).OnClick(onClick);

    /// <summary>A button that reports being held; take its <see cref="PressButton"/> with <c>Ref</c>.</summary>
    public static SceneObject HoldButton(SceneObject content) => Faced(new PressButton(), content);

    public static SceneObject IconButton(string sprite, Action? onClick, float size = Theme.ControlHeight) =>
        Button(Icon(sprite, size * 0.58f), onClick).Named(sprite).Size(size).Pad(new Edges(0, 0, 0, 4));

    /// <summary>An arrow that the logic hides at the last page. Its place stays, so that nothing moves under the pointer.</summary>
    public static SceneObject PageButton(string sign, Action turn, out SceneObject button) =>
        Stack(Icon(sign, 24).Tinted(Color.White with { A = 0.2f }).At(Anchor.Center), button = IconButton(sign, turn).Hidden())
            .On("ui/well").Size(Theme.ControlHeight);

    /// <summary>A large icon over its name, for the menu over the world.</summary>
    public static SceneObject MenuButton(string sprite, string key, Action? onClick) =>
        Box(Icon(sprite, 52).At(Anchor.Top), Label(key).Small().OneLine().Outlined().At(Anchor.Bottom))
            .Named(key).Size(64, 68).OnClick(onClick);

    /// <summary>The screen's main action.</summary>
    public static SceneObject Primary(this SceneObject button) => button.Colored("ember");

    /// <summary>Takes a reward or confirms a gain.</summary>
    public static SceneObject Positive(this SceneObject button) => button.Colored("green");

    /// <summary>Destroys or gives up something.</summary>
    public static SceneObject Danger(this SceneObject button) => button.Colored("red");

    /// <summary>A taller button with larger words, for the way into a place.</summary>
    public static SceneObject Grand(this SceneObject button)
    {
        foreach (var label in button.GetInChildren<Label>()) label.Object.TextSize(Theme.TitleText);
        return button.Primary().Height(64);
    }

    /// <summary>A lower, narrower button or tab, for rows and corners.</summary>
    public static SceneObject Compact(this SceneObject control)
    {
        foreach (var label in control.GetInChildren<Label>()) label.Object.Small();
        return control.Height(Theme.SmallControlHeight).MinWidth(64).Pad(new Edges(12, 12, 0, 3));
    }

    public static SceneObject Checkbox(string key, Action<bool>? onChange) => Checkbox(Label(key), onChange).Named(key);

    public static SceneObject Checkbox(SceneObject label, Action<bool>? onChange)
    {
        var tick = Icon("ui/check").Cover(1).Hidden();
        var toggle = new ToggleEx { OnFace = tick };
        toggle.ValueChanged += onChange;
        return Row(Box(tick).On("ui/field").Size(32), label).Gap(10).Blocking().With(toggle);
    }

    public static SceneObject Slider(Action<float>? onChange, float min = 0, float max = 1, bool whole = false)
    {
        var knob = Picture("ui/knob").Size(30);
        var track = Gauge(Theme.Ember, out var bar, 16).Place(new(0, 0.5f), new(1, 0.5f), new(-30, 16)).With(knob);
        var slider = new Slider { Fill = bar, Handle = knob.RectTransform, WholeNumbers = whole, MaxValue = max, MinValue = min };
        slider.ValueChanged += onChange;
        return Box(track).Named("Slider").Height(Theme.SmallControlHeight).MinWidth(160).Blocking().With(slider);
    }

    /// <summary>A slider of whole numbers between two buttons that move it by one.</summary>
    public static SceneObject Stepper(SceneObject sliderView)
    {
        var slider = sliderView.Get<Slider>();
        return Row(
            IconButton("ui/minus", () => slider.Value--, Theme.SmallControlHeight),
            sliderView.Fill(),
            IconButton("ui/plus", () => slider.Value++, Theme.SmallControlHeight)).Gap(4);
    }

    /// <summary>A line to type in; the text of <paramref name="hintKey"/> shows while it is empty.</summary>
    public static SceneObject Field(string hintKey, int limit)
    {
        var field = new InputField { CharacterLimit = limit };
        var highlight = AtLeft(Picture("ui/fill").Tinted(Theme.Sky with { A = 0.35f }), 0);
        var text = AtLeft(Label().Plain().OneLine(), 0);
        var caret = AtLeft(Picture("ui/fill").Tinted(Theme.Gold), 2).Hidden();
        var hint = Label(hintKey).Tinted(Theme.Muted with { A = 0.7f }).OneLine().Cover();
        (field.Label, field.Placeholder) = (text.Get<Label>(), hint);
        (field.Caret, field.Highlight) = (caret.RectTransform, highlight.RectTransform);
        var view = Box(highlight, hint, text, caret).Cover(new Edges(14, 4)).With(new Mask());
        return Box(view).Named(hintKey).On("ui/field").Height(Theme.ControlHeight).MinWidth(160).Blocking().With(field);

        static SceneObject AtLeft(SceneObject part, float width) => part.At(Anchor.Left).Place(new(0, 0.5f), new(0, 0.5f), new(width, 24));
    }

    /// <summary>What the Enter key does in a field. Leaving the field does nothing.</summary>
    public static SceneObject OnEnter(this SceneObject view, Action submit) =>
        view.Set<InputField>(field => field.EndEdit += _ => { if (field.IsEditing) submit(); });

    static SceneObject Faced(Button button, SceneObject content)
    {
        foreach (var label in content.GetInChildren<Label>()) label.Object.OneLine().Outlined();
        var view = Row(content).Named("Button").Justify(Align.Center).Pad(new Edges(20, 20, 0, 4))
            .Height(Theme.ControlHeight).MinWidth(104);
        button.Face = view.Blocking().Get<Image>();
        return view.With(button).Colored("slate");
    }

    static SceneObject Colored(this SceneObject view, string color) => view.Set<Button>(button =>
    {
        button.Faces = (Art.Sprite($"ui/button_{color}"), Art.Sprite("ui/button_inert"));
        button.Interactable = button.Interactable;
    });
}
