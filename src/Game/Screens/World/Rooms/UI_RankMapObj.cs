/*
 * Shows the damage done on a rank map and how many boss levels that damage beats. Init picks the
 * map's levels and shows zero; after that each frame compares the client's total with the last one
 * shown.
 */
using Data;

namespace Cinderdeep;

/// <summary>Counts the damage dealt to the rank boss, and the rewards that it has earned.</summary>
public sealed class UI_RankMapObj : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;

    public Label rankDamageText = null!, rewardCntTxt = null!;

    BossLevelStats[] BossLevelStats = [];
    long lastTotalDam;

    public void Init(int mapCode)
    {
        CheckInjectAndInit();
        BossLevelStats = [.. gameData.BossLevelStats.Where(row => row.code == mapCode)];
        Show(0);
        Object.SetActive(true);
    }

    protected override void OnFrame()
    {
        // Redrawing only on a change saves counting the levels and building the texts every frame.
        if (cw.client.rankMapState.totalDamage != lastTotalDam) Show(cw.client.rankMapState.totalDamage);
    }

    void Show(long damage)
    {
        lastTotalDam = damage;
        (rankDamageText.Text, rewardCntTxt.Text) = ($"{damage:#,0}", $"{BossLevelStats.BeatenBy(damage).Count()}");
    }
}
