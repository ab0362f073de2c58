/*
 * Plays stages from the village or from a given number of cleared ones: entering, winning, moving
 * on, failing and reconnecting. Enter, Win and GoOn carry the usual path, and Win expects the hero
 * to be in a running stage already. The tests check the panels on screen as well as the records of
 * client and server. Map 1001 holds the first chapter and 1002 the second.
 */
using Vx.Data;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class StageTests
{
    static void Enter(Playthrough game, int mapCode)
    {
        // The screen may already be open, for example after a retry, so it is opened just when
        // none is found.
        if (!game.All<UI_Stage>().Any()) game.Click("스테이지");
        game.Click("도전");
        game.UntilIn(mapCode);
    }

    static void Win(Playthrough game, string stage)
    {
        // Smite ends the fight without waiting for the hero. The second played after the message
        // gives the panel time to come up before its buttons are used.
        game.Smite();
        game.UntilShown($"스테이지 {stage} 클리어!");
        game.Play(1);
    }

    static void GoOn(Playthrough game, int level)
    {
        game.Click("다음 스테이지");
        // The level alone is not enough: the game must also be playing again before the next step
        // acts on the room.
        game.Until(() => Service<PlayData>().currentLevel == level && game.IsPlaying);
    }

    [Fact]
    public void ANewHeroWinsTheFirstStageIsPaidAndGoesOn()
    {
        using var game = InVillage();
        var gems = game.User.Gem;
        game.OpenMenu("지도");
        game.Click(game.Find<UI_MapContext>().Object.GetInChildren<Button>().Single(button => button.Object.Name == "MenuStage"));
        game.Inspect("stage-start");
        Assert.True(game.Shows("1-1") && game.Shows("+0%"));
        Enter(game, 1001);

        // From this click on the hero fights alone. This is the one win in the class reached
        // without Smite, so the gauge is seen falling on the way.
        game.Click(Text("AutoOff"));
        game.Until(() => game.Find<UI_RoomState>().ui_stageGage.HpImg!.FillAmount < 0.6f);
        game.Inspect("stage-fight");
        game.UntilShown("스테이지 1-1 클리어!", 40);
        game.Play(1);
        game.Inspect("stage-won");
        Assert.Equal(3, game.All<UI_RewardCell>().Count());
        Assert.Equal(gems + 100, game.User.Gem);
        Assert.Empty(game.All<UI_AskReview>());
        game.AssertRecordsAgree();

        GoOn(game, 2);
        // The panel of the stage before must be gone, or its buttons could be taken for those of
        // the next win.
        Assert.Empty(game.All<UI_StageClear>());
        Win(game, "1-2");
        game.Click("마을로");
        game.UntilIn(0);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void TheTwentiethStageAsksForAReviewAndThePanelMutesWithoutStoring()
    {
        using var game = AfterStage(1, 19);
        var sound = Service<SoundManager>();
        sound.fxVolume = 0.7f;
        game.Click("스테이지");
        game.Inspect("stage-path");
        Enter(game, 1001);
        Win(game, "1-20");
        game.Inspect("stage-review");
        // While the panel is up an effect plays at volume 0, yet the player's setting keeps its
        // 0.7. The sound must be back once the hero is in the village.
        Assert.Equal(0, sound.PlayFx("Click")!.Volume);
        Assert.Equal(0.7f, sound.fxVolume);

        game.Click("리뷰 쓰기");
        game.Click("마을로");
        game.UntilIn(0);
        Assert.NotEqual(0, sound.PlayFx("Click")!.Volume);
    }

    [Fact]
    public void TheEndOfAChapterLeadsIntoTheNext()
    {
        using var game = AfterStage(1, 59);
        Enter(game, 1001);
        Win(game, "1-60");
        // The chapter's last stage leads to level 1 of the next one, so the level waited for is 1
        // and not 61.
        GoOn(game, 1);
        Win(game, "2-1");
        game.AssertRecordsAgree();
    }

    /// <summary>
    /// Both bonuses fit 2% for every ten stages cleared: the 60 of chapter 1 give 12, and ten more
    /// give 14.
    /// </summary>
    [Theory]
    [InlineData(1, 60, "2-1", 12)]
    [InlineData(2, 10, "2-11", 14)]
    public void TheScreenShowsTheStageThatTheServerRuns(int chapter, int cleared, string next, int bonus)
    {
        using var game = AfterStage(chapter, cleared);
        game.Click("스테이지");
        game.Inspect($"stage-{next}");
        Assert.True(game.Shows(next) && game.Shows($"+{bonus}%"));
        Enter(game, 1002);
        Assert.Equal(next, $"2-{Service<PlayData>().currentLevel}");
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AfterTheLastStageThereIsNoNextAndTheRaidsRowsAreNoChapter()
    {
        using var game = AfterStage(2, 59);
        Enter(game, 1002);
        Win(game, "2-60");
        // Chapter 2 is the last, so the button for going on is hidden, and a new attempt from the
        // village gets a message instead of a room.
        Assert.False(game.Find<UI_StageClear>().nextChapterBtn.ActiveSelf);
        game.Click("마을로");
        game.UntilIn(0);
        game.Click("스테이지");
        game.Click("도전");
        game.UntilShown(Text("CannotUseMapChange"));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AWinOfAStageThatTheTablesLackOpensNoPanelAndPaysNothing()
    {
        using var game = InVillage();
        Enter(game, 1001);
        var before = (game.User.Chapter, game.User.ChapterClearLevel, game.User.Gold);
        // Writes a win by hand in the order the client reads it: kind, chapter, level, reward type
        // and the new gold total. No such stage exists, so the client must log it and change
        // nothing, gold included.
        game.Receive(frame =>
        {
            frame.writeUInt8((byte)VxNet2.GameClient.SerToCliPacketKind.ToUserStageWin);
            frame.writeInt32(-1_499_831_060);
            frame.writeInt32(589_834_769);
            frame.writeUInt8((byte)Data.HasReward.RewardType.Gold);
            frame.writeInt64(before.Gold + 1000);
        });
        Assert.Contains(game.Logs.TakeErrors(), line => line.Contains("No stage -1499831060-589834769"));
        game.Play(1);
        game.Picture("stage-win-refused");
        Assert.False(game.Find<UI_StageClear>().Object.ActiveInHierarchy);
        Assert.Equal(before, (game.User.Chapter, game.User.ChapterClearLevel, game.User.Gold));
        Assert.True(game.IsPlaying);
        // A real win afterwards shows that the refused one left the stage and its panel usable.
        Win(game, "1-1");
    }

    [Fact]
    public void DyingOrRunningOutOfTimeFailsAStageButDyingElsewhereDoesNot()
    {
        using var game = AfterStage(1, 39);
        Enter(game, 1001);
        // The hero loses stage 1-40 in the fight itself, without help from the test.
        game.UntilShown("스테이지 실패", 40);
        game.UntilIn(0);
        game.Inspect("stage-failed");

        game.Click("다시 도전");
        Enter(game, 1001);
        // With no enemies left the hero can neither die nor win, so the failure that follows must
        // come from the time limit, which is longer than the 85 seconds played.
        foreach (var enemy in game.Account.Player!.Room.LivingEnemies) enemy.Remove();
        game.Play(85);
        Assert.Equal(1001, game.User.MapCode);
        game.UntilShown("스테이지 실패");
        game.Click("확인");
        Assert.Equal(39, game.User.ChapterClearLevel);

        game.GoTo(105);
        var hero = game.Account.Player!.Hero;
        // The hero strikes himself down on an ordinary map, where death must not bring up the
        // stage's failure message.
        hero.Hurt(hero, 1e6);
        game.GoTo(0);
        Assert.False(game.Shows("스테이지 실패"));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AStageGoesOnAfterTheWindowWasMinimised()
    {
        using var game = InVillage();
        Enter(game, 1001);
        var room = game.Account.Player!.Room;
        Runtime.SetPaused(true);
        game.Play(10);
        // Ten seconds paused are enough for the server to drop the account.
        Assert.False(game.Account.IsOnline);
        Runtime.SetPaused(false);
        game.UntilPlaying();
        game.Until(() => game.Account.Player!.IsReady);
        // The same room object proves that the hero came back to the running stage and not to a
        // new one.
        Assert.Same(room, game.Account.Player!.Room);
        Win(game, "1-1");
        game.AssertRecordsAgree();
    }

    [Fact]
    public void ClosingTheScreenBeforeTheAnswerDoesNotLeaveItsButtonDead()
    {
        using var game = InVillage();
        game.Click("스테이지");
        game.Click("도전");
        // The screen closes while the request is still on its way. The hero arrives anyway, and
        // the second Enter shows that the button was released.
        game.Press(Key.Escape);
        game.UntilIn(1001);
        game.GoTo(0);
        Enter(game, 1001);
    }
}
