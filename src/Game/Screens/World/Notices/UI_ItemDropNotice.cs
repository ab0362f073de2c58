using Vx.Data;

namespace Cinderdeep;

/// <summary>Tells what the player lost by dying.</summary>
public sealed class UI_ItemDropNotice : ZenMonoContext
{
    [Inject] GameData gameData = null!;
    [Inject] AddressableStore ads = null!;

    public Sprite? ItemIcon;
    public int loseCnt;
    public string itemLoseTitle = "";

    public void Show(int itemCode, int count)
    {
        Object.SetActive(true);
        Get<Timed>().Restart();
        var item = gameData.itemDic[itemCode];
        (itemLoseTitle, ItemIcon, loseCnt) = (EtcStr.FindStr("LoseItem", item.Name), ads.GetSprite(item.TotalIconPath), count);
        UpdateVals();
    }
}
