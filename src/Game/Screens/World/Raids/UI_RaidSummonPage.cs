/*
 * Shows one raid at one level and summons it for horns. SetRaid is the single way in: it reads the
 * horns held, works out the price, shows the monster and rewards, and then refreshes the bound
 * texts. The arrows and a successful summons call it again.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>One level of a raid: its monster, its rewards and the price of summoning it.</summary>
public sealed class UI_RaidSummonPage : ZenMonoContext
{
    [Inject] GameData GameData = null!;
    [Inject] ClientWrapper ClientWrapper = null!;
    [Inject] PlayData PlayData = null!;
    [Inject] UI_ErrorToast errorToast = null!;
    [Inject] MobTexCam mobTexCam = null!;

    public Transform RewardTf = null!;
    public string title = "";
    public int level, summonCost, matItemCnt;
    public bool nextExists, preExists;
    public MapInfo mapInfo = null!;

    public Color MatColor => matItemCnt >= summonCost ? Theme.Cream : Theme.Refusal;

    public void SetRaid(MapInfo map, int level)
    {
        CheckInjectAndInit();
        (mapInfo, this.level, title) = (map, level, $"Lv.{level} {map.Name}");
        matItemCnt = ClientWrapper.client.UserInfo.CountableItems.GetValueOrDefault((int)PlayData.props.Get("RaidMaterialCode"));
        var cost = GameData.SettingExpressionDic["SummonRaidCost"];
        // The level must be set before GetVal, since the price formula depends on it. The cast
        // drops any fraction, so 7.9 costs 7.
        cost.SetParam("Level", level);
        summonCost = (int)cost.GetVal();

        // The camera is left alone if the level has no spawn or its list of monsters is empty.
        if (GameData.RaidSpawn(map.code, level) is { mobCodes: [var monster, ..] }) mobTexCam.Show(this, monster);
        // A level exists if it has a spawn. The arrows are shown by these flags, and Next and Pre
        // themselves check no range.
        nextExists = GameData.RaidSpawn(map.code, level + 1) is not null;
        preExists = GameData.RaidSpawn(map.code, level - 1) is not null;
        GameData.ShowRaidRewards(RewardTf, map.code, level);
        UpdateVals();
    }

    public void Next() => SetRaid(mapInfo, level + 1);

    public void Pre() => SetRaid(mapInfo, level - 1);

    public void Summon()
    {
        ClientWrapper.client.ToUserMakeRaidRoomResultCallback = Summoned;
        ClientWrapper.client.MakeRaidRoom(mapInfo.code, (byte)level);
    }

    void Summoned(byte result)
    {
        // Result 1 means too few horns and is the one refusal with a message; other failures end
        // silently on the next line.
        if (result == 1) errorToast.Refuse("NotEnoughMat", Color.White);
        if (result != 0) return;
        // Reads the number of horns again, now that some are spent.
        SetRaid(mapInfo, level);
        NoticeEvent.PublishEvent(EtcStr.FindStr("SummonSuccess"), isQuest: false);
    }
}
