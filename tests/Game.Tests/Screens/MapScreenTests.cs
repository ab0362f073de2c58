/*
 * Exercises the map window and travel between maps: locked cards and their reasons, chapter
 * paging, channels, the tower tab, refused moves and moves sent in quick succession. Each test
 * starts a session at a chosen progress through InVillage or AfterStage, acts by clicks or direct
 * client calls, then waits with UntilShown, UntilIn or Play before it checks the outcome. Small
 * helpers find one map's card, a button within it, or the codes of the blocked cards.
 */
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class MapScreenTests
{
    /// <summary>
    /// Finds the card among those now listed, so the list must be turned to the map's chapter
    /// first; Single throws if the code is missing or listed twice.
    /// </summary>
    static UI_MapCellContext Card(Playthrough game, int mapCode) => game.All<UI_MapCellContext>().Single(card => card.mapCode == mapCode);

    /// <summary>
    /// Looks the button up by object name within one component, because the same button name recurs
    /// on other cards.
    /// </summary>
    static SceneObject ButtonOf(Component card, string key) =>
        card.Object.GetInChildren<Button>().Single(button => button.Object.Name == key).Object;

    static int[] Locked(Playthrough game) => [.. game.All<UI_MapCellContext>().Where(card => card.isBlocked).Select(card => card.mapCode)];

    [Fact]
    public void HuntingMapsSayWhyTheyAreLockedAndAnOpenOneIsEntered()
    {
        using var game = AfterStage(1, 3);
        game.OpenMenu("지도");
        game.Inspect("map-hunting");
        Assert.Equal([103, 104, 105, 106], Locked(game));
        Assert.Equal("스테이지 1-12 클리어 시 열립니다.", Card(game, 103).blockMsg.Text);
        // The reason text is not enough: the lock must also keep clicks from reaching the enter
        // button.
        Assert.False(Stage.IsReachable(ButtonOf(Card(game, 103), "MapEnter")));

        var list = game.Find<UI_StageMapList>();
        Assert.False(list.leftChapterBtn.ActiveSelf);
        game.Click(list.rightChpaterBtn);
        game.Inspect("map-chapter-2");
        Assert.Equal("스테이지 2-1 도달 시 열립니다.", Card(game, 201).blockMsg.Text);
        Assert.Contains("시련의 탑 25층 돌파", Card(game, 206).blockMsg.Text);
        game.Click(list.rightChpaterBtn);
        game.Inspect("map-chapter-3");
        Assert.True(game.Shows("제3장") && !list.rightChpaterBtn.ActiveSelf);
        // Two steps back from chapter 3 to chapter 1, where map 102 has its card.
        game.Click(list.leftChapterBtn);
        game.Click(list.leftChapterBtn);

        game.Click(ButtonOf(Card(game, 102), "MapEnter"));
        game.UntilIn(102);
        Assert.Empty(game.All<UI_MapContext>());
        game.OpenMenu("지도");
        Assert.StartsWith("붕붕 꽃밭", game.Find<UI_MapContext>().currentMapName);
        game.Click("마을로");
        game.UntilIn(0);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void TheListOpensAtTheChapterLastPlayedAndAnAchievementAloneOpensItsMap()
    {
        using var game = AfterStage(2, 10);
        game.GoTo(202);
        // With this achievement map 206 is missing from the locked list, although 203 to 205 stay
        // shut. The window opens on chapter 2 without paging because the player is in map 202.
        game.User.DoneAchievement.Add(19);
        game.OpenMenu("지도");
        game.Inspect("map-depths");
        Assert.Equal([203, 204, 205], Locked(game));
    }

    [Fact]
    public void ADropSourceWithoutRowsShowsZero()
    {
        using var game = InVillage();
        // With no rows left, both rates must come out as 0% instead of failing on an empty lookup.
        Service<GameData>().ItemDropRate.Clear();
        game.OpenMenu("지도");
        Assert.True(game.Shows("옵션 재료 0%") && game.Shows("장비 0%"));
    }

    [Fact]
    public void ChannelsShowHowFullTheyAreAndTheChosenOneIsEntered()
    {
        using var game = InVillage();
        game.OpenMenu("지도");
        game.Click(ButtonOf(Card(game, 101), "MapChannel"));
        game.UntilShown("1\n비어 있음");
        // A second player joins channel 1 while the list is open; the refresh click then has to
        // turn its state from empty to quiet.
        game.Server.SignIn("Other").GoTo(101, channel: 1);
        var list = game.Find<UI_ChannelList>();
        game.Click(ButtonOf(list, "ui/refresh"));
        game.UntilShown("1\n한산");
        game.Inspect("map-channels");

        game.Client.maxPlayerUnitCnt = 10;
        // With a limit of 10 players, 0 reads as empty, 2 as quiet, 3 as normal, 6 as crowded and
        // 10 as full.
        list.SetData(new MapChanelState { mapCode = 101, userCnt = [10, 11, 0, 2, 3, 6] });
        Assert.Equal(["0\n가득 참", "1\n혼잡", "2\n비어 있음", "3\n한산", "4\n보통", "5\n혼잡"], Cells());
        // Going from six channels to two must remove the four surplus cells, not just rewrite the
        // first two.
        list.SetData(new MapChanelState { mapCode = 101, userCnt = [0, 2] });
        Assert.Equal(["0\n비어 있음", "1\n한산"], Cells());

        game.Click("1\n한산");
        // A second choice right after the click on channel 1 must be ignored while the first is
        // under way, so the player ends up in channel 1.
        list.EnterChannel(2);
        game.UntilIn(101);
        Assert.Equal(1, game.User.channel);
        game.OpenMenu("지도");
        Assert.False(list.Object.ActiveSelf);

        IEnumerable<string> Cells() => game.All<UI_ChannelCell>().Select(cell => cell.channelStateTxt.Lines.PlainText);
    }

    [Fact]
    public void ALockedTabTellsItsReasonAndOpensWithItsStage()
    {
        using var game = AfterStage(1, 9);
        game.OpenMap("MapTower");
        game.UntilShown("스테이지 1-11 도달 시 열립니다.");
        Assert.Empty(game.All<UI_TowerCellContext>());

        game.Press(Key.Escape);
        // Clearing stage 10 is the lowest progress that counts as having reached 1-11, the
        // condition shown on the locked tab.
        game.Arrange(account => account.Record.ChapterClearLevel = 10);
        game.OpenMap("MapTower");
        Assert.Single(game.All<UI_TowerCellContext>());
    }

    [Fact]
    public void LocksOnScreenFollowLevelsAchievementsAndStages()
    {
        using var game = AfterStage(2, 4);
        // One lock of each kind, all closed at the start: the level lock wants 2, and the stage
        // lock given as 65 is shown to the player as 2-6. They hang under the room state display
        // so that they stay on screen during the map change below.
        SceneObject[] buttons =
        [
            Kit.Button("Confirm", null).Locked(UI_BlockBtn.BlockBy.Level, 2, explained: true),
            Kit.Button("Confirm", null).Locked(UI_BlockBtn.BlockBy.Achievement, 14, explained: true),
            Kit.Button("Confirm", null).Locked(UI_BlockBtn.BlockBy.Stage, 65, explained: true),
        ];
        game.Find<UI_RoomState>().Object.With(Kit.Column(buttons).Width(300).At(Anchor.Center));
        game.Inspect("locks");
        Assert.True(game.Shows("레벨 2부터") && game.Shows("시련의 탑 1층 돌파") && game.Shows("스테이지 2-6"));

        // The first row of the table holds the experience for the first level-up, just enough for
        // the level 2 lock.
        game.Account.Player!.GainExp((int)Service<GameData>().LvUpExp[0].exp);
        game.Play(0.5f);
        Assert.Equal([true, false, false], Usable());
        game.User.DoneAchievement.Add(14);
        // The achievement goes into the record before the event is published, so a lock that
        // checks the record on this event finds it.
        Vx.Data.EventBus.Publish(Service<GameData>().Achievement[14]);
        Assert.Equal([true, true, false], Usable());
        game.Arrange(account => account.Record.ChapterClearLevel = 5);
        // The stage lock is checked after a map change, since the progress was altered on the
        // account and not on the client.
        game.GoTo(101);
        Assert.Equal([true, true, true], Usable());

        // The query is lazy, so each call reads the buttons as they are at that moment.
        IEnumerable<bool> Usable() => buttons.Select(button => button.Get<Button>().Interactable);
    }

    [Theory]
    [InlineData(103, -1, 0, "CannotUseMapChange")]
    [InlineData(1002, -1, 0, "CannotUseMapChange")]
    [InlineData(3001, -1, 2, "NotEnoughBossLv")]
    [InlineData(3001, -1, -5, "CannotUseMapChange")]
    [InlineData(3001, 7, 0, "CannotUseMapChange")]
    [InlineData(20002, -1, 2, "CannotUseMapChange")]
    [InlineData(20002, -1, 0, "CannotUseMapChange")]
    public void ARefusedMoveLeavesThePlayerAndTheScreenWhereTheyWere(int mapCode, short channel, int level, string toast)
    {
        using var game = InVillage();
        game.OpenMenu("지도");
        // Sent straight from the client, past the window's own locks, so the refusal does not
        // depend on a disabled button. Map 3001 at level 2 has its own message, while level -5 or
        // channel 7 for the same map gets the general one.
        game.Client.SendMapChange(mapCode, channel, level);
        game.UntilShown(Text(toast));
        Assert.Equal((0, true), (game.Account.Record.MapCode, game.IsPlaying));
        Assert.Single(game.All<UI_MapContext>());
    }

    [Fact]
    public void MovesInQuickSuccessionEndOnTheLastWithItsOwnStrip()
    {
        using var game = AfterStage(1, 20);
        // Each move is sent 0.2 seconds after the one before, without waiting for arrival; only
        // the last, to map 101, may decide where the player ends up.
        foreach (var (mapCode, level) in ((int, int)[])[(1001, 0), (3001, 1), (20002, 1), (101, 0)])
        {
            game.Client.SendMapChange(mapCode, -1, level);
            game.Play(0.2f);
        }
        game.UntilIn(101);
        // A further second gives late answers to the earlier moves time to arrive and spoil the
        // strip, if they can.
        game.Play(1);
        Assert.Empty(game.All<UI_StageGage>());
        Assert.True(game.Find<UI_RoomState>() is { toStageBtn.ActiveSelf: true, roomStateTxt.IsRunning: false });
        game.Click("귀환");
        game.UntilIn(0);
        game.AssertRecordsAgree();
    }
}
