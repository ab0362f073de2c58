using static VxNet2.AccessoryRules;

namespace Cinderdeep.LocalServer;

/// <summary>One try at the next level for each listed accessory. All of them are paid for and tried, or none.</summary>
sealed class AccessoryEnhancing : Feature
{
    const int Stone = GameClient.EnforceCraftedMatItemCode, Dust = GameClient.EnforceFailItemCode;

    enum Result { Success, NoSuchItem, NotEnoughMat, NotEnoughGold, MaxLevel, Worn }

    protected internal override void Install() => On(RequestKind.UserEnforceCraftedItem, Enhance);

    static Result Pay(Account account, List<int> indexes)
    {
        var accessories = indexes.ConvertAll(account.Record.CraftedItems.ElementAtOrDefault);
        if (accessories.Contains(null)) return Result.NoSuchItem;
        if (indexes.Exists(account.Record.Wears)) return Result.Worn;
        if (accessories.Exists(accessory => accessory!.Level >= MaxLevel)) return Result.MaxLevel;
        var stones = indexes.Count * EnforceStones;
        if (account.CountOf(Stone) < stones) return Result.NotEnoughMat;
        return account.TryPay(indexes.Count * EnforceGold, items: (Stone, stones)) ? Result.Success : Result.NotEnoughGold;
    }

    void Enhance(Player player, Request request)
    {
        List<int> indexes = [.. Enumerable.Range(0, request.U8()).Select(_ => request.I16())];
        Request.Require(indexes.Count is > 0 and <= MaxPerBatch && indexes.Distinct().Count() == indexes.Count, "an impossible batch");
        var (account, bag) = (player.Account, player.Record.CraftedItems);
        var result = Pay(account, indexes);

        // The client takes every listed level whatever the result, and 0 for broken, so a refusal lists nothing.
        if (result != Result.Success) indexes.Clear();
        var dust = indexes.Sum(index => Strike(bag, index));
        if (dust > 0) account.GiveItem(Dust, dust);

        var reply = new Reply(ReplyKind.ToUserEnforceCraftedItemResult).U8((byte)result).I64(player.Record.Gold)
            .I32(account.CountOf(Stone)).I32(account.CountOf(Dust)).I16(dust);
        foreach (var index in indexes) reply.I16(index).U8(bag[index]?.Level ?? 0);
        player.Send(reply);

        // That reply has no field for a new option slot.
        if (indexes.Exists(index => bag[index] is { } accessory && OptionSlotLevels.Contains(accessory.Level))) player.SendRecord();
    }

    /// <summary>Returns the dust that is left if it breaks.</summary>
    int Strike(List<CraftedItemInfo?> bag, int index)
    {
        var accessory = bag[index]!;
        if (!Dice.Chance(Tables.Formula("CraftedEnforceRate", ("Level", accessory.Level))))
        {
            bag[index] = null;
            return (int)Tables.Formula("CraftedEnforceFailItemCnt", ("Level", accessory.Level));
        }
        if (OptionSlotLevels.Contains(++accessory.Level)) accessory.OptionCodes.Add(0);
        return 0;
    }
}
