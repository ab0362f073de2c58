/*
 * Builds the cover that hides the scene during a map change: a black panel for the first load, and
 * a curtain that an animator fades. The curtain stays closed after Cover until Ready is set, then
 * Reveal fades it out.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class CurtainLayout
{
    static readonly AnimatorController Steps = new AnimatorController()
        .State(Clip.Once("Cover", 0.25f).Alpha(0, 1).Event<UI_ScreenChange>(1, curtain => curtain.HideDone()))
        .To("Reveal", When.True("Ready"))
        .State(Clip.Once("Reveal", 0.6f).Alpha(1, (0.45f, 1), 0).Event<UI_ScreenChange>(1, curtain => curtain.Done()));

    public static void Build(GameScene scene)
    {
        // Unscaled time lets the fade run even when game time is stopped.
        var curtain = scene.Installer.screenChange = new() { animator = new Animator { Controller = Steps, UsesUnscaledTime = true } };
        scene.Cover.With(
            Picture("ui/fill").Tinted(Color.Black).Cover().Ref(out scene.Installer.LoadSystem.loadBlackPanel),
            Box(LoadingLayout.Cart().At(Anchor.Center)).Named("Curtain").With(new CanvasGroup(), curtain.animator, curtain)
                .On("ui/fill").Tinted(Theme.Night).Blocking().Cover().Hidden());
    }
}
