/*
 * Takes raids from summoning through the shared fight to claiming the rewards, and checks the room
 * list's paging, entry fees and countdowns. Open brings the player to the raid window through the
 * herald, and further signed-in accounts act as hosts or fellow fighters. Reward counts are kept
 * per raid and level under a key made from the lair's code times 100 plus the level, so 3000105 is
 * level 5 of lair 30001.
 */
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class RaidTests
{
    const int Lair = 30001, Horn = 20301, Crystal = 20102;

    [Fact]
    public void ARaidIsSummonedFoughtTogetherAndClaimed()
    {
        using var game = SkillScreens.HeroOf(12, grades: 5, account =>
        {
            account.GiveItem(Horn, 2);
            account.Record.CurrentSkillSet.StatSkills = new() { [1] = 11, [11] = 60, [12] = 60 };
            account.Record.CurrentSkillSet.EquipInfo = new() { Weapon = 10005, Armor = 11005, Helmet = 12005, Shield = 13005 };
        });
        Open(game);
        game.Look("raid-rooms-empty");
        game.Click(Text("RaidTabRewards"));
        game.Look("raid-rewards-empty");

        game.Click(Text("RaidTabRooms"));
        game.Click(Text("RaidGoSummon"));
        var page = game.Find<UI_RaidSummonPage>();
        // Level 1 is the lowest, so there is no previous level, and its price of 1 horn is covered
        // by the 2 in the bag.
        Assert.Equal((false, true, 1, 2), (page.preExists, page.nextExists, page.summonCost, page.matItemCnt));
        game.Look("raid-summon");
        for (var level = 2; level <= 5; level++) game.Click(Arrow(page, "right"));
        Assert.Equal(("Lv.5 잿불 용의 둥지", true, false, 5), (page.title, page.preExists, page.nextExists, page.summonCost));
        // Level 5 costs 5 horns against 2 held and is refused. Choosing the raid's cell again
        // returns the page to level 1, where the summon succeeds and leaves 1 horn.
        game.Click(Text("RaidSummon"));
        game.UntilShown(Text("NotEnoughMat"));
        game.Look("raid-summon-short");
        game.Click(game.Find<UI_SummonRaidCell>());
        game.Click(Text("RaidSummon"));
        game.UntilShown(Text("SummonSuccess"));
        Assert.Equal((1, 1), (page.level, page.matItemCnt));

        // The friend enters before the player and fights automatically, so the test can check that
        // a second participant is also sent back to map 0 and rewarded.
        var friend = game.Server.SignIn("Friend");
        friend.GoTo(Lair, 0);
        friend.Ask(client => client.SendAutoOnOff());
        game.Click(Text("RaidTabRooms"));
        game.UntilShown(Text("Summonner", HeroName));
        game.Look("raid-rooms-one");
        game.Click(Text("RaidEnter"));
        game.Until(() => game.User.MapCode == Lair && game.IsPlaying);
        Assert.Empty(game.All<UI_RaidManage>());
        game.Click(Text("AutoOff"));
        var gauge = game.Find<UI_RoomState>().ui_stageGage;
        // The bounds wait for a fight that is visibly under way, neither untouched nor already
        // won, for the picture.
        game.Until(() => gauge.HpImg!.FillAmount is > 0 and < 0.7f, 90);
        game.Picture("raid-fight");
        game.UntilShown(Text("RaidSuccess"), 120);
        game.Picture("raid-won");
        game.Until(() => game.User.MapCode == 0 && game.IsPlaying);
        Assert.Equal((0, 1), (friend.Record.MapCode, friend.Record.RaidRewardInfo[3000101]));

        Open(game);
        Assert.Equal(Text("LeftFreeEnterCount", 3), game.Find<UI_RaidList>().leftFreeCostTxt.Text);
        game.Click(Text("RaidTabRewards"));
        var gems = game.User.Gem;
        game.Click(Text("Receive"));
        game.UntilShown(Text("NoRaidRewards"));
        Assert.Equal((gems + 200, 2), (game.User.Gem, game.User.CountableItems[Crystal]));
        game.AssertRecordsAgree();
    }

    [Fact]
    public void RoomsComeTenAPageAndAnEntryThatCannotBePaidLeavesThePlayerWhereTheyWere()
    {
        using var game = InVillage(account => account.Record.DayResetResource[RaidRules.EntryCounter] = 6);
        var host = game.Server.SignIn("열두글자나되는소환자이름");
        // Two rounds of levels 1 to 5 cost 2 × 15 = 30 horns if a level costs its own number, as
        // levels 1 and 5 do.
        host.Arrange(account => account.GiveItem(Horn, 30));
        for (var i = 0; i < 10; i++) host.Ask(client => client.MakeRaidRoom(Lair, (byte)(i % 5 + 1)));
        Open(game);
        var list = game.Find<UI_RaidList>();
        Assert.Equal((10, "90", false), (game.All<UI_RaidCell>().Count(), list.gemCostTxt.Text, list.freeCostObj.ActiveSelf));
        game.Look("raid-rooms-full");
        // Ten rooms fill the first page exactly. The next page can still be opened, is empty and
        // offers no further one.
        game.Click(list.NextBtn);
        game.UntilShown(Text("NoRaidRooms"));
        Assert.False(list.NextBtn.ActiveSelf);
        game.Click(list.PreBtn);
        game.Click(Text("RaidEnter"));
        game.UntilShown(Text("NotEnoughEntranceFee"));
        // The refused entry leaves the player on map 0, and the list is on its first page, where
        // there is nothing to go back to.
        Assert.Equal((0, false), (game.User.MapCode, list.PreBtn.ActiveSelf));

        game.Click(Text("RaidTabSummon"));
        game.CloseWindows();
        Open(game);
        // The window was closed on the summon tab but opens on the room list again.
        Assert.True(list.IsRunning);

        game.Arrange(account => account.Give(gems: 100));
        game.Click(Text("RaidEnter"));
        game.Until(() => game.User.MapCode == Lair && game.IsPlaying);
        // The six entries already counted today leave no free one, so the fee of 90 is taken from
        // the 100 gems.
        Assert.Equal(10, game.User.Gem);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void TheCountdownKeepsWholeHoursAndClosesTheLastHalfMinute()
    {
        using var game = InVillage();
        Open(game);
        // The rooms are put straight into the client's list and the callback is called by hand, as
        // when a list arrives. The half seconds keep the whole second steady while the labels are
        // read: 3730.5 shows as 62 minutes 10 seconds, without turning into hours.
        game.Client.raidInfos.AddRange(((double[])[3730.5, 70.5, 45.5, 31.5, 29])
            .Select(seconds => new RaidInfo { mapCode = 7, level = 5, hostName = "<b>", endTime = Clock.Now.AddSeconds(seconds) }));
        game.Client.ToUserRaidRoomListCallback!();
        var cells = game.All<UI_RaidCell>().ToList();
        Assert.Equal(
            [Text("LeftTimeMinutes", 62, 10), Text("LeftTimeMinutes", 1, 10),
                Text("LeftTimeSeconds", 45), Text("LeftTimeSeconds", 31), Text("Closed")],
            cells.Select(cell => cell.leftTime.Text));
        Assert.Empty(game.All<UI_RewardCell>());
        game.Play(2.2f);
        // After 2.2 the fourth room has gone from 31.5 to about 29.3 and closes like the fifth,
        // while the third still has over 43 left.
        Assert.Equal([true, true, true, false, false], cells.Select(cell => cell.enterBtn.ActiveSelf));
    }

    [Fact]
    public void WaitingRewardsAreClaimedOneByOne()
    {
        // The entry with a count of 0 must not get a row, so two titles are expected from three
        // entries.
        using var game = InVillage(account => account.Record.RaidRewardInfo = new() { [3000102] = 2, [3000103] = 0, [3000105] = 1 });
        Open(game);
        game.Click(Text("RaidTabRewards"));
        game.Look("raid-rewards");
        Assert.Equal(["Lv.2 잿불 용의 둥지x2", "Lv.5 잿불 용의 둥지x1"], Titles());
        game.Click(game.Find<UI_RaidRewardCell>().Control(Text("Receive")));
        game.UntilShown(Text("GotReward").Trim());
        game.Picture("raid-claimed");
        Assert.Equal(["Lv.2 잿불 용의 둥지x1", "Lv.5 잿불 용의 둥지x1"], Titles());
        game.AssertRecordsAgree();

        // Reads the rows anew on each call, so the second check sees the lowered count.
        IEnumerable<string> Titles() => game.All<UI_RaidRewardCell>().Select(cell => cell.title.Lines.PlainText);
    }

    static void Open(Playthrough game)
    {
        game.TalkTo(Villagers.RaidHerald);
        game.Click(Text("NpcOpenRaids"));
        game.Play(0.3f);
    }

    /// <summary>
    /// Searches the given view's own tree, so an arrow of the same name in another window is not
    /// hit.
    /// </summary>
    static SceneObject Arrow(Component view, string way) => view.Object.Tree().First(part => part.Name == $"ui/{way}");
}
