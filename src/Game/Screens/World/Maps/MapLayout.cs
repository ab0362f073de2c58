/*
 * Builds the whole map window in its constructor and leaves Screen, two tabs and the stage button
 * public for other code to reach. The tabs call methods of Screen, which gets the pages they stand
 * for through its fields. The hunting page starts visible and the other three hidden. Place is the
 * common frame for a page about a single place, and the tower's list cell uses it.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_BlockBtn;

namespace Cinderdeep;

/// <summary>The map screen: a tab for each kind of place, and the ways to the stages and the village.</summary>
public sealed class MapLayout
{
    /// <summary>
    /// PageWidth and PageHeight size a Place panel, whose picture is 916 - 24 = 892 wide for a
    /// padding of 12 on either side.
    /// </summary>
    const float SideWidth = 196, PageWidth = 916, PageHeight = 570;
    /// <summary>
    /// Stages cleared over all chapters, as StageIndex.ClearedBy counts them at 60 a chapter.
    /// TowerOpensAt is met by 10 stages cleared in chapter 1, and by anyone in chapter 2, who
    /// counts at least 60.
    /// </summary>
    const int TreasureOpensAt = 5, TowerOpensAt = 10, RankOpensAt = 15;

    public readonly UI_MapContext Screen = new();
    public readonly SceneObject HuntingTab, TreasureTab, StageButton;

    public MapLayout(SceneObject stageWindow)
    {
        var screen = Screen;
        // Goes both to the hunting page and to the channel window added at the end; with two
        // separate lists, a card would fill a window that is not on screen.
        var channels = new UI_ChannelList();
        var tabs = SideTabs(
            HuntingTab = PlaceTab("icons/hunt", "MapHunting", screen.ShowStageList),
            TreasureTab = PlaceTab("icons/treasure", "MapTreasure", screen.ShowTreasureMap).Locked(BlockBy.Stage, TreasureOpensAt),
            PlaceTab("icons/tower", "MapTower", screen.ShowTowerList).Locked(BlockBy.Stage, TowerOpensAt),
            PlaceTab("icons/boss", "MapRank", screen.ShowDamRankMap).Locked(BlockBy.Stage, RankOpensAt));
        // The stage button opens the window passed to the constructor, while the village button
        // goes through Screen.
        var side = Column(
            tabs,
            Spacer(),
            StageButton = Way("scenes/arena", "MenuStage", () => stageWindow.SetActive(true)),
            Way("scenes/village", "ToVillage", screen.ToVillage));
        // Ref and the assignment to towerList give Screen its pages, so they have to be in place
        // before a tab is pressed.
        var pages = Stack(
            HuntingLayout.Build(channels).Ref(out screen.stageList),
            TreasureLayout.Build().Hidden().Ref(out screen.treasureMap),
            List(screen.towerList = new(), Tower()).Hidden(),
            DamageRankLayout.Page().Hidden().Ref(out screen.UI_DamRankMap));

        // The window's object is not stored here; it is reached through Screen, the component
        // attached to it.
        Window("MenuMap", Theme.Large, Panes(side.Width(SideWidth), pages.Fill()).Fill())
            .Header(Row(Icon("icons/map", 30), Label(() => screen.currentMapName).Tinted(Theme.Gold).OneLine()))
            .With(screen).With(HuntingLayout.Channels(channels));
    }

    /// <summary>A page for one place: its picture and name over a row of facts and buttons.</summary>
    public static SceneObject Place(string scene, SceneObject title, SceneObject motto, params ReadOnlySpan<SceneObject> details)
    {
        // Anchored to the bottom of the picture, so the title and the motto are read over it.
        var name = Column(title.TextSize(34).Tinted(Theme.Gold).OneLine().Outlined(3).Centered(), motto.OneLine().Outlined().Centered())
            .Gap(0).On("ui/haze").Pad(96, 20).At(Anchor.Bottom, 0, -4);
        return Panel(Vista(Picture(scene), PageWidth - 24, 336).With(name), Row(details).Gap(Theme.Margin).Pad(4, 0).Fill())
            .Pad(12).Height(PageHeight);
    }

    static SceneObject PlaceTab(string icon, string key, Action show) =>
        Tab(Row(Icon(icon, 46), Label(key).TextSize(20)).Gap(10), show).Named(key).Justify(Align.Start).Pad(12, 0).Height(72);

    static SceneObject Way(string scene, string key, Action go) => Vista(Picture(scene), SideWidth, 112).Named(key).OnClick(go)
        .With(Plate(Label(key).OneLine().Outlined(), Icon("ui/right", 18))
            .Justify(Align.Center).Size(SideWidth - 16, 34).At(Anchor.Bottom, 0, 8));

    static SceneObject Tower()
    {
        // The cell below gets only this context. Its mapContext stays null, and UI_MapCell skips
        // it when a code arrives.
        var tower = new UI_TowerCellContext();
        return Place("scenes/tower", Label(() => tower.title), Label(() => tower.mapInfo.Desc),
                Icon("icons/tower", 144),
                Well(
                    Fact("icons/boss", "TowerRuleClimb"),
                    Fact("icons/gem", "TowerRuleGems"),
                    Fact("icons/people", "TowerRuleJoin")).Pad(Theme.Margin).Gap(14).Fill(),
                Button("MapChallenge", tower.Enter).Grand().Width(208))
            .Height(PageHeight - Theme.Gap).With(tower, new UI_MapCell { towerCellContext = tower });
    }
}
