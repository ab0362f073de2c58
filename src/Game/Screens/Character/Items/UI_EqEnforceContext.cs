/*
 * Runs the enhancement popup for one levelled item. SetData collects the level, cost, material
 * stock and next-level text. ClickEnforce sends the request, and its callback shows a refusal or
 * goes on to Enhanced, which informs the other views, loads the new values and plays the effects.
 * OnFrame reloads the popup when the stock changes and reads itemData, so SetData has to run
 * before the first frame.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The enhancement popup: what the next level changes, and what it costs.</summary>
public sealed class UI_EqEnforceContext : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore adStore = null!;
    [Inject] UI_ErrorToast errorToast = null!;
    [Inject] UserStatBuilder userStatBuilder = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;
    [Inject] SoundManager soundManager = null!;

    public ClipPlayer strike = null!;

    public Item itemData = null!;
    public Sprite? icon, matIcon;
    public string propDesc = "", lvStateStr = "";
    public int hasMatCount, costMatCount;
    public bool isMaxLv;

    /// <summary>
    /// Holding exactly the cost is enough: 5 of 5 shows cream, 4 of 5 the refusal colour.
    /// </summary>
    public Color CostColor => hasMatCount < costMatCount ? Theme.Refusal : Theme.Cream;

    public void SetData(int itemCode)
    {
        CheckInjectAndInit();
        var user = cw.client.UserInfo;
        // The item has to be owned, as its level is read without a fallback; a material with no
        // entry simply counts as 0.
        var level = user.HasLevelItems[itemCode].Level;
        itemData = gameData.itemDic[itemCode];
        icon = adStore.GetSprite(itemData.TotalIconPath);
        matIcon = adStore.GetSprite(gameData.itemDic[itemData.enforceItemCode].TotalIconPath);
        (var maxLevel, costMatCount) = gameData.EnforceTerms(itemData, level, userStatBuilder.HeroProps);
        isMaxLv = level >= maxLevel;
        propDesc = gameData.DescribeNextLevel(itemData.hasPropCode, level, isMaxLv);
        hasMatCount = user.CountableItems.GetValueOrDefault(itemData.enforceItemCode);
        lvStateStr = isMaxLv ? $"Lv. Max({level})" : $"Lv.{level}";
        UpdateVals();
    }

    public void ClickEnforce()
    {
        // Kept in a local, so that the event names the item that was sent even if the popup shows
        // another when the answer comes.
        int code = itemData.code;
        cw.client.equipmentEnforceCallback = result =>
        {
            // A result outside 0 to 3 changes nothing and shows no message.
            switch (result)
            {
                case 0: Enhanced(code); break;
                case 1 or 2: errorToast.Refuse("NotEnoughMat", Color.White); break;
                case 3: errorToast.Refuse("AlreadyMaxLv", Color.White); break;
            }
        };
        cw.client.SendEquipmentEnforce(code);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
    }

    protected override void OnFrame()
    {
        // Nothing is compared while there is no user data. SetData stores the new count, so one
        // change causes one reload.
        if (cw.client.UserInfo is { } user && user.CountableItems.GetValueOrDefault(itemData.enforceItemCode) != hasMatCount)
            SetData(itemData.code);
    }

    void Enhanced(int code)
    {
        EventBus.Publish(new UI_EquipableItemEvent { actionType = UI_EquipableItemEvent.ActionType.Enforce, itemCode = code });
        SetData(itemData.code);
        soundManager.PlayFx("EnforceSuccess");
        strike.Play();
    }
}
