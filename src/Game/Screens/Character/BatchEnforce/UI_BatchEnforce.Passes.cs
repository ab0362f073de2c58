/*
 * Runs the batch once the accessories are picked. CallBatchEnforce checks the choice and starts
 * SendPass, whose answer comes to EnforceHandler. That starts EndPass, which waits out the pass,
 * shows the result and either sends the next pass or announces the outcome. Running spans the
 * whole batch, while nowOnEnforcing is true only between a request and its answer.
 */
using System.Collections;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

// A batch is a series of passes, each one request for all the chosen accessories that are still below the target.
public sealed partial class UI_BatchEnforce
{
    /// <summary>
    /// The shortest time from a request to the showing of its result, so that quick answers don't
    /// rush the passes.
    /// </summary>
    const double PassSeconds = 0.5;

    public Button startBtn = null!;
    public Animator anvil = null!;

    int gotTotalFailItemCnt;
    DateTime callTime;

    /// <summary>A request is out.</summary>
    public bool nowOnEnforcing { get; private set; }

    /// <summary>From the first request to the end of the last pass.</summary>
    public bool Running
    {
        // Setting it either way also clears the open request and the dust count. It must therefore
        // be set before SendPass, and cleared only after the final message has used the count.
        get;
        private set
        {
            (field, nowOnEnforcing, gotTotalFailItemCnt) = (value, false, 0);
            startBtn.Interactable = !value;
            anvil.Play(value ? "Working" : "Rest");
        }
    }

    /// <summary>
    /// The chosen accessories that still exist, in the order picked. Broken ones are null and drop
    /// out.
    /// </summary>
    List<CraftedItemInfo> Survivors => [.. enforceSlots.Select(Accessory).OfType<CraftedItemInfo>()];

    public void CallBatchEnforce()
    {
        if (Running || Survivors is not [_, ..] chosen) return;
        // One accessory already at the target stops the whole batch before it starts, with a
        // message that names it.
        if (chosen.Find(accessory => accessory.Level >= TargetEnforceLevel) is { } done)
        {
            Notify(done.ItemCode, "EnforceItemLevelIsHigherThenTargetLevel", done.Level);
            return;
        }
        Running = true;
        SendPass();
    }

    void SendPass()
    {
        (nowOnEnforcing, callTime) = (true, Clock.Now);
        cw.client.ToUserEnforceCraftedItemResultCallback = EnforceHandler;
        // Filters afresh for each pass, so those that broke or reached the target are left out.
        cw.client.EnforceCraftedItem([.. enforceSlots.Where(IsBelowTarget).Select(index => (short)index)]);
    }

    void EnforceHandler(byte result, List<int> indexes, short dustGot)
    {
        // Leaving the page ended the batch.
        if (!nowOnEnforcing) return;
        nowOnEnforcing = false;
        if (result != 0)
        {
            // A refusal ends the batch, and what earlier passes achieved stays.
            if (result is 2 or 3) errorToast.Refuse(result == 2 ? "NotEnoughMat" : "NotEnoughGold");
            Running = false;
            return;
        }
        ShowStones();
        gotTotalFailItemCnt += dustGot;
        // An answer after 0.2 seconds leaves 0.3 to wait. One after 0.7 gives -0.2, and EndPass
        // goes on at once.
        var left = (float)(callTime.AddSeconds(PassSeconds) - Clock.Now).TotalSeconds;
        Log.Info($"EnforceHandler faiilItemGotCnt {dustGot} {left}");
        StartRoutine(EndPass(left));
    }

    IEnumerator EndPass(float wait)
    {
        for (; wait > 0; wait -= Clock.DeltaTime) yield return null;
        // Read after the wait and used for both the sound and the message, which names the last
        // survivor's item and the number of survivors.
        var survivors = Survivors;
        SoundManager.PlayFx(survivors.Count > 0 ? "EnforceSuccess" : "EnforceFail");
        ShowSlots(blink: true);
        if (enforceSlots.Exists(IsBelowTarget))
        {
            SendPass();
            yield break;
        }
        if (survivors is [.., var last]) Notify(last.ItemCode, "CraftItemResultSuccess", TargetEnforceLevel, survivors.Count);
        else if (enforceSlots.Count > 0) Notify(GameClient.EnforceFailItemCode, "CraftItemResultAllFail", gotTotalFailItemCnt);
        Running = false;
    }

    void Notify(int itemCode, string key, params object[] args) =>
        EventBus.Publish(new ItemEventMsg(gameData.itemDic[itemCode], EtcStr.FindStr(key, args)));
}
