/*
 * Assembles the stage screen, the win panel and the failure panel, and hooks them up to the scene.
 * Build makes the stage screen first, since the failure panel's retry button reopens it.
 * UI_StageResult and UI_DieResult then go on the scene's systems with references to the panels
 * that they open. Each panel's component is created before its controls, which call its methods
 * and fill its fields.
 */
using Vx.Data;
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The stage screen, and the panels for a stage won and a stage lost.</summary>
public static class StageLayout
{
    /// <summary>
    /// The number of cells built for the win panel, and so the most rewards it has room for.
    /// </summary>
    const int MostRewards = 4;

    // It holds back for a moment, so that the last monster is seen to fall.
    static readonly Clip Triumph = Clip.Once("Triumph", 1).Alpha(0, (0.4f, 0), (0.55f, 1))
        .Part("Frame").Scale(0.7f, (0.4f, 0.7f), (0.7f, 1, Ease.Back))
        .Part("Frame/Crest/Star").Scale(0, (0.55f, 0), (1, 1, Ease.Back)).Turn(-120, (0.55f, -120), (1, 0, Ease.Out));

    /// <summary>
    /// A full turn for each loop, so the end meets the start without a jump.
    /// </summary>
    static readonly Clip Shining = Clip.Loop("Shining", 16).Spin(-360);

    /// <summary>Returns the stage screen's window.</summary>
    public static SceneObject Build(GameScene scene)
    {
        var window = scene.AddWindow(Screen());
        var failure = Failure(window);
        // The way home is a map change too, so one must not close the failure panel.
        scene.Windows.With(failure);
        // Both live outside the panels that they open, so a hidden panel doesn't switch off what
        // has to show it.
        scene.Systems.With(
            new UI_StageResult { UI_StageClear = scene.AddWindow(Win()).Get<UI_StageClear>() },
            new UI_DieResult { stageMapFailObj = failure, dropNotice = scene.ItemDropNotice });
        return window;
    }

    static SceneObject Screen()
    {
        // The chapters are made first because the window stacks the object of each one. They start
        // hidden, and UI_Stage.OnActive shows the one that matches the user's chapter.
        var screen = new UI_Stage { chapter = StagePathLayout.Chapters() };
        return Window("MenuStage", Theme.Large,
                Stack([.. screen.chapter.Select(path => path.Object)]).Fill(),
                Row(
                    Icon("icons/stage", 56),
                    Column(
                        Heading().TextSize(Theme.TitleText).Ref(out screen.chapterTitleTxt),
                        Label().OneLine().Ref(out screen.extraExpDesc)).Gap(0).Fill(),
                    Label("StageNext").Tinted(Theme.Muted).OneLine(),
                    Label().TextSize(38).OneLine().Outlined(3).Ref(out screen.curStage),
                    Button("MapChallenge", screen.EnterStage).Grand().Width(208)).Gap(Theme.Margin).Height(68))
            .With(screen, new RecordWatcher { onReplaced = screen.RecordReplaced });
    }

    static SceneObject Win()
    {
        var panel = new UI_StageClear { askReview = new() };
        // Triumph reaches the star by the path Frame/Crest/Star, so the names Star and Crest have
        // to stay in step with that clip.
        var crest = Box(
            Picture("ui/rays").Size(400).At(Anchor.Center, 0, 20).With(new ClipPlayer { Clip = Shining }),
            Icon("icons/star", 136).Named("Star").At(Anchor.Center, 0, 32),
            Ribbon(Label().TextSize(26).Ref(out panel.title)).Width(520).At(Anchor.Bottom, 0, -4));
        var body = Column(
            Caption("StageRewards").Centered(),
            Rewards(MostRewards, out panel.rewardCells, 88).Justify(Align.Center).Gap(12),
            Box().Height(4),
            Actions(
                Button("ToVillage", panel.ToHome),
                Button("StageNext", panel.ToNextStage).Primary().Ref(out panel.nextChapterBtn)));
        // With ties this window to askReview, so askReview.Object is the window that
        // StageWinHandler opens. It is a child of the win overlay and can be seen only while that
        // is open.
        var review = Window("ReviewTitle", Theme.Dialog,
            Row([.. Enumerable.Range(0, 5).Select(_ => Icon("icons/star", 48))]).Justify(Align.Center),
            Label("ReviewQuestion").Centered(),
            Actions(ClosingButton("ReviewLater"), Button("ReviewWrite", panel.askReview.ShowReivewWindow).Primary()));

        // The negative gap pulls the window up by 9 under the crest, so that the two overlap.
        var frame = Column(crest.Named("Crest").Height(200), body.On("ui/window").Pad(24)).Gap(-9).Width(480).At(Anchor.Center, 0, 16);
        return Overlay(frame, Triumph).Named("StageWin").With(panel).With(review.With(panel.askReview));
    }

    /// <summary>
    /// Retry closes this panel and opens the stage screen, but sends no map change: the player
    /// still has to press the challenge button there.
    /// </summary>
    static SceneObject Failure(SceneObject stageWindow) => Window("StageFailTitle", Theme.Dialog,
            Vista(Picture("scenes/arena").Tinted(Color.Rgb(0x6c6c90)), 440, 140).With(Icon("icons/skull", 104).At(Anchor.Center)),
            Label("StageFailAdvice").Centered(),
            Well(
                Fact("icons/hunt", "StageFailHunt"),
                Fact("icons/skills", "StageFailTrain"),
                Fact("icons/hammer", "StageFailEnhance")),
            Actions(ClosingButton("StageRetry", () => stageWindow.SetActive(true)), ClosingButton("Confirm").Primary()))
        .With(new FxSoundPlayer { fxName = "StageFail", PlayOnEnable = true });
}
