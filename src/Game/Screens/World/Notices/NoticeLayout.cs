using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The messages that come and go by themselves. None but the confirmation catches the pointer.</summary>
public static class NoticeLayout
{
    static readonly AnimatorController Celebrating = Shows("QuestComplete", Clip.Once("Show", 3)
        .Part("View").Active(true).Alpha(0.1f, (0.04f, 1), (0.88f, 1), 0).Scale(0.6f, (0.1f, 1, Ease.Back)).MoveY(0, (0.88f, 0), 16)
        .Part("View/Rays").Turn(0, (1, -50, Ease.Linear)).Scale(0.2f, (0.14f, 1.15f, Ease.Out), 0.9f)
        .Part("View/Star").Scale(0, (0.04f, 0), (0.16f, 1, Ease.Back)).Turn(-90, (0.16f, 0, Ease.Out)));

    // It waits for the curtain to lift.
    static readonly AnimatorController Arriving = Shows("MapLoaded", Clip.Once("Show", 4)
        .Part("View").Active(true).Alpha(0, (0.08f, 0), (0.2f, 1), (0.85f, 1), 0).MoveY(-14, (0.08f, -14), (0.26f, 0, Ease.Out))
        .Part("View/flourish").ScaleX(0.1f, (0.1f, 0.1f), (0.34f, 1, Ease.Out)));

    const float StackedStep = 48;

    static readonly Clip Pop = Clip.Once("Pop", 2.6f).Alpha(0.1f, (0.04f, 1), (0.86f, 1), 0).Scale(0.8f, (0.08f, 1, Ease.Back));

    public static void Build(GameScene scene)
    {
        var confirm = new UI_ConfirmPopup();
        scene.Hud.With(MapTitle(confirm));
        scene.Notices.With(
            Alert("Notice", Label().Plain().Lines(10).Ref(out confirm.confirmTxt)).With(confirm),

            // Under the dialogs whose outcomes it tells, which stay open: three lines fit between the enhancement popup and the
            // screen's foot.
            GainsLayout.Sliding(new UI_StackNotice(), StackedLine(), StackedStep).At(Anchor.Center, 0, -334),
            ItemMessage().At(Anchor.Center, 0, -212),
            LostItem(scene.ItemDropNotice).At(Anchor.Center, 0, -120),
            Banner().At(Anchor.Top, 0, BannerLane));
    }

    static SceneObject Banner()
    {
        var notice = new UI_CompleteNotice { animator = new() { Controller = Celebrating, UsesUnscaledTime = true } };
        var view = Row(
            Picture("ui/rays").Named("Rays").Size(176).Place(new(0.5f, 1), new(0.5f, 1), new(176)),
            Ribbon(Label().TextSize(22).Plain().Ref(out notice.noticeMsg)).MinWidth(360),
            Icon("icons/star", 48).Named("Star").Place(new(0.5f, 1), new(0.5f, 1), new(48))
                .Set<Image>(star => star.RectTransform.AnchoredPosition = new(0, 10)));
        return Box(view.Named("View").At(Anchor.Center).With(new CanvasGroup()).Hidden())
            .Named("Banner").Size(0, 64).With(notice.animator, notice);
    }

    static SceneObject MapTitle(UI_ConfirmPopup confirm)
    {
        var notice = new UI_MapLoadNotice { animator = new() { Controller = Arriving, UsesUnscaledTime = true }, confirmPopup = confirm };
        return Headline(Label().Ref(out notice.mapTitle), Label().OneLine().Outlined().Ref(out notice.mapDesc))
            .Named("MapTitle").With(notice.animator, notice);
    }

    static SceneObject StackedLine()
    {
        var line = new UI_MessageContext();
        return Message(out line.icon, out line.messageText, out line.showAni, Pop.Event<UI_MessageContext>(1, shown => shown.Hide()))
            .Height(StackedStep - 4).At(Anchor.Center).With(line);
    }

    static SceneObject ItemMessage()
    {
        var popup = new UI_ItemMessagePopup();
        return Message(out popup.icon, out popup.messageText, out popup.showAni, Pop.Event<UI_ItemMessagePopup>(1, shown => shown.Hide()))
            .With(popup).Hidden();
    }

    static SceneObject Message(out Image icon, out Label text, out ClipPlayer player, Clip clip) =>
        Pill(Icon(size: 38).Ref(out icon), Label().OneLine().Ref(out text))
            .With(new CanvasGroup(), player = new() { Clip = clip, UsesUnscaledTime = true });

    static SceneObject LostItem(UI_ItemDropNotice notice) => Card(
            Slot(Icon(() => notice.ItemIcon), 60).Tinted(Theme.Refusal),
            Column(
                Label(() => notice.itemLoseTitle).OneLine(),
                Label(() => notice.loseCnt, "-{0:N0}").TextSize(Theme.TitleText).Tinted(Theme.Refusal)).Gap(0))
        .Named("LostItem").Pad(new Edges(12, 24, 12, 12)).HidesAfter(5).With(notice).Hidden();
}
