/*
 * Lets the player page through the vault's levels and enter those that are open. OnActive reads
 * the user record for entries, keys and the highest open level, then calls SetLv to show that
 * level. SetLv compares with MaxLv and ends in UpdateVals, so the values read through functions
 * must be set before it is called.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The way into the treasure vault, whose levels open with the stages.</summary>
public sealed class UI_TreasureMap : ZenMonoContext
{
    // The vault's code is also that of its key and of its daily counter.
    const int Vault = 20002, BoxMobCode = 5002, FreeEntries = 2, StagesPerLevel = 30;

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore addressableStore = null!;
    [Inject] MobTexCam mobTex = null!;

    public SceneObject nextBtn = null!, preBtn = null!, canEnter = null!, blockEnter = null!, freeEnterBtn = null!, costEnterBtn = null!;
    public Label leftEnterCntTxt = null!, boxHP_txt = null!, openCondition = null!;
    public int currentLv, MaxLv, costItemCount;
    public Sprite? costItemIconSprite;

    public override void OnActive()
    {
        var user = cw.client.UserInfo;
        mobTex.Show(this, BoxMobCode);
        // No entry in the record counts as 0. After one entry, one free entry is left; from the
        // second on, the text shows 0 and the paid button takes over.
        var entries = user.DayResetResource.GetValueOrDefault(Vault);
        leftEnterCntTxt.Text = EtcStr.FindStr("LeftFreeEnterCount", Math.Max(FreeEntries - entries, 0));
        freeEnterBtn.SetActive(entries < FreeEntries);
        costEnterBtn.SetActive(entries >= FreeEntries);
        // With 40 stages cleared this gives 29 / 30 + 1 = 1, and with 41 it gives 2. Division
        // rounds towards zero, so a player with nothing cleared gets -11 / 30 + 1 = 1.
        MaxLv = (StageIndex.ClearedBy(user) - 11) / StagesPerLevel + 1;
        costItemCount = user.CountableItems.GetValueOrDefault(Vault);
        costItemIconSprite = addressableStore.GetSprite(gameData.itemDic[Vault].TotalIconPath);
        SetLv(MaxLv);
    }

    public void SetLv(int lv)
    {
        currentLv = lv;
        preBtn.SetActive(lv > 1);
        // Allows a look at locked levels, up to two past the highest open one.
        nextBtn.SetActive(lv <= MaxLv + 1);
        // Level 1 gives stage 9, level 2 gives 39. It serves both the text of the condition and
        // the search for the spawn row.
        var stage = StagesPerLevel * lv - 21;
        if (lv > MaxLv) openCondition.Text = StageIndex.OpenCondition(stage);
        blockEnter.SetActive(lv > MaxLv);
        canEnter.SetActive(lv <= MaxLv);

        var map = gameData.StageMapOf(StageIndex.ChapterOf(stage));
        // Without a map, its code is null and matches no row, so the health text is left empty.
        var spawn = gameData.MobSpawnInfo.Find(row => row.code == map?.code && row.level == stage % StageIndex.PerChapter);
        boxHP_txt.Text = spawn is null ? "" : EtcStr.FindStr("BoxHP", (int)(spawn.args[1] * 0.5f));
        UpdateVals();
    }

    public void NextLv() => SetLv(currentLv + 1);

    public void PreLv() => SetLv(currentLv - 1);

    public void Enter() => cw.client.SendMapChange(Vault, -1, currentLv);
}
