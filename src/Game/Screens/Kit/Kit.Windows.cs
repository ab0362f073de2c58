namespace Cinderdeep;

public static partial class Kit
{
    static readonly Clip PopIn = Clip.Once("PopIn", 0.16f).Alpha(0, 1).Part("Frame").Scale(0.93f, (1, 1, Ease.Out));

    public static SceneObject Window(string titleKey, Vector2 size, params ReadOnlySpan<SceneObject> body) =>
        Window(Label(titleKey), size, body).Named(titleKey);

    /// <summary>A titled frame with a close button, over a scrim that keeps clicks from what is behind. It starts hidden.</summary>
    public static SceneObject Window(SceneObject title, Vector2 size, params ReadOnlySpan<SceneObject> body)
    {
        var window = new WindowFrame();
        var header = Row(
            Icon("ui/ember", 30),
            title.TextSize(Theme.TitleText).OneLine().Outlined().Fill(),
            Row().Named("Extras").Gap(Theme.Margin),
            IconButton("ui/close", window.Close, 42).Named("Close").Danger())
            .Named("Header").On("ui/header").Pad(new Edges(18, 10, 2, 4)).Gap(10).Height(60);
        var content = Column(body).Named("Body").Pad(new Edges(20, 20, 14, 20)).Gap(12);
        var frame = Column(header, size.Y > 0 ? content.Fill() : content).Named("Frame").Gap(0).On("ui/window").Width(size.X);
        return Overlay((size.Y > 0 ? frame.Height(size.Y) : frame).At(Anchor.Center)).With(window);
    }

    /// <summary>A scrim over the whole screen with something of the screen's own on it. It starts hidden.</summary>
    public static SceneObject Overlay(SceneObject frame, Clip? entrance = null) =>
        Box(frame.Named("Frame")).Named("Overlay")
            .With(new CanvasGroup(), new ClipPlayer { Clip = entrance ?? PopIn, UsesUnscaledTime = true })
            .On("ui/fill").Tinted(Theme.Scrim).Blocking().Cover().Hidden();

    /// <summary>Puts something, such as the gems held, in a window's title bar.</summary>
    public static SceneObject Header(this SceneObject window, params ReadOnlySpan<SceneObject> extras)
    {
        window.Transform.Find("Frame/Header/Extras")!.Object.With(extras);
        return window;
    }

    /// <summary>Has the close button do this in place of hiding the window; null takes the button away.</summary>
    public static SceneObject OnClose(this SceneObject window, Action? close)
    {
        var frame = window.Get<WindowFrame>();
        (frame.closeInstead, frame.hasCloseButton) = (close, close is not null);
        window.CloseButton().SetActive(frame.hasCloseButton);
        return window;
    }

    public static SceneObject CloseButton(this SceneObject window) => window.Transform.Find("Frame/Header/Close")!.Object;

    /// <summary>A button that closes the window that it is in, after doing something.</summary>
    public static SceneObject ClosingButton(string key, Action? before = null)
    {
        var button = Button(key, before);
        return button.OnClick(() => button.FindInParents<WindowFrame>()!.Close());
    }

    /// <summary>The row of buttons at the bottom of a dialog.</summary>
    public static SceneObject Actions(params SceneObject[] buttons) =>
        Row([.. buttons.Select(button => button.MinWidth(152))]).Justify(Align.Center).Gap(12);

    /// <summary>A question with a button to cancel and one to accept.</summary>
    public static SceneObject Confirmation(string titleKey, SceneObject question, Action onAccept, string acceptKey = "Confirm") =>
        Window(titleKey, Theme.Dialog, Message(question), Actions(ClosingButton("Cancel"), ClosingButton(acceptKey, onAccept).Primary()));

    /// <summary>A message with one button.</summary>
    public static SceneObject Alert(string titleKey, SceneObject message) =>
        Window(titleKey, Theme.Dialog, Message(message), Actions(ClosingButton("Confirm").Primary()));

    static SceneObject Message(SceneObject content) => Column(content.Find<Label>() is null ? content : content.Centered()).Pad(8, 16);
}
