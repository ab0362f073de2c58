/*
 * Runs the popup in which one accessory is enhanced. SetData loads the accessory by index and
 * fills the texts, ShowPrice adds what the user can pay, and ClickEnforce sends the request. The
 * answer comes to enfoceHandler, which either refuses with a message or goes on to ShowOutcome.
 * There the user's list decides: an accessory still at the index was raised, and a null entry
 * means that it broke. OnFrame keeps the price texts in step with the user's gold and stones while
 * the popup is open.
 */
using Data;
using Vx.Data;
using VxNet2;
using static VxNet2.AccessoryRules;

namespace Cinderdeep;

/// <summary>The popup that enhances one accessory a level at a time, at the risk of breaking it.</summary>
public sealed class UI_CraftItemEnforce : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore adStore = null!;
    [Inject] UI_ErrorToast errorToast = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;
    [Inject] SoundManager SoundManager = null!;

    public UI_CraftItemEnforceSlot UI_CraftItemEnforceSlot = null!;

    /// <summary>The flying shards, which outlast the popup.</summary>
    public SceneObject shatter = null!;

    public Item itemData = null!;
    public Sprite? matIcon;
    public string craftItemName = "", propDesc = "", lvStateStr = "", goldState = "", matState = "";
    public int hasMatCount, costMatCount;
    public bool isMaxLv, isSafeEnforce;

    int itemIdx;
    (long Gold, int Stones) shownFunds;

    UserInfo User => cw.client.UserInfo;

    /// <summary>
    /// Zero when the user has no entry for the stone.
    /// </summary>
    int Stones => User.CountableItems.GetValueOrDefault(GameClient.EnforceCraftedMatItemCode);

    /// <summary>False, with the popup hidden, when there is no such accessory.</summary>
    public bool SetData(int index)
    {
        // SetData runs before the popup is switched on, so it can't count on OnEnable for the
        // services.
        CheckInjectAndInit();
        // The slot is filled before the check below, so for a missing accessory it shows the
        // remains.
        UI_CraftItemEnforceSlot.Init(itemIdx = index);
        if (User.CraftedItems.ElementAtOrDefault(index) is not { Level: var level } ci)
        {
            Object.SetActive(false);
            return false;
        }
        itemData = gameData.itemDic[ci.ItemCode];
        matIcon = adStore.GetSprite(gameData.itemDic[itemData.enforceItemCode].TotalIconPath);
        craftItemName = level > 0 ? $"{itemData.Name} +{level}" : itemData.Name.Text();
        (isSafeEnforce, isMaxLv) = (level < FirstRiskyLevel, level >= MaxLevel);
        propDesc = gameData.DescribeNextLevel(itemData.propCode, level, isMaxLv);
        (costMatCount, hasMatCount) = (EnforceStones, User.CountableItems.GetValueOrDefault(itemData.enforceItemCode));
        lvStateStr = isMaxLv ? $"Lv. Max({level})" : $"Lv.{level}";
        ShowPrice();
        return true;
    }

    /// <summary>
    /// Reads the same accessory again, and hides the popup if it has gone.
    /// </summary>
    public void Refresh() => SetData(itemIdx);

    public void ClickEnforce()
    {
        Log.Info("ClickEnforce");
        cw.client.ToUserEnforceCraftedItemResultCallback = enfoceHandler;
        // The request takes a list, as the batch page needs. Here it holds one index, which is why
        // ShowOutcome looks at the first entry alone.
        cw.client.EnforceCraftedItem([(short)itemIdx]);
    }

    protected override void OnFrame()
    {
        // Compares with the amounts last shown, so the texts are rebuilt only after gold or stones
        // change.
        if (User is not null && shownFunds != (User.Gold, Stones)) ShowPrice();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
    }

    /// <summary>
    /// Needed comes before held. With 3 needed and 2 held the text is a red "3/2"; with 3 held it
    /// is a plain "3/3".
    /// </summary>
    static string Price(int needed, long held) => held < needed ? $"<color=red>{needed}/{held}</color>" : $"{needed}/{held}";

    void ShowPrice()
    {
        // Noted before the texts are made, or OnFrame would see a difference in every frame.
        shownFunds = (User.Gold, Stones);
        (goldState, matState) = (Price(EnforceGold, User.Gold), Price(EnforceStones, Stones));
        UpdateVals();
    }

    /// <summary>
    /// Result 0 covers both raising and breaking. Codes 2, 3 and 5 are refusals with a message, and
    /// other codes change nothing here.
    /// </summary>
    void enfoceHandler(byte result, List<int> indexes, short dustGot)
    {
        switch (result)
        {
            case 0: ShowOutcome(indexes, dustGot); break;
            case 2: errorToast.Refuse("NotEnoughMat"); break;
            case 3: errorToast.Refuse("NotEnoughGold"); break;
            case 5: errorToast.Refuse("CannotEnfoceEquippedItem"); break;
        }
    }

    void ShowOutcome(List<int> indexes, short dustGot)
    {
        // Published ahead of either outcome, so that open views of these indexes read the new
        // state whether the accessory survived or not.
        EventBus.Publish(new CraftItemEnforceEvent { enforceList = indexes });
        if (User.CraftedItems[indexes[0]] is { } survivor)
        {
            EventBus.Publish(new ItemEventMsg(gameData.itemDic[survivor.ItemCode], EtcStr.FindStr("CraftItemEnforceResultSuccess")));
            SoundManager.PlayFx("EnforceSuccess");

            // Filling the slot puts its flash out, so that comes first.
            SetData(indexes[0]);
            UI_CraftItemEnforceSlot.Blink();
            return;
        }
        var dust = gameData.itemDic[GameClient.EnforceFailItemCode];
        EventBus.Publish(new ItemEventMsg(dust, EtcStr.FindStr("CraftItemEnforceResultFail", dustGot)));
        // The popup has nothing left to show, so it closes. The shards are a separate object and
        // can still fly.
        Object.SetActive(false);
        shatter.SetActive(true);
        SoundManager.PlayFx("EnforceFail");
    }
}
