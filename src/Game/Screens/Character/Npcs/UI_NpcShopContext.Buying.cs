/*
 * Carries out the purchase of the shown product. Buy checks costs and earlier purchases locally
 * before it asks the server, and BuyResult turns the reply into a toast or hands it to Bought.
 * Bought writes the reply's counts into the user record and then publishes this context, which
 * makes the enabled product contexts redraw themselves.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

public sealed partial class UI_NpcShopContext
{
    [Inject] UI_ErrorToast UI_ErrorToast = null!;
    [Inject] UserStatBuilder UserStatBuilder = null!;
    [Inject] SoundManager soundManager = null!;

    public void Buy()
    {
        // The whole quantity must be affordable: 3 pieces at 200 gold need 600 held.
        if (Costs.Any(cost => cost.Held < cost.Need * BuyNumCnt)) Refuse("NotEnoughPrice");
        else if (User.BoughtNpcShopCodes.Contains(NpcShop.code)) Refuse("AlreadyBuy");
        else
        {
            cw.client.ToUserSendBuyNpcShopProductCallback = BuyResult;
            cw.client.BuyNpcShopProduct(NpcShop.code, BuyNumCnt);
        }
    }

    void BuyResult(byte result, int shopCode, int[]? materialsLeft, int itemCount, int bought)
    {
        switch (result)
        {
            // The row comes from the reply's code, since the cell may show another product by now.
            case 0: Bought(gameData.NpcShop.First(row => row.code == shopCode), materialsLeft!, itemCount, bought); break;
            case 1: Refuse("AlreadyBought"); break;
            case 2: Refuse("NotEnougGold"); break;
            case 3: Refuse("NotEnoughItems"); break;
        }
    }

    void Bought(NpcShop row, int[] materialsLeft, int itemCount, int bought)
    {
        var product = gameData.itemDic[row.itemCode];
        // These are the amounts left, in the order of costItemCodes, so they replace the held
        // counts instead of being subtracted.
        foreach (var (code, left) in row.costItemCodes.Zip(materialsLeft)) User.CountableItems[code] = left;
        EventBus.Publish(new ItemGotEvent { kind = ItemGotEvent.Kind.Item, item = product, count = bought });
        Hold(product, itemCount);
        if (row.buyOnlyOnce) User.BoughtNpcShopCodes.Add(row.code);
        soundManager.PlayFx("Buy");
        EventBus.Publish(this);
    }

    /// <summary>
    /// The count is the new total and overwrites the old one. An item already owned keeps its
    /// level; a new one starts at level 1.
    /// </summary>
    void Hold(Item product, int count)
    {
        if (product.Stackable) User.CountableItems[product.code] = count;
        else if (User.HasLevelItems.TryGetValue(product.code, out var owned))
        {
            owned.Count = count;
            UserStatBuilder.ApplyHasEquipFx(User, product.code);
        }
        else
        {
            User.UnlockSkillOf(product);
            User.HasLevelItems[product.code] = new() { Count = count, Level = 1 };
        }
    }

    void Refuse(string key) => UI_ErrorToast.Refuse(key, Color.White);
}
