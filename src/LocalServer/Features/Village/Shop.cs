/*
 * Handles a purchase from an NPC: Buy checks the request against the product row, Pay takes gold
 * and materials, and only on success is the item given and the reply extended with the new totals.
 * A refusal carries the result byte alone.
 */
namespace Cinderdeep.LocalServer;

/// <summary>What the NPCs sell.</summary>
sealed class Shop : Feature
{
    enum Result { Success, AlreadyBought, NotEnoughGold, NotEnoughItems }

    protected internal override void Install() => On(RequestKind.UserBuyNpcShopProduct, Buy);

    void Buy(Player player, Request request)
    {
        var (code, times, account) = (request.I32(), request.I32(), player.Account);
        var row = Rows.NpcShop.Find(product => product.code == code) ?? throw new BadRequestException("an unknown product");
        // A product without a price goes one per request, since no cost would limit the quantity.
        var oneAtATime = row.buyOnlyOnce || (row.goldPrice == 0 && row.costItemCount.Sum() == 0);
        Request.Require(times == 1 || (times > 1 && !oneAtATime), "a quantity that is not on offer");

        var result = Pay(account, row, times);
        var reply = new Reply(ReplyKind.ToUserSendBuyNpcShopProduct).U8((byte)result);
        if (result == Result.Success)
        {
            var bought = Times(row.amount, times);
            account.GiveItem(row.itemCode, bought, firstLevel: 1);
            if (row.buyOnlyOnce) account.Record.BoughtNpcShopCodes.Add(code);
            reply.I32(code).I64(account.Record.Gold);
            for (var slot = 0; slot < ItemRules.ShopMaterialSlots; slot++)
                reply.I32(account.CountOf(row.costItemCodes.ElementAtOrDefault(slot)));
            reply.I32(account.CountOf(row.itemCode)).I32(bought);
        }
        player.Send(reply);
    }

    static Result Pay(Account account, NpcShop row, int times)
    {
        var (record, gold) = (account.Record, (long)row.goldPrice * times);
        // Owning the item counts as having bought it, however it was obtained.
        if (row.buyOnlyOnce && (record.BoughtNpcShopCodes.Contains(row.code) || record.HasLevelItems.ContainsKey(row.itemCode)))
            return Result.AlreadyBought;
        if (record.Gold < gold) return Result.NotEnoughGold;
        (int, int)[] materials = [.. row.costItemCodes.Zip(row.costItemCount, (code, need) => (code, Times(need, times)))];
        // Gold was checked above, so a failure here is put down to the materials.
        return account.TryPay(gold, items: materials) ? Result.Success : Result.NotEnoughItems;
    }

    /// <summary>
    /// Multiplies as long and caps at int.MaxValue: 100,000 times 30,000 gives 2,147,483,647
    /// instead of wrapping to a negative count.
    /// </summary>
    static int Times(int each, int times) => int.CreateSaturating((long)each * times);
}
