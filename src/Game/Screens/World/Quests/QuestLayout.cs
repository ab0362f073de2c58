/*
 * Builds the quest window: four tabs over a stack of four pages, a banner for gems won, and the
 * controller that drives them. Build makes the UI_QuestContext first and fills its fields while it
 * makes the controls, so the screen is ready to use once Build has returned. Pressing a tab calls
 * Show with the page's number, and Show switches on the child of the stack at that place. Quest
 * and achievement rows are painted by their cells through stored controls, while a repeat row
 * reads most of its values from a context through callbacks.
 */
using VxNet2;
using static Cinderdeep.Kit;
using static Cinderdeep.NewMarkManager;
using static Cinderdeep.UI_CurrencyTxt;
using static Cinderdeep.UI_QuestContext;

namespace Cinderdeep;

public static class QuestLayout
{
    static readonly Color Progress = Color.Rgb(0x3f86c4);

    public static SceneObject Build(GameScene scene)
    {
        var screen = new UI_QuestContext();
        var tabs = Tabs(
            PageTab(Page.Repeat, "ui/refresh", "TabRepeatQuests", NewMarkKind.RepeatQuest),
            PageTab(Page.Daily, "icons/quest", "TabDailyQuests", NewMarkKind.DailyQuest),
            PageTab(Page.Day3, "icons/time", "TabDay3Quests", NewMarkKind.Day3Quest),
            PageTab(Page.Achievements, "icons/achievement", "TabAchievements", NewMarkKind.Achievement)
                .Ref(out scene.Tutorial.achievementMenuBtn));
        // The order here must match the Page enum, because Show finds a page by its index:
        // Page.Day3 is 2 and so opens the third child. The lists are stored in the screen as they
        // are made, and questKind is what a row later sends to the server with its claim.
        var pages = Stack(
            Noted(List(screen.repeatList = new(), RepeatQuest(screen)), "RepeatQuestNote"),
            Noted(Quests(screen.dailyQuest = new() { questKind = QuestKind.DailyQuest }), "DailyQuestNote"),
            Noted(Quests(screen.day3Quest = new() { questKind = QuestKind.Day3Quest }), "Day3QuestNote"),
            Noted(Table(screen.achievements = new(), Achievement()), "AchievementNote"));
        // The pill lies over the pages, so its CanvasGroup lets clicks through to the rows
        // beneath.
        var banner = Pill(Icon("icons/gem", 40), Label().TextSize(Theme.TitleText).OneLine().Ref(out screen.gotGemCntTxt))
            .Height(64).At(Anchor.Center).With(screen.gotGemCanvas = new() { BlocksRaycasts = false });

        // The watcher calls Refresh when a record is replaced, which loads the page in view again.
        return Window("MenuQuests", Theme.Medium with { Y = Theme.Large.Y }, tabs, pages.Fill().Ref(out screen.contentTf), banner)
            .Header(Currency(CurrencyType.Gold), Currency(CurrencyType.Gem))
            .With(screen, new RecordWatcher { onReplaced = screen.Refresh });

        SceneObject PageTab(Page page, string icon, string key, NewMarkKind mark) =>
            Tab(icon, key, () => screen.Show((int)page)).With(scene.NewMark(mark));
    }

    /// <summary>
    /// A page starts hidden and stays so until Show picks it.
    /// </summary>
    static SceneObject Noted(SceneObject list, string noteKey) => Column(list.Fill(), Caption(noteKey).OneLine().Centered()).Hidden();

    /// <summary>
    /// The callbacks and the cell must share one context, since SetCode changes the very fields
    /// that the callbacks read.
    /// </summary>
    static SceneObject RepeatQuest(UI_QuestContext screen)
    {
        var quest = new UI_RepeatQuestCellContext { questContext = screen };
        return Line(
                Icon(() => quest.icon), Label(() => quest.destStr), Gauge(Progress, () => quest.rate, 22), Label(() => quest.stateStr),
                Icon("icons/gem"), Label().Ref(out quest.rewardTxt), Button("Receive", quest.GetReward).EnabledIf(() => quest.canGet))
            .With(quest, new UI_RepeatQuestCell { cellContext = quest });
    }

    /// <summary>
    /// The cell needs its list, from which it takes the counters and the quest kind.
    /// </summary>
    static SceneObject Quests(UI_QuestList list)
    {
        var cell = new UI_QuestCell { questList = list };
        var line = Line(
            Icon().Ref(out cell.icon), Label().Ref(out cell.questName),
            Gauge(Progress, out cell.progressImg, 22), Label().Ref(out cell.progressTxt),
            Icon("icons/gem"), Label().Ref(out cell.gemTxt), Button("Receive", cell.GetReward).Ref(out cell.gotRewardBtn));
        return List(list, line.With(cell));
    }

    static SceneObject Achievement()
    {
        var cell = new UI_AchievementCell();
        return Line(
                Icon().Ref(out cell.icon), Label().Ref(out cell.achievementName),
                Gauge(Progress, out cell.progressImg, 22), Label().Ref(out cell.progressTxt),
                Icon().Ref(out cell.rewardImg), Label().Ref(out cell.rewardAmountTxt),
                Button("Receive", cell.GetReward).Ref(out cell.gotRewardBtn))
            .With(cell);
    }

    // A claim button that is hidden leaves the tick behind it in view.
    static SceneObject Line(
        SceneObject icon, SceneObject name, SceneObject gauge, SceneObject progress,
        SceneObject rewardIcon, SceneObject reward, SceneObject claim) =>
        Card(
                icon.Size(48),
                Column(name.OneLine(), gauge.With(progress.Small().Outlined().OneLine().Centered().Cover())).Gap(2).Fill(),
                Cost(rewardIcon, reward).On("ui/well").Pad(10, 0).Size(144, 44),
                Box(Icon("ui/check", 36).At(Anchor.Center), claim.Positive().Cover()).Size(104, Theme.ControlHeight))
            .Height(72);
}
