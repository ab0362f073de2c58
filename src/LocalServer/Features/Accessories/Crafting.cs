/*
 * Makes accessories for material and gold, and switches which ones the current skill set wears.
 * Make lets Pay check and charge the whole batch, then adds the accessories to the record only on
 * Success. Wear changes one equipment slot. Both reply to a refusal as well, and On refreshes the
 * hero after either.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Making accessories, and putting them on and off.</summary>
sealed class Crafting : Feature
{
    enum Result { Success, NoSuchItem, NoRoom, NotEnoughMat, NotEnoughGold }

    protected internal override void Install()
    {
        On(RequestKind.UserMakeItem, Make);
        On(RequestKind.UserCraftedItemEquip, Wear);
    }

    void Make(Player player, Request request)
    {
        var (code, count) = (request.I32(), request.U8());
        Request.Require(count is > 0 and <= AccessoryRules.MaxPerCraft, "a count that the slider does not offer");
        var item = Rows.itemDic.GetValueOrDefault(code);
        var material = item?.matItemCode ?? 0;
        var result = item?.itemType == Item.ItemType.CraftItem ? Pay(player.Account, material, count) : Result.NoSuchItem;

        // Built after Pay, so the gold and material sent are what is left.
        var reply = new Reply(ReplyKind.ToUserMakeItemResult).U8((byte)result).I64(player.Record.Gold)
            .I32(material).I32(player.Account.CountOf(material)).I32(code);
        for (var i = 0; result == Result.Success && i < count; i++)
        {
            // Evaluated anew for each accessory of the batch. A result of 2 stores two option
            // codes of 0.
            var slots = (int)Tables.Formula("CraftedOptionSlots");
            reply.I16(player.Record.AddAccessory(new() { ItemCode = code, OptionCodes = [.. new int[slots]] })).U8(slots);
        }
        player.Send(reply);
    }

    Result Pay(Account account, int material, int count)
    {
        var (units, gold) = (count * (int)Tables.Setting("ItemCraftMatCount"), count * (long)Tables.Setting("ItemCraftGoldCost"));
        if (account.Record.RoomForAccessories(Tables) < count) return Result.NoRoom;
        if (account.CountOf(material) < units) return Result.NotEnoughMat;
        // Comes last, so a lack of room or material is answered before anything is charged. As the
        // material is already known to suffice, a failure here is reported as too little gold.
        return account.TryPay(gold, items: (material, units)) ? Result.Success : Result.NotEnoughGold;
    }

    void Wear(Player player, Request request)
    {
        var (index, reply) = (request.I16(), new Reply(ReplyKind.ToUserCraftedItemEquipResult));
        if (player.Record.CraftedItems.ElementAtOrDefault(index) is not { } accessory)
        {
            player.Send(reply.U8((byte)Result.NoSuchItem).U8(0).I16(index));
            return;
        }
        var part = Rows.itemDic[accessory.ItemCode].EquipPart;
        // A reference, so that the assignment below writes into the record itself.
        ref var worn = ref player.Record.CurrentSkillSet.EquipInfo.Accessory(part);
        // Choosing the worn accessory again takes it off: with 4 worn, index 4 gives 0, which
        // means nothing is worn, and index 7 gives 7.
        worn = worn == index ? default : index;
        player.Send(reply.U8((byte)Result.Success).U8((byte)part).I16(worn));
    }
}
