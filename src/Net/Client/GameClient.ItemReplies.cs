/*
 * Applies the server's answers about shop purchases, the hero's look, potions, lost items and iron
 * to the user record. Item counts and balances arrive as new totals, so they overwrite the old
 * value and are not added to it. A reader updates UserInfo first and calls its slot last. Whether
 * a refused request still updates a balance differs from reader to reader.
 */
namespace VxNet2;

public partial class GameClient
{
    // The iron exchange has a second way to say that it went through.
    const byte ExchangeAccepted = 100;

    void ToUserSendBuyNpcShopProduct(Buffer buffer)
    {
        var result = buffer.readUInt8();
        // A refusal is read no further than its result byte, so the receiver gets null for the
        // material counts and has to check the result first.
        if (result != Success)
        {
            ToUserSendBuyNpcShopProductCallback?.Invoke(result, 0, null, 0, 0);
            return;
        }
        var (productCode, gold) = (buffer.readInt32(), buffer.readInt64());
        int[] materialCounts = [buffer.readInt32(), buffer.readInt32(), buffer.readInt32(), buffer.readInt32()];
        var (itemCount, bought) = (buffer.readInt32(), buffer.readInt32());
        UserInfo.Gold = gold;
        ToUserSendBuyNpcShopProductCallback?.Invoke(result, productCode, materialCounts, itemCount, bought);
    }

    void ToUserChangeVisualResult(Buffer buffer)
    {
        var result = buffer.readUInt8();
        UserInfo.Gem = buffer.readInt32();
        ToUserChangeVisualResultCallback?.Invoke(result);
    }

    void ToUserPotionSettingDone(Buffer buffer)
    {
        var (itemCode, hpPercent) = (buffer.readInt32(), buffer.readUInt8());
        UserInfo.PotionSetting[itemCode] = hpPercent;
        PostionSettingDoneCallback?.Invoke();
    }

    void ToUserPotionUsed(Buffer buffer)
    {
        var (itemCode, count) = (buffer.readInt32(), buffer.readInt32());
        UserInfo.CountableItems[itemCode] = count;
        PostionUsedCallback?.Invoke(itemCode);
    }

    void ToUserDropItem(Buffer buffer)
    {
        var (itemCode, count, lost) = (buffer.readInt32(), buffer.readInt32(), buffer.readInt32());
        UserInfo.CountableItems[itemCode] = count;
        ToUserDropItemCallback?.Invoke(itemCode, lost);
    }

    void ToUserExchangeIronResult(Buffer buffer)
    {
        // The keys come before the iron here but after it in ToUserBuyIron. Both are 32-bit, so a
        // swap would store wrong balances without any error.
        var (result, keys, iron) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt32());
        if (result is Success or ExchangeAccepted) (UserInfo.CountableItems[IronItemCode], UserInfo.GoldenKey) = (iron, keys);
        ToUserExchangeIronResultCallback?.Invoke(result);
    }

    void ToUserBuyIron(Buffer buffer)
    {
        var (result, iron, keys) = (buffer.readUInt8(), buffer.readInt32(), buffer.readInt32());
        // Only the iron depends on the result; the key total is stored after a refusal too.
        if (result == Success) UserInfo.CountableItems[IronItemCode] = iron;
        UserInfo.GoldenKey = keys;
        BuyIronCallback?.Invoke(result);
    }
}
