/*
 * Trades accessories for gems over time. Sell moves one from the bag to a free slot of the stand
 * with an end time, Collect empties the slot for gems once that time has come, and Cancel puts the
 * accessory back in the bag. A null marks an empty place in both lists. Each handler settles its
 * result first, changes the record only on Success and replies in either case.
 */
namespace Cinderdeep.LocalServer;

/// <summary>An accessory on the stand turns into gems after a while; until they are collected it can be taken back.</summary>
sealed class SalesStand : Feature
{
    enum SellResult { Success, NoSuchItem, StandFull, NotForSale }

    enum CollectResult { Success, NoSuchSlot, EmptySlot, NotSoldYet }

    enum CancelResult { Success, EmptySlot, NoRoom }

    protected internal override void Install()
    {
        On(RequestKind.UserCraftedItemSell, Sell);
        On(RequestKind.UserGetCraftedItemSellReward, Collect);
        On(RequestKind.UserGetCraftedItemSellCancel, Cancel);
    }

    static DateTime DateOf(double seconds) => Message.ConvertFromUnixNano(Reply.Nanoseconds(seconds));

    void Sell(Player player, Request request)
    {
        var (index, record) = (request.I16(), player.Record);
        var (accessory, slot, end) = (record.CraftedItems.ElementAtOrDefault(index), record.CraftedItemSellInfo.IndexOf(null), 0.0);
        // The null test must come first, as the next one reads Level. A worn accessory is refused
        // because the skill set refers to it by its bag index, which a sale empties.
        var result = accessory is null ? SellResult.NoSuchItem
            : accessory.Level < AccessoryRules.MinSaleLevel || record.Wears(index) ? SellResult.NotForSale
            : slot < 0 ? SellResult.StandFull : SellResult.Success;
        if (result == SellResult.Success)
        {
            // Rounded down to a whole second, and used for both the record and the reply: 100.7
            // plus 60 seconds ends at 160. The bag place is set to null, not removed, so the other
            // indexes stay valid.
            end = Math.Floor(Server.Now + Tables.Formula("CraftItemSellSec", ("Level", accessory!.Level)));
            (record.CraftedItemSellInfo[slot], record.CraftedItems[index]) = (new() { Product = accessory, EndTime = DateOf(end) }, null);
        }
        player.Send(new Reply(ReplyKind.ToUserCraftedItemSellResult).U8((byte)result).I16(index).U8(slot).Time(end));
    }

    void Collect(Player player, Request request)
    {
        var (slot, stand) = (request.U8(), player.Record.CraftedItemSellInfo);
        // The bound check guards the indexing after it. Both times are converted to UTC, so a
        // local and a UTC date still compare correctly.
        var result = slot >= stand.Count ? CollectResult.NoSuchSlot
            : stand[slot] is not { } sale ? CollectResult.EmptySlot
            : sale.EndTime.ToUniversalTime() > DateOf(Server.Now).ToUniversalTime() ? CollectResult.NotSoldYet : CollectResult.Success;
        if (result == CollectResult.Success)
        {
            // The level is read from the slot, so the gems must be given before the slot is
            // cleared.
            player.Account.Give(gems: (int)Tables.Formula("CraftItemSellRewardGem", ("Level", stand[slot]!.Product!.Level)));
            stand[slot] = null;
        }
        player.Send(new Reply(ReplyKind.ToUserGetCraftedItemSellRewardResult).U8((byte)result).U8(slot).I32(player.Record.Gem));
    }

    void Cancel(Player player, Request request)
    {
        var (slot, record, index) = (request.U8(), player.Record, 0);
        var product = record.CraftedItemSellInfo.ElementAtOrDefault(slot)?.Product;
        // With a full bag the sale stays on the stand, and nothing is lost.
        var result = product is null ? CancelResult.EmptySlot
            : record.RoomForAccessories(Tables) < 1 ? CancelResult.NoRoom : CancelResult.Success;
        // The accessory takes the first free index, which may differ from the one it was sold
        // from, so the reply carries the new one.
        if (result == CancelResult.Success) (index, record.CraftedItemSellInfo[slot]) = (record.AddAccessory(product!), null);
        player.Send(new Reply(ReplyKind.ToUserGetCraftedItemSellCancelResult).U8((byte)result).I16(index).U8(slot));
    }
}
