/*
 * Plays tutorial goals for the tests by reacting to what the screen shows. Meet taps the goal,
 * follows the hints with FollowHints, does the remaining work in Act and waits until the goal
 * button lights up; Claim then collects the reward. A caller has to use the two in turn, since
 * Meet expects the new goal to be on the button already. The helpers below Act repeat one action
 * until the goal is lit, each with a limit, so that a goal out of reach fails with a message
 * instead of running forever.
 */
using Data;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

/// <summary>A player who knows nothing of the game: taps the goal, taps where its hints point, and does what their words say.</summary>
sealed class Newcomer(Playthrough game)
{
    const int HealthTraining = 12;

    readonly UI_TutorialNotice hints = Service<UI_TutorialNotice>();
    readonly UI_TutorialRewardBtn goalButton = Service<UI_TutorialRewardBtn>();

    /// <summary>Every message that a hint has shown.</summary>
    public HashSet<string> Read { get; } = [];

    /// <summary>
    /// The blocker is up as long as a hint holds back other input.
    /// </summary>
    public bool IsHintUp => hints.clickBlocker.ActiveSelf;

    public bool IsGoalLit => goalButton.animator.GetBool(UI_TutorialRewardBtn.ReadyParameter);

    public void Meet(Tutorial goal)
    {
        game.Play(0.1f);
        // A tap on a lit goal would claim it, and one during a hint would be held back, so the
        // goal is tapped only when neither is so.
        if (!IsHintUp && !IsGoalLit) game.Click(goalButton);
        FollowHints();
        if (!IsGoalLit) Act(goal);
        // The windows opened on the way are closed one by one, from the last in the list, so that
        // the goal button is free for Claim.
        Wait(() => IsGoalLit);
        while (game.All<WindowFrame>().LastOrDefault() is { } window) game.Click(window.Transform.Find("Frame/Header/Close")!.Object);
    }

    public void Claim()
    {
        game.Click(goalButton);
        // The answer must arrive within 3 seconds; until then the button still belongs to the old
        // goal.
        game.Until(() => !goalButton.waitForCallback, 3);
    }

    public void FollowHints()
    {
        // Ends after about 40 frames in a row without a hint. Each frame with one starts the count
        // again, so the pause between two linked hints does not end the loop.
        for (var quiet = 0; quiet < 40; quiet++)
        {
            game.Step();
            if (IsHintUp) quiet = 0;
            if (hints.tutoMsgCG.Object.ActiveSelf) Note(hints.tutoMsg);
            // No instruction is shown over a target in this frame, so there is nothing to tap yet.
            if (!hints.overText.IsRunning) continue;

            Note(hints.overText);
            var box = hints.overText.Transform.Parent!.Object.RectTransform.WorldRect;
            // The screen size is in pixels and the box in canvas units, hence the division by the
            // canvas scale.
            var screen = new Rect(Vector2.Zero, Runtime.ScreenSize / Canvas.Scale);
            // An instruction must be wholly on screen and must not cover the target it speaks of.
            Assert.True(screen.Contains(box.Min) && screen.Contains(box.Max) && !box.Overlaps(hints.mask.WorldRect), hints.overText.Text);
            game.Click(Stage.ScreenPoint(hints.mask.Object));
        }
    }

    void Note(Label message)
    {
        // Add is true only for a new text, so each message gets one picture, numbered from
        // hint-01.
        if (Read.Add(message.Text)) game.Picture($"hint-{Read.Count:00}");
    }

    /// <summary>
    /// Does what is left after the last hint. Goals not listed here must be met by following the
    /// hints alone; otherwise Meet's wait runs out.
    /// </summary>
    void Act(Tutorial goal)
    {
        switch (goal.kind, goal.val)
        {
            case (Tutorial.Kind.custom, 1): WalkTo(() => game.Find<TutorialMapObj>().Transform.Position.XY(), 1); break;
            case (Tutorial.Kind.custom, 2) or (Tutorial.Kind.normalAtkCount, _): Fight(); break;
            case (Tutorial.Kind.custom, 5 or 10): Enter(goal.val == 5 ? 101 : 102); break;
            case (Tutorial.Kind.custom, 12): game.Click(Text("CraftMake")); break;
            case (Tutorial.Kind.custom, 13): Repeat(() => game.Click(Text("EnforceOnce")), 1.2f); break;
            case (Tutorial.Kind.custom, 14):
                game.Click(game.Find<UI_AccessoryCell>());
                game.Click(Text("SellPutUp"));
                break;
            case (Tutorial.Kind.useGotcha, var line):
                game.Click(Text($"Filter{(GameClient.EquipGotchaType)line}"));
                game.Click(Text("DrawPieces", goal.val2));
                // Lit alone is not enough: the draw window can be closed only when its close
                // button has appeared.
                game.Until(() => IsGoalLit && game.Find<UI_EquipGotcha>().closeBtn.ActiveSelf);
                break;
            case (Tutorial.Kind.useEquip, _): game.Click(Text("Equip")); break;
            case (Tutorial.Kind.useStat, var code): Raise(code); break;
            case (Tutorial.Kind.maxHP, _):
                game.Click(Text("MenuSkills"));
                Raise(HealthTraining);
                break;
            case (Tutorial.Kind.useSkillPoint, _):
                game.Click(Text("LearnNewSkill"));
                // Opening the skill list can bring up further hints, which would hold back the
                // next click.
                FollowHints();
                game.Click(Text("LearnSkill"));
                break;
            case (Tutorial.Kind.stage, _): ClearStages(); break;
            case (Tutorial.Kind.getAcReward, _): game.Click(Text("Receive")); break;
            case (Tutorial.Kind.makeSkillSet, _): game.Click(Text("AddSkillSet")); break;
        }
    }

    /// <summary>
    /// The last button in the row is the one that raises the skill.
    /// </summary>
    void Raise(int statSkill)
    {
        var row = game.All<UI_StatSkillContext>().Single(view => view.skillCode == statSkill);
        Repeat(() => game.Click(row.Object.GetInChildren<Button>().Last()), 0.3f);
    }

    /// <summary>
    /// The place is asked for anew at each stride because a monster may move. A stride lasts a
    /// twelfth of the distance in seconds, at most 1: from 6 units away it is half a second.
    /// </summary>
    void WalkTo(Func<Vector2> place, float within)
    {
        for (var strides = 0; Vector2.Distance(place(), game.HeroPosition) > within; strides++)
        {
            Assert.True(strides < 40, "the walk does not end");
            game.Walk(place() - game.HeroPosition, Math.Min(1, Vector2.Distance(place(), game.HeroPosition) / 12));
        }
    }

    /// <summary>
    /// Picks the nearest living monster anew for each blow and goes within 3 units of it. MinBy
    /// throws when none is alive.
    /// </summary>
    void Fight() => Repeat(() =>
    {
        WalkTo(() => game.All<MonsterAnimator>().Where(monster => monster.State != CharacterState.Death)
            .Select(monster => monster.Transform.Position.XY()).MinBy(at => (at - game.HeroPosition).Length()), 3);
        game.Click(hints.skillBtnObj.Transform[0].Object);
    }, 0.4f);

    void Enter(int mapCode)
    {
        var card = game.All<UI_MapCellContext>().Single(map => map.mapCode == mapCode);
        game.Click(card.Object.GetInChildren<Label>().Single(label => label.Text == Text("MapEnter")));
        UntilArrived();
    }

    void ClearStages()
    {
        // The first stage is entered from the map window, the later ones from the result of the
        // stage before.
        for (var way = Text("MapChallenge"); !IsGoalLit; way = Text("StageNext"))
        {
            game.Click(way);
            UntilArrived();
            // Waits for either outcome, so a lost stage fails at once with its number and not
            // after the long time limit.
            Wait(() => game.All<UI_StageClear>().Any() || game.Shows(Text("StageFailTitle")));
            Assert.False(game.Shows(Text("StageFailTitle")), $"stage {game.User.ChapterClearLevel + 1} was lost");
            game.Play(1.2f);
        }
        game.Click(Text("ToVillage"));
        UntilArrived();
    }

    void UntilArrived()
    {
        // Just after the click the old map is still being played, so the departure has to be seen
        // before the arrival.
        game.Until(() => !game.IsPlaying);
        game.UntilPlaying();
    }

    void Repeat(Action act, float pause)
    {
        for (var times = 0; !IsGoalLit; times++)
        {
            // Allows 40 tries. The goal is looked at before the limit, so one met by the fortieth
            // try still passes.
            Assert.True(times < 40, $"\"{goalButton.title.Text}\" is not met with {game.User.Gold} gold");
            act();
            game.Play(pause);
        }
    }

    // In long frames, since nobody is clicking.
    void Wait(Func<bool> done)
    {
        // The condition is tested first, so nothing is stepped when it already holds. The limit of
        // 240 seconds is game time, about 1200 steps of 0.2.
        for (var start = Clock.Time; !done(); game.Step(1, 0.2f))
            Assert.True(Clock.Time - start < 240, $"\"{goalButton.title.Text}\" takes too long: {string.Join(" | ", game.Texts)}");
    }
}
