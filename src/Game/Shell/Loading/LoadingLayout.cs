/*
 * Builds the loading canvas and the animation that drives it. The animator is the timetable: the
 * end of "Open" starts the load, the "loadDone" trigger leads to "Close", and the end of "Close"
 * calls AllDone. AddictiveLoadingScene sits on the same object as the animator and does the work
 * between these points.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class LoadingLayout
{
    /// <summary>
    /// "Open" fades only the part named "Content", while "Close" names no part and fades the whole
    /// canvas. That is why Build gives both a CanvasGroup.
    /// </summary>
    static readonly AnimatorController Steps = new AnimatorController()
        .State(Clip.Once("Open", 0.25f).Part("Content").Alpha(0, 1)
            .Event<AddictiveLoadingScene>(1, scene => scene.StartRoutine(scene.LoadStart())))
        .To("Close", When.Trigger("loadDone"))
        .State(Clip.Once("Close", 0.9f).Alpha(1, (0.7f, 1), 0).Event<AddictiveLoadingScene>(1, scene => scene.AllDone()));

    /// <summary>
    /// The part names must match those in Cart. The body bobs and tilts while the wheels make one
    /// full turn per loop of 0.8 seconds.
    /// </summary>
    static readonly Clip Roll = Clip.Loop("Roll", 0.8f)
        .Part("Body").MoveY(0, 2, 0, 3, 0).Turn(0, 1, 0, -1, 0).Part("Front").Spin(-360).Part("Rear").Spin(-360);

    public static void Build(Scene scene)
    {
        var (screen, tip) = (new AddictiveLoadingScene(), new HelpMent());
        var content = Column(
                Cart(),
                Literal("0%").TextSize(Theme.TitleText).Tinted(Theme.Gold).Centered().Ref(out screen.loadingProgressTxt),
                Label().Tinted(Theme.Muted).Centered().Ref(out tip.helpMent).With(tip))
            .Named("Content").Gap(Theme.Margin).Width(720).At(Anchor.Center).With(new CanvasGroup());
        // Unscaled time keeps the steps going when game time is stopped, and without them the load
        // would not start.
        scene.Add(Canvas.Create("Loading", CanvasOrder.Loading)
            .With(new CanvasGroup(), screen.anim = new Animator { Controller = Steps, UsesUnscaledTime = true }, screen)
            .With(Picture("ui/fill").Tinted(Theme.Night).Blocking().Cover(), content));
    }

    /// <summary>A mine cart rolling on the spot.</summary>
    public static SceneObject Cart() => Box(
            Icon("icons/cart", 96).Named("Body").At(Anchor.Center),
            Icon("icons/cart_wheel", 30).Named("Rear").At(Anchor.Center, -20, -32),
            Icon("icons/cart_wheel", 30).Named("Front").At(Anchor.Center, 20, -32))
        .Size(96).With(new ClipPlayer { Clip = Roll, UsesUnscaledTime = true });
}
