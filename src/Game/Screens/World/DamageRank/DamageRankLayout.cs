/*
 * Builds the rank boss's map page and the window with a fight's result, each around a logic
 * component that is made first, so that Ref can fill its fields, and attached last. Page returns
 * the view for its caller to place. Result adds its window to the scene and returns the logic,
 * whose Show fills and opens it.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep;

/// <summary>The rank boss's page of the map screen, and the result of a fight with it.</summary>
public static class DamageRankLayout
{
    const int TrollsDen = 2001, MostRewards = 4;

    public static SceneObject Page()
    {
        var den = new UI_DamRankMap { mapCode = TrollsDen };
        return MapLayout.Place("scenes/den", Label("MapRank"), Label("RankBossMotto"),
                MobTexCam.View(192),
                Well(
                    Heading().TextSize(Theme.TitleText).Ref(out den.bestScoreTxt),
                    Fact("icons/boss", "RankBossRuleFalls"),
                    Fact("icons/time", "RankBossRuleQuick")).Pad(Theme.Margin).Gap(12).Fill(),
                Column(
                    Label().OneLine().Centered().Ref(out den.leftEnterCnt),
                    Button("MapChallenge", den.EnterMap).Grand(),
                    Button("RankBossQuickClear", den.QuickClear)).Width(208))
            .With(den);
    }

    /// <summary>It arrives just before the way home, so a map change does not close it.</summary>
    public static UI_DamRankResult Result(GameScene scene)
    {
        var result = new UI_DamRankResult();
        // The cells are made once and Show fills as many as it needs: of six rewards the first
        // four appear, and with two rewards the other two cells stay hidden.
        var rewards = Rewards(MostRewards, out var cells, 80).Justify(Align.Center).Height(80).Ref(out result.rewardParentTf);
        // The reveal fades each cell through a CanvasGroup of its own, so each needs one.
        foreach (var cell in cells) cell.Object.With(new CanvasGroup());
        scene.Windows.With(Window("RankBossResult", Theme.Dialog,
            Vista(Picture("scenes/den"), 440, 200).With(MobTexCam.View(188).At(Anchor.Center, -104)),
            Column(
                Caption("RankBossDamage").Centered(),
                Label().TextSize(44).Tinted(Theme.Gold).OneLine().Outlined(3).Centered().Ref(out result.scoreTxt)).Gap(0),
            Well(rewards, Label("RankBossNoReward").Tinted(Theme.Muted).Centered().Cover().Ref(out result.noRewardNote)),
            Actions(ClosingButton("Confirm").Primary())).With(result));
        return result;
    }
}
