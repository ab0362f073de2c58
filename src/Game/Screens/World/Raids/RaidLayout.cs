/*
 * Builds the raid window: tabs for open raids, summoning and waiting rewards, with one page for
 * each in a shared stack. Build creates the UI_RaidManage that switches the pages, and the page
 * methods create the lists, cells and summon page and store the controls in their fields. Clicking
 * a raid in the summon list goes from the cell through the list to the summon page, which then
 * shows that raid at level 1. The lists load their own data when their page is enabled.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static class RaidLayout
{
    /// <summary>
    /// Reward slots made for a raid; ShowRaidRewards later finds these cells under the parent and
    /// fills them.
    /// </summary>
    const int MostRewards = 4;
    const float RowHeight = 96;

    public static SceneObject Build()
    {
        var screen = new UI_RaidManage();
        // Made ahead of the window, because the page of rooms needs its toggle for the shortcut to
        // summoning.
        var summonTab = Tab("items/drake_horn", "RaidTabSummon", screen.ShowRaidSummon);
        // The pages start hidden, and the screen shows the first one when it is enabled. They must
        // stay in this one stack, since contentTf is where the screen switches between them.
        return Window("RaidTitle", Theme.Large,
                Tabs(
                    Tab("icons/raid", "RaidTabRooms", screen.ShowRaidList),
                    summonTab,
                    Tab("icons/treasure", "RaidTabRewards", screen.ShowMyRewards)).Ref(out screen.tabs),
                Stack(
                    Rooms(summonTab.Get<Toggle>()).Hidden().Ref(out screen.RaidList),
                    Summoning().Hidden().Ref(out screen.Summon),
                    Waiting().Hidden().Ref(out screen.MyRewards)).Fill().Ref(out screen.contentTf))
            .Header(Currency(CurrencyType.Gold), Currency(CurrencyType.Gem))
            .With(screen);
    }

    static SceneObject Rooms(Toggle summonTab)
    {
        var list = new UI_RaidList();
        // Turning on the toggle moves the tab strip along with the page. A direct call to
        // ShowRaidSummon would change the page and leave the strip on the rooms.
        var toSummon = Button("RaidGoSummon", () => summonTab.IsOn = true).Primary();
        var invitation = Column(Lair(640, 249), Label("NoRaidRooms").Centered(), toSummon)
            .Gap(20).Items(Align.Center).At(Anchor.Center).Hidden();
        // The free-entry row and the fee row share this bar, and UI_RaidList shows one of the two.
        // The invitation is handed over as the list's empty note, for when no raid is open.
        return Column(
            List(list, Room()).Fill().With(list.emptyNote = invitation),
            Row(
                Row(Icon("icons/raid", 36), Label().OneLine().Ref(out list.leftFreeCostTxt)).Ref(out list.freeCostObj),
                Row(Label("RaidEntryFee").OneLine(), Cost(Icon("icons/gem"), Label().Ref(out list.gemCostTxt))).Ref(out list.costObj),
                Caption("RaidEntryNote").Fill(),
                PageButton("ui/left", list.Pre, out list.PreBtn),
                PageButton("ui/right", list.Next, out list.NextBtn)).Gap(Theme.Margin).On("ui/well").Pad(Theme.Margin, 0).Height(60));
    }

    /// <summary>
    /// The enter button sits in a stack of fixed width, so the row keeps its columns when the
    /// button disappears from a closed raid.
    /// </summary>
    static SceneObject Room()
    {
        var room = new UI_RaidCell();
        return Card(
                Lair(196, 76),
                Column(Heading().Ref(out room.raidName), Caption().Plain().OneLine().Ref(out room.hostName)).Gap(4).Fill(),
                Column(
                    Cost(Icon("icons/heart", 24), Label().Ref(out room.leftHP)),
                    Cost(Icon("icons/time", 24), Label().Ref(out room.leftTime))).Width(208),
                Rewards(MostRewards, out _, 64).Ref(out room.rewardParentTf),
                Stack(Button("RaidEnter", room.Enter).Primary().Ref(out room.enterBtn)).Width(112))
            .Gap(Theme.Margin).Height(RowHeight).With(room);
    }

    /// <summary>
    /// The three objects are linked here: the cell knows its list and the list knows the page.
    /// Without these links a click on a raid could not reach SetRaid.
    /// </summary>
    static SceneObject Summoning()
    {
        var page = new UI_RaidSummonPage();
        var list = new UI_SummonRaidList { summonPage = page };
        var raid = new UI_SummonRaidCell { list = list };
        var choice = Panel(Lair(312, 121), Heading().Centered().Ref(out raid.nameTxt))
            .Pad(12).Height(180).OnClick(raid.Select).With(raid);
        return Panes(
            Column(
                List(list, choice, "NoRaidsToSummon").Fill(),
                Well(
                    Fact("items/drake_horn", "RaidHintSummon"),
                    Fact("icons/people", "RaidHintJoin"),
                    Fact("icons/skull", "RaidHintRevive"),
                    Fact("icons/treasure", "RaidHintReward")).Gap(Theme.Margin).Pad(Theme.Margin)).Width(336),
            SummonPage(page).Fill());
    }

    /// <summary>
    /// The texts, numbers and arrows read the page's fields through callbacks, so SetRaid changes
    /// the fields and then calls UpdateVals. The Summon button is not tied to the number of horns
    /// held: the count merely changes colour when it is too low, and the refusal comes from the
    /// server.
    /// </summary>
    static SceneObject SummonPage(UI_RaidSummonPage page) => Panel(
        Box(
            Glow(520, 340).Tinted(Theme.Ember with { A = 0.45f }),
            MobTexCam.View(320).At(Anchor.Bottom),
            Heading(() => page.title).TextSize(Theme.TitleText).Outlined().At(Anchor.Top, 0, 14),
            IconButton("ui/left", page.Pre, 56).At(Anchor.Left, 24).ShownIf(() => page.preExists),
            IconButton("ui/right", page.Next, 56).At(Anchor.Right, 24).ShownIf(() => page.nextExists)).On("ui/well").Fill(),
        Row(
            Column(Caption("RaidWinRewards"), Rewards(MostRewards, out _).Ref(out page.RewardTf)).Gap(4).Fill(),
            Column(
                Row(Caption("RaidHornsHeld"), Cost(Icon("items/drake_horn"), Number(() => page.matItemCnt).Tinted(() => page.MatColor)))
                    .Justify(Align.Center),
                Button(Row(Label("RaidSummon"), Cost(Icon("items/drake_horn", 32), Number(() => page.summonCost))), page.Summon)
                    .Primary().Height(56)).Width(240))).Gap(12).With(page);

    /// <summary>
    /// The cell is given its list so that it can have the rows rebuilt after a claim.
    /// </summary>
    static SceneObject Waiting()
    {
        var list = new UI_RaidRewardList();
        var reward = new UI_RaidRewardCell { list = list };
        return List(list, Card(
                Lair(196, 76),
                Heading().Fill().Ref(out reward.title),
                Rewards(MostRewards, out _, 64).Ref(out reward.rewardParentTf),
                Button("Receive", reward.GetRewards).Positive().Width(112))
            .Gap(Theme.Margin).Height(RowHeight).With(reward), "NoRaidRewards");
    }

    /// <summary>
    /// The sizes used here share nearly one shape, 640/249 = 2.57 and 196/76 = 2.58, so the picture
    /// looks alike at each of them.
    /// </summary>
    static SceneObject Lair(float width, float height) => Vista(Picture("scenes/lair"), width, height);
}
