/*
 * Builds the war mine window from three panes: the entrance with its hints, this week's ranking
 * and the list of rewards.
 */
using static Cinderdeep.Kit;
using static Cinderdeep.UI_CurrencyTxt;

namespace Cinderdeep;

public static class WarMineLayout
{
    public static SceneObject Build()
    {
        // Created before the elements because the enter button binds to its method. Its reward
        // panel is the same object that LastReward lays out below, so what the screen shows or
        // hides is what the player sees.
        var screen = new UI_WarMineInfo { UI_GotLastRankReward = new() };
        var entrance = Column(
            Vista(Picture("scenes/mine"), 360, 160),
            Well(
                Fact("equipment/pickaxe", "WarMineHintPickaxe"),
                Fact("items/iron_ore", "WarMineHintScore"),
                Fact("icons/skull", "WarMineHintDeath"),
                Fact("icons/ranking", "WarMineHintReward")).Gap(24).Pad(Theme.Margin).Justify(Align.Center).Fill(),
            Button("WarMineEnter", screen.EnterWarMine).Grand());
        // The ranking, the reward list and the screen's request must share this rank code.
        var miners = RankingLayout.Page(new() { rankCode = RankCodes.WarMine }, withPraise: false);
        return Window("RankTabWarMine", Theme.Large, Panes(
                entrance.Gap(12).Width(360),
                Column(Heading("WarMineThisWeek"), miners.Fill()).Fill(),
                Column(Heading("WarMineRewards"), RankingLayout.RewardList(RankCodes.WarMine, 68, 94).Fill()).Width(288)).Fill())
            .Header(Currency(CurrencyType.Gem))
            .With(screen)
            .With(RankingLayout.LastReward(screen.UI_GotLastRankReward));
    }
}
