using Vx.Data;

namespace Cinderdeep;

/// <summary>One occupied slot of the sales stand.</summary>
public sealed class UI_CraftItemSellInfoContext : AccessoryView
{
    public UI_SalesStand UI_SalesStand = null!;

    /// <summary>Set for the cells of running sales, which count down.</summary>
    public bool isNotDone;

    public string leftTimeStr = "";

    int sellSlotIdx;
    float t = 1;

    public void Init(int slot)
    {
        sellSlotIdx = slot;
        CheckInjectAndInit();
        Describe(ci = User.CraftedItemSellInfo[slot]!.Product!);

        // A sale that has only just ended moves at the next tick: the stand is in the middle of filling its lists.
        if (isNotDone) ShowTimeLeft();
        UpdateVals();
    }

    public void ClickCancel()
    {
        cw.client.ToUserGetCraftedItemSellCancelResultCallback = (result, _) =>
        {
            if (result == 0) Succeeded("SaleCancelCompleted");
            else if (result is 1 or 2) errorToast.Refuse(result == 1 ? "NoItem" : "NotEnoughCraftItemSpace");
        };
        cw.client.GetCraftedItemSellCancel((byte)sellSlotIdx);
    }

    public void GetReward()
    {
        cw.client.ToUserGetCraftedItemSellRewardResultCallback = (result, _) =>
        {
            if (result == 0) Succeeded("GotSellRewardCompleted");
            else if (result <= 3) errorToast.Refuse(result == 3 ? "NotSellDone" : $"NoItem{result}");
        };
        cw.client.GetCraftedItemSellReward((byte)sellSlotIdx);
    }

    protected override void OnFrame()
    {
        if (!isNotDone || (t -= Clock.DeltaTime) > 0) return;
        t = 1;
        if (!ShowTimeLeft()) UI_SalesStand.NeedUpdate();
    }

    /// <summary>False once the sale is over, or gone from a record that a reconnect brought.</summary>
    bool ShowTimeLeft()
    {
        if (User.CraftedItemSellInfo[sellSlotIdx]?.EndTime - Clock.Now is not { Ticks: >= 0 } left) return false;
        var (minutes, seconds) = ((int)left.TotalMinutes, left.Seconds);
        var time = minutes == 0 ? EtcStr.FindStr("LeftTimeSeconds", seconds) : EtcStr.FindStr("LeftTimeMinutes", minutes, seconds);
        leftTimeStr = EtcStr.FindStr("LeftTimeToSell", time);
        UpdateVal(nameof(leftTimeStr));
        return true;
    }

    void Succeeded(string key)
    {
        NoticeEvent.PublishEvent(EtcStr.FindStr(key), isQuest: false);
        UI_SalesStand.NeedUpdate();
    }
}
