using static Cinderdeep.Kit;

namespace Cinderdeep;

public static class PraiseLayout
{
    static readonly AnimatorController Praised = Shows("Show", Clip.Once("Show", 3)
        .Event<UI_UserActionReceiveHandler>(1, banner => banner.Done())
        .Part("View").Active(true).Alpha(0, (0.06f, 1), (0.88f, 1), 0).Scale(0.7f, (0.1f, 1, Ease.Back))
        .Part("View/Thumb").Scale(0, (0.06f, 0), (0.18f, 1, Ease.Back)).Turn(40, (0.06f, 40), (0.22f, 0, Ease.Back)));

    public static void Build(GameScene scene)
    {
        var banner = new UI_UserActionReceiveHandler { animator = new() { Controller = Praised, UsesUnscaledTime = true } };
        var view = Pill(Icon("icons/praise", 64).Named("Thumb"), Label().TextSize(20).Plain().OneLine().Ref(out banner.praiseTxt))
            .Named("View").Pad(new Edges(12, 28, 0, 0)).At(Anchor.Right).With(new CanvasGroup()).Hidden();
        scene.Notices.With(Box(view).Named("Praise").Size(0, 52).At(Anchor.TopRight, Theme.Margin, 100).With(banner.animator, banner));
    }
}
