/*
 * Fills one cell of the craft results, taking picture and grade from the item data and the marks
 * and shine from the number of option codes.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>One new accessory with a mark for each of its option slots.</summary>
public sealed class UI_CraftItemResultCell : ZenMonoBase
{
    const int LuckySlots = 2;

    [Inject] AddressableStore ads = null!;
    [Inject] GameData gameData = null!;

    public Image icon = null!;
    public GradeFrame frame = null!;
    public Transform slot = null!;
    public SceneObject luckyShine = null!;

    public void Init(CraftedItemInfo ci)
    {
        CheckInjectAndInit();
        var item = gameData.itemDic[ci.ItemCode];
        (icon.Sprite, frame.Grade) = (ads.GetSprite(item.TotalIconPath), item.grade);
        // Sets marks both on and off, as cells are reused for later crafts.
        for (var k = 0; k < slot.ChildCount; k++) slot[k].Object.SetActive(k < ci.OptionCodes.Count);
        luckyShine.SetActive(ci.OptionCodes.Count >= LuckySlots);
    }
}
