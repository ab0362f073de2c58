/*
 * Builds the goal button on the HUD and, on the hints' layer, a message, a click blocker and a
 * spotlight with its own message box. The controls are stored in the fields of the scene's
 * tutorial notice and of the goal button's component, which drive them later. Order counts in
 * places: a component has to exist before the controls that fill it, and the hole before the
 * message box that follows it.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The goal under the status plate, and the hints' overlay and floating message.</summary>
public static class TutorialLayout
{
    static readonly Clip Tapping = Clip.Loop("Tapping", 0.9f).Part("Icon").MoveX(5, 0, 5).MoveY(-9, 0, -9);

    /// <summary>
    /// Both states set Lit, Ask and Claim, so neither depends on what the other left behind. The
    /// paths repeat the names given in GoalButton and have to change with them.
    /// </summary>
    static readonly AnimatorController Goal = new AnimatorController().Switch(UI_TutorialRewardBtn.ReadyParameter,
        off: Clip.Pose("Waiting").Part("Lit").Active(false).Part("Text/Ask").Active(true).Part("Text/Claim").Active(false),
        on: Clip.Loop("Lit", 0.9f).Part("Lit").Active(true).Part("Lit/Shine").Alpha(1, 0.6f, 1)
            .Part("Text/Ask").Active(false).Part("Text/Claim").Active(true));

    /// <summary>After the screens that the hints point at, some of which it hides as it starts.</summary>
    public static void Build(GameScene scene)
    {
        var hints = scene.Tutorial;
        // One instance goes to both the hints and the installer, so that they work on the same
        // button. It has to be assigned before GoalButton receives it on the next line.
        hints.tutoDoneBtn = scene.Installer.tutorialRewardBtn = new();
        scene.Hud.With(GoalButton(hints.tutoDoneBtn).At(Anchor.TopLeft, 12, 138));
        // The message and the spotlight let the pointer through. Stopping taps is left to the
        // blocker, which can therefore be switched on and off apart from what is seen.
        scene.Hints.With(
            Row(Icon("icons/quest", 36), Advice().OneLine().Ref(out hints.tutoMsg)).Gap(12).On("ui/balloon").Pad(20, 0).Height(60)
                .At(Anchor.Center, 0, -124).With(hints.tutoMsgCG = new() { BlocksRaycasts = false }).Hidden(),
            Box().Named("Blocker").Blocking().Cover().Hidden().Ref(out hints.clickBlocker),
            Spotlight(hints)).With(hints);
    }

    static SceneObject GoalButton(UI_TutorialRewardBtn goal)
    {
        var text = Column(
            Label().TextSize(17).OneLine().Outlined().Ref(out goal.title),
            Caption("GoalAsk").Named("Ask").OneLine(),
            Label("GoalClaim").Named("Claim").Small().OneLine().Tinted(Theme.Gain));
        // Covers the whole button when shown, and stays hidden until then. It has its own canvas
        // group, so it can be faded apart from the goal beneath it.
        var paid = Row(Icon("icons/gem", 44), Label().TextSize(30).Tinted(Theme.Gold).OneLine().Outlined().Ref(out goal.gem))
            .Justify(Align.Center).On("ui/panel").Cover(-3).With(goal.gemStateCanvas = new()).Hidden();
        // The animator and the hand use unscaled time, so they keep moving while the game's time
        // is slowed or stopped.
        return Row(
                Icon("icons/quest", 40),
                text.Named("Text").Gap(0).Fill(),
                Column(Icon("icons/gem", 26), Label().Small().OneLine().Outlined().Centered().Ref(out goal.rewardGem)).Gap(0).Width(40),
                Box(Highlight().Named("Shine"), Hand(40).At(Anchor.BottomLeft, 30, 44)).Named("Lit").Cover(),
                paid)
            .Named("Goal").On("ui/status").Pad(10, 0).Size(342, 64).OnClick(goal.Click)
            .With(goal.animator = new Animator { Controller = Goal, UsesUnscaledTime = true }, goal)
            .With(new RecordWatcher { onReplaced = goal.FollowRecord });
    }

    static SceneObject Spotlight(UI_TutorialNotice hints)
    {
        // Large enough to cover any window, wherever the hole is.
        var dim = Box().Size(16384).With(new InvertedMaskImage { Sprite = Art.Sprite("ui/fill"), Color = Theme.Scrim });
        // The dimming is a child of the hole and moves with it, and its inverted mask leaves the
        // hole's own shape clear. The hand is placed by fractions of the hole's size, so it keeps
        // its relative spot when the hole is resized.
        var hole = Box(
            Box(dim).Cover().With(new Mask()),
            Picture("ui/spotlight").Cover(),
            Hand(64).Place(new(0.62f, 0.3f), new(0.62f, 0.3f), default).Ref(out hints.hand)).Named("Hole").Ref(out hints.mask);
        // A sibling of the hole, not a child, so HintCallout can place it freely. The hole's
        // reference was filled just above and is read here, so the two statements can't be
        // swapped.
        var box = Column(
                Advice().Centered().Ref(out hints.overText),
                Caption("HintTapAnywhere").Tinted(Theme.Ink with { A = 0.65f }).Centered().Ref(out hints.tapAnywhereNote))
            .Named("Message").On("ui/balloon").Pad(24, 14).Gap(4).At(Anchor.Center).With(new HintCallout { hole = hints.mask });
        return Box(hole, box.Hidden()).Named("Spotlight").Cover().With(hints.maskAlphaCanvas = new() { BlocksRaycasts = false }).Hidden();
    }

    static SceneObject Advice() => Label().TextSize(20).Tinted(Theme.Ink);

    // A point, with the fingertip on it.
    static SceneObject Hand(float size)
    {
        var icon = Icon("icons/hand", size).At(Anchor.Center);
        // The pivot lies near the top of the picture and a little left of its middle, where the
        // fingertip is. As the box around it has no size, placing the hand places the fingertip.
        icon.RectTransform.Pivot = new(0.4f, 0.95f);
        return Box(icon).Named("Hand").Size(0).With(new ClipPlayer { Clip = Tapping, UsesUnscaledTime = true });
    }
}
