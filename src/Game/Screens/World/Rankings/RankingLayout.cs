/*
 * Builds the ranking window, the page of ranks, the reward list and the dialog for the last
 * period's reward. Build creates one UI_Ranking and ties its methods to the tabs and buttons;
 * those methods set the page's code or start index and request rows. Page and RewardList give List
 * a controller together with a row whose cell fills the labels that Ref has stored in it. Each
 * screen object is created first and gets its fields while the tree around it is built.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static class RankingLayout
{
    /// <summary>
    /// Reward cells in a row. UI_RewardCell.Fill shows no more rewards than there are cells, so a
    /// fourth one would not be seen.
    /// </summary>
    const int MostRewards = 3;
    const float SideWidth = 336;

    public static SceneObject Build()
    {
        var screen = new UI_Ranking { RankingPage = new() { rankCode = RankCodes.Stage } };
        var board = Column(
            Page(screen.RankingPage, withPraise: true).Fill(),
            Row(
                Cost(Icon("icons/praise", 32), Label().Ref(out screen.leftPraiseStateTxt)).Fill(),
                Button("RankTop", screen.Top),
                Button("RankAroundSelf", screen.AroundSelf),
                IconButton("ui/left", screen.Pre),
                IconButton("ui/right", screen.Next)));
        // Side adds its pane to this stack, so the stack has to exist before the dictionary below
        // is filled.
        var sides = Stack().Width(SideWidth);
        var rankings = new Dictionary<int, (Action Show, SceneObject Side)>
        {
            [RankCodes.Stage] = (screen.ShowStageRank, Side(RankCodes.Stage, "Stage", "scenes/arena")),
            [RankCodes.Troll] = (screen.ShowTrollRank, Side(RankCodes.Troll, "Troll", "scenes/den")),
            [RankCodes.WarMine] = (screen.ShowWarmine, Side(RankCodes.WarMine, "WarMine", "scenes/mine")),
        };

        // The maps' tabs come from their rows, so they are chosen by the code of the map that they show.
        var map = new UI_RankCell();
        // mapInfo is still unset while this is built. The handler reads it only when the tab
        // changes, by which time UpdateContent must have stored a map whose code is a key of
        // rankings.
        var mapTab = Tab(Label().Ref(out map.rankName), null).With(map).Set<Toggle>(tab => tab.ValueChanged += on =>
        {
            var (show, side) = rankings[map.mapInfo.code];
            side.SetActive(on);
            // A tab that goes off only hides its pane; the one that goes on also publishes its map
            // and loads the ranking.
            if (!on) return;
            map.Selected();
            show();
        });
        var stageTab = Tab("RankTabStage", screen.ShowStageRank)
            .Set<Toggle>(tab => tab.ValueChanged += rankings[RankCodes.Stage].Side.SetActive);
        var tabs = Row(stageTab.Fill(), Repeat(new UI_RankMapList(), mapTab.Fill()).Gap(6).Fill(2)).Gap(6).AsTabs();
        return Window("MenuRanking", Theme.Large, tabs, Panes(board.Fill(), sides).Fill()).Header(Currency(CurrencyType.Gem)).With(screen);

        SceneObject Side(int rankCode, string name, string scenery)
        {
            var side = Column(
                Vista(Picture(scenery), SideWidth, 112),
                Caption($"RankAbout{name}").Centered(),
                RewardList(rankCode, 56, 57).Fill());
            // At first just the Stage pane is visible, to match the code the page starts with;
            // after that the tabs switch the panes.
            side.SetActive(rankCode == screen.RankingPage.rankCode);
            sides.With(side);
            return side;
        }
    }

    /// <summary>A page's rows over the player's own.</summary>
    public static SceneObject Page(UI_RankingPage page, bool withPraise) => Column(
        List(page.RankingBoard = new(), Ranker(page, withPraise), "NoRankers").Fill()
            .With(Plate(Label("PleaseWait")).At(Anchor.Center).Hidden().Ref(out page.waitObj)),
        Ranker(page, withPraise).With(Highlight().Cover()).Ref(out page.HostRankCell)).With(page);

    public static SceneObject RewardList(int rankCode, float slotSize, float rowHeight)
    {
        var row = new UI_RankReward();
        var cell = Row(Label().OneLine().Fill().Ref<Label>(out row.rankRange), Rewards(MostRewards, out row.rewardCells, slotSize));
        return Well(List(new UI_RankingRewardList { rankCode = rankCode }, cell.Height(rowHeight).With(row)).Fill()).Pad(Theme.Margin, 8);
    }

    /// <summary>
    /// The caller creates the panel and this fills its fields. The reward row gets no rankRange
    /// label, and the ranker has no page, so its score is shown as a plain number.
    /// </summary>
    public static SceneObject LastReward(UI_GotLastRankReward panel) => Window("LastRankTitle", Theme.Dialog,
            Ranker(null, withPraise: false).Ref(out panel.rankCell),
            Well(Caption("LastRankRewards").Centered(), Rewards(MostRewards, out var cells, 88).Justify(Align.Center))
                .With(panel.rankReward = new() { rewardCells = cells }),
            Well(Label("LastRankNoReward").Tinted(Theme.Muted).Centered()).Pad(Theme.Margin, 24).Ref(out panel.noRewardNote),
            Actions(ClosingButton("Confirm").Primary()))
        .With(panel);

    static SceneObject Ranker(UI_RankingPage? page, bool withPraise)
    {
        var cell = new UI_RankerCell { UI_RankingPage = page };
        var row = Card(
            Row(Icon(size: 44).Hidden().Ref(out cell.rankIcon), Label().OneLine().Outlined().Ref(out cell.rankTxt))
                .Justify(Align.Center).Width(72),
            Label().Plain().OneLine().Outlined().Fill().Ref(out cell.userNameTxt),
            Label().Tinted(Theme.Gold).OneLine().Outlined().Ref(out cell.scoreTxt)).Pad(new Edges(8, 16, 0, 0)).Height(52).With(cell);
        // Without praise, onlineImg stays null, which tells UpdateContent to leave praiseBtn
        // alone.
        if (!withPraise) return row;

        return row.With(Row(
            Cost(Picture("ui/online"), Caption("RankOnline").Tinted(Theme.Gain)).Fill().Hidden().Ref<SceneObject>(out cell.onlineImg),
            Button(Row(Icon("icons/praise", 22), Label("Praise")).Gap(4), cell.Praise).Primary().Compact().Hidden().Ref(out cell.praiseBtn))
            .Pad(new Edges(24, 0, 0, 0)).Width(208));
    }
}
