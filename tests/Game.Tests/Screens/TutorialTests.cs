/*
 * Plays the tutorial through its screens and checks which goal is current, when it counts as met,
 * and that a claim pays once and moves on by one step. The first test creates an account and lets
 * a Newcomer meet and claim each row of the goal table in order. The others start at a chosen step
 * through AtGoal, and StepOf finds that step by a goal's kind and value, so they survive rows
 * being added before it. Most of them look at the hint overlay, UI_TutorialNotice, or at the goal
 * button, UI_TutorialRewardBtn, after real taps.
 */
using Data;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

using Batch = GameClient.EquipGotcaKind;
using Line = GameClient.EquipGotchaType;

public sealed class TutorialTests(ITestOutputHelper output)
{
    [Fact]
    public void ANewAccountFinishesTheTutorialByFollowingItsGoalsAndHints()
    {
        using var game = new Playthrough();
        game.Click(Text("AgreeAll"));
        game.Click(Text("GuestLogin"));
        game.Click(game.Find<UI_Login>().userNameField);
        game.Press(Key.Control, Key.A);
        game.Type(HeroName);
        game.Click(Text("StartAdventure"));
        game.UntilPlaying();
        game.Picture("yard");

        // Newcomer fetches the hint and goal screens in its constructor, so it is made only once
        // the game is being played.
        var (player, button) = (new Newcomer(game), Service<UI_TutorialRewardBtn>());
        // The row index doubles as the step number, so a row that the Newcomer cannot meet stops
        // the run at exactly that goal.
        foreach (var (step, goal) in Service<GameData>().Tutorials.Index())
        {
            var start = Clock.Time;
            // Checked before anything is done for the goal: the account's step and the goal on the
            // button must both have followed the previous claim, by one row and no more.
            Assert.Equal((step, goal), (game.User.NowTutorialStep, button.currentTuto));
            player.Meet(goal);
            if (step == 0) game.Picture("goal-met");
            Assert.False(button.title.Lines.IsCut, button.title.Text);
            output.WriteLine(
                $"{step,2} {Clock.Time - start,4:F0} s  level {game.User.CurrentSkillSet.Level,2}  {game.User.Gold,6} gold  {button.title.Text}");
            player.Claim();
        }

        // With the last row claimed there is no goal left to show, so the button has to be gone.
        Assert.False(button.IsRunning);
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// The rows pin where controls appear: nothing at step 0, skills and auto from step 1, the menu
    /// from step 3. Step 9 stands for a player well past that point.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(1, true, true, false)]
    [InlineData(2, true, true, false)]
    [InlineData(3, true, true, true)]
    [InlineData(9, true, true, true)]
    public void APlayerWhoComesBackHasTheControlsThatWereTaught(int step, bool skills, bool auto, bool menu)
    {
        using var game = AtGoal(step);
        var hints = game.Find<UI_TutorialNotice>();
        Assert.Equal((skills, auto, menu), (hints.skillBtnObj.ActiveSelf, hints.autoBtnObj.ActiveSelf, hints.menuBtnObj.ActiveSelf));
        game.Play(1);
        // Nobody taps the goal here, so the scarecrow hint has to come up by itself at its own
        // step and stay away at the other steps tested.
        Assert.Equal(step == YardSteps.Scarecrow, game.Shows(Text("AttackToScarecrow")));
    }

    [Fact]
    public void AHintTakesOnlyATapOnItsTargetAndPassesItOnOnceEvenIfItWasStartedTwice()
    {
        using var game = AtGoal(YardSteps.AutoOn);
        var (hints, uses) = (game.Find<UI_TutorialNotice>(), 0);
        // Counts the clicks that reach the real button beneath the hint; a hint that ran twice
        // would pass the tap on twice and give 2.
        hints.autoBtnObj.Get<Button>().Clicked += () => uses++;
        game.Click(hints.tutoDoneBtn);
        // Starts the same hint a second time, directly, while the one started by the tap on the
        // goal is still young.
        hints.ClickAutoBtn();
        game.UntilShown(Text("UseAutoOn"));

        var start = game.HeroPosition;
        // The walk is input outside the target, so the hero must stand exactly where he stood and
        // the blocker must stay up.
        game.Walk(Vector2.UnitX, 0.5f);
        Assert.Equal((start, true), (game.HeroPosition, hints.clickBlocker.ActiveSelf));

        game.Click(Stage.ScreenPoint(hints.autoBtnObj));
        game.Play(1);
        Assert.Equal((1, true, false), (uses, game.Account.Record.AutoOn, hints.clickBlocker.ActiveSelf));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("covered")]
    [InlineData("escape")]
    [InlineData("locked")]
    public void AHintThatLosesItsTargetEndsAndLeavesItsGoalOpen(string mishap)
    {
        using var game = AtGoal(StepOf(Tutorial.Kind.custom, 8));
        var hints = game.Find<UI_TutorialNotice>();
        game.Click(hints.tutoDoneBtn);
        game.UntilShown(Text("UseMap"));

        // Each case takes the target away in another way once the hint is up; in the last one the
        // hint goes on to a target that is locked.
        switch (mishap)
        {
            case "hidden": hints.menuBtnObj.SetActive(false); break;
            case "destroyed": hints.mapBtnObj.Destroy(); break;
            case "covered": game.Find<UI_MailContext>().Object.SetActive(true); break;
            case "escape": game.Press(Key.Escape); break;
            case "locked":
                // The next step's target is under a lock, which the hint leaves to tell its reason itself when tapped.
                game.Click(Stage.ScreenPoint(hints.mapBtnObj));
                game.Play(1);
                game.Picture("hint-locked");
                Assert.False(game.Shows(StageIndex.OpenCondition(5)));
                break;
        }

        // Two frames are enough for the blocker to go. The longer wait after it shows that the
        // hint does not return and that the goal was not counted as met.
        game.Step(2);
        Assert.False(hints.clickBlocker.ActiveSelf);
        game.Play(1.5f);
        Assert.False(hints.clickBlocker.ActiveSelf || hints.tutoDoneBtn.CustomReady);
    }

    [Fact]
    public void AHintScrollsToATargetThatIsOutOfView()
    {
        using var game = AtGoal(StepOf(Tutorial.Kind.custom, 12));
        var hints = game.Find<UI_TutorialNotice>();
        game.Click(hints.tutoDoneBtn);
        // Pairs each hint message with the entry it points at. The message is awaited before the
        // tap, because the next entry is reached only through the one before.
        foreach (var (key, entry) in ((string, SceneObject)[])
            [("TutoMenuOpen", hints.moreMenuBtn), ("TutoToCraftMenu", hints.craftMenuBtn)])
        {
            game.UntilShown(Text(key));
            game.Click(Stage.ScreenPoint(entry));
        }
        var recipes = hints.craftItemListOnMakeItemTf.Object;
        // Makes the recipe list 500 taller and scrolls it by 400, which puts the wanted recipe out
        // of view before the hint gets to it.
        recipes.RectTransform.SizeDelta += new Vector2(0, 500);
        recipes.FindInParents<ScrollView>()!.Offset = new(0, 400);

        game.Until(() => game.Texts.Contains(Text("TutoSelectToMakeItem")), 2);
        // Taps where the hint's opening is, not where the recipe is known to be, so the next
        // message comes only if the list was scrolled and the opening placed over the recipe.
        game.Click(Stage.ScreenPoint(hints.mask.Object));
        game.UntilShown(Text("TutoMakeItem"), 2);
    }

    [Fact]
    public void HammeringOnAMetGoalClaimsThatGoalAlone()
    {
        var step = StepOf(Tutorial.Kind.getAcReward, 0);
        using var game = AtGoal(step, account => account.Record.GotAchievementRewardStr = "AQ==");
        game.Account.Record.GotAchievementReward.Add(0);
        var (button, gems) = (game.Find<UI_TutorialRewardBtn>(), game.User.Gem);
        var reward = button.currentTuto.reward;

        // One click per frame for 90 frames covers the time before, during and after the server's
        // answer. A second claim would show as step + 2 or as more than one reward.
        for (var frame = 0; frame < 90; frame++)
        {
            button.Click();
            if (frame == 12) game.Picture("goal-paid");
            game.Step();
        }

        Assert.Equal((step + 1, gems + reward), (game.User.NowTutorialStep, game.User.Gem));
    }

    [Fact]
    public void AClaimThatIsLostWithTheConnectionCanBeMadeAgain()
    {
        using var game = AtGoal(StepOf(Tutorial.Kind.custom, 11));
        var (player, button, step) = (new Newcomer(game), game.Find<UI_TutorialRewardBtn>(), game.User.NowTutorialStep);
        player.Meet(button.currentTuto);

        button.Click();
        // Cut before another frame is stepped, so the claim just made is lost with the connection.
        // That is why the step is still the old one after signing in again.
        game.Server.Cut(HeroName);
        game.Play(15);
        game.UntilPlaying();
        game.ExpectConnectionErrors();
        Assert.Equal(step, game.User.NowTutorialStep);

        // Works only if the button stopped waiting for the lost answer; Claim itself ends when
        // waitForCallback is false again.
        player.Claim();
        Assert.Equal(step + 1, game.User.NowTutorialStep);
    }

    [Theory]
    [InlineData(Line.Weapon, Batch.Ad)]
    [InlineData(Line.Shield, Batch.Ten)]
    public void ADrawGoalStaysMetWhenMoreDrawsRaiseTheLineBeforeItIsClaimed(Line line, Batch more)
    {
        var step = StepOf(Tutorial.Kind.useGotcha, (int)line);
        // A thousand gems pay for exactly two draws of ten at 500 each.
        using var game = AtGoal(step, account => account.Record.Gem = 1000);
        var gems = game.User.Gem;
        game.OpenMenu(Text("MenuDraw"));
        game.Click(Text($"Filter{line}"));
        game.Click(Text("DrawPieces", 10));
        // Ten draws leave the line at level 0 with 10 points; the next ten bring level 1 with 0
        // points. A goal judged by the points alone would go out at that moment.
        UntilPresented(game, line, (0, 10));
        Assert.True(IsGoalLit(game));

        game.Click(more == Batch.Ad ? Text("AdGotchaTitle", 10) : Text("DrawPieces", 10));
        UntilPresented(game, line, (1, 0));
        game.CloseWindows();
        game.Play(0.5f);
        Assert.True(IsGoalLit(game));

        // After a new start the lit button can come only from what the account has recorded, not
        // from what the screen remembered.
        game.Relaunch();
        game.Play(1.2f);
        game.Click(Runtime.ScreenSize / 2);
        game.UntilPlaying();
        game.Picture($"draw-goal-{line}");
        Assert.True(IsGoalLit(game));
        var button = game.Find<UI_TutorialRewardBtn>();
        var reward = button.currentTuto.reward;
        game.Click(button);
        game.Until(() => !button.waitForCallback, 3);
        // From 1000 gems, the ad draw leaves 500 and the second paid draw leaves 0; the goal's
        // reward comes on top.
        var paid = gems - (more == Batch.Ad ? 500 : 1000);
        Assert.Equal((step + 1, paid + reward), (game.User.NowTutorialStep, game.User.Gem));
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// Reads the animator flag, so it tells what the player sees on the button and not what the
    /// record says.
    /// </summary>
    static bool IsGoalLit(Playthrough game) => game.Find<UI_TutorialRewardBtn>().animator.GetBool(UI_TutorialRewardBtn.ReadyParameter);

    /// <summary>
    /// Waits for the numbers and for the end of the presentation. The numbers alone can be right
    /// while the close button is still missing, and the next click would come too early.
    /// </summary>
    static void UntilPresented(Playthrough game, Line line, (int Level, int Exp) progress)
    {
        var screen = game.Find<UI_EquipGotcha>();
        game.Until(() => game.User.GotchaInfo[(byte)line] is var drawn && (drawn.Level, drawn.Exp) == progress
            && screen.closeBtn.ActiveSelf && game.All<UI_EquipmentGotchaResultCell>().Any());
    }

    /// <summary>
    /// Reads the table from its file because the step is needed before a game exists. A goal that
    /// is not in the table gives -1.
    /// </summary>
    static int StepOf(Tutorial.Kind kind, int val) =>
        GameData.LoadFromFile()!.Tutorials.FindIndex(goal => goal.kind == kind && goal.val == val);
}
