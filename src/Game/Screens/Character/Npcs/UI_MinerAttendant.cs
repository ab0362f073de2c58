/*
 * Gates entry to the private mine. Opening the screen picks the button text and asks the server
 * for the private map time; TryToEnterMine later reads that time from the user record. Refusals go
 * out as an NpcEvent, which UI_NpcDialog shows as the NPC's line.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Lets a player with a permit, time left and a pickaxe into the private mine, and otherwise says what is missing.</summary>
public sealed class UI_MinerAttendant : ZenMonoBase
{
    public const int MineLicenseCode = 18001, PrivateMap = 4001;

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] UserStatBuilder UserStatBuilder = null!;

    public Label privateMineBtnTxt = null!;

    UserInfo User => cw.client.UserInfo;

    bool HasPermit => User.HasLevelItems.ContainsKey(MineLicenseCode);

    public override void OnActive()
    {
        privateMineBtnTxt.Text = EtcStr.FindStr(HasPermit ? "ToPrivateMine" : "AboutPrivateMine");
        cw.client.RequestGetPrivateMapLeftTime(PrivateMap);
    }

    public void TryToEnterMine()
    {
        // The checks run in order and only the first one that fails is reported.
        if (!HasPermit) Say("NpcMineAttendanctNeedMineLicense");
        else if (IsTimeUp()) Say("NpcMineAttendanctTimeout");
        else if (!User.HasLevelItems.Keys.Any(gameData.IsMineWeapon)) Say("NpcMineAttendanctNeedPicker");
        else cw.client.SendMapChange(PrivateMap, 0, 0);
    }

    static void Say(string key) => EventBus.Publish(new NpcEvent(EtcStr.FindStr(key)));

    bool IsTimeUp()
    {
        // Without an entry for the map nothing counts as spent, so the pickaxe check comes next.
        if (!User.PrivateMapLeftTime.TryGetValue(PrivateMap, out var spent)) return false;
        UserStatBuilder.UpdateStatTxt();
        var allowance = UserStatBuilder.HeroProps.Get($"PrivateTimeMap{PrivateMap}");
        Log.Info($"Private mine: {spent} s spent of {allowance} s");
        // Spending exactly the allowance is already too much: 3600 of 3600 refuses, 3599 passes.
        return allowance <= spent;
    }
}
