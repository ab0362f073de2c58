/*
 * Fills one potion line with its icon, name and remaining count while PotionUsePopup still keeps
 * it hidden.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The line of one potion that was drunk.</summary>
public sealed class UI_PotionUseContext : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;
    [Inject] ClientWrapper cw = null!;

    public Sprite? potionSprite;
    public string ment = "";

    public void SetCode(int itemCode)
    {
        CheckInjectAndInit();
        var potion = gameData.itemDic[itemCode];
        potionSprite = ads.GetSprite(potion.TotalIconPath);
        // The last potion may leave no entry behind, so a missing one falls back to the default
        // value.
        ment = EtcStr.FindStr("PotionUsed", potion.Name, cw.client.UserInfo.CountableItems.GetValueOrDefault(itemCode));
        UpdateVals();
    }

    public void SetAcitveFalse() => Object.SetActive(false);
}
