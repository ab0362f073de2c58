/*
 * Rolls options for equipment and accessories in two steps: a roll pays material and stores a
 * candidate on the item, and a later request moves it into a slot. Equipment is found by its code
 * and accessories by their index in the record, but both share Roll and Apply. These write through
 * a reference to the item's own candidate field, where 0 means that there is none.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Rolling a candidate option for a piece of equipment or an accessory, and putting it into a slot.</summary>
sealed class ItemOptions : Feature
{
    const int AccessoryMaterial = GameClient.EnforceFailItemCode;

    enum Result { Success, Invalid, NotEnoughMat }

    protected internal override void Install()
    {
        On(RequestKind.UserEqOptUpdate, RollForEquipment);
        On(RequestKind.UserEqOptApply, ApplyToEquipment);
        On(RequestKind.UserCraftedItemOptUpdate, RollForAccessory);
        On(RequestKind.UserCraftedItemOptApply, ApplyToAccessory);
    }

    void RollForEquipment(Player player, Request request)
    {
        // Invalid and 0 stand for an item that is not owned or is no equipment, and the reply is
        // sent in that case too.
        var (code, result, material) = (request.I32(), Result.Invalid, 0);
        var owned = player.Record.HasLevelItems.GetValueOrDefault(code);
        if (owned is not null && Rows.itemDic[code] is { itemType: Item.ItemType.Equipment } item)
        {
            // The setting's name contains the part: a weapon reads EqOptUpdateMatWeaponCode.
            material = (int)Tables.Setting($"EqOptUpdateMat{item.EquipPart}Code");
            result = Roll(player, material, (int)Tables.Setting("EqOptUpdateMatCost"), ref owned.CandidateOptCode);
        }
        player.Send(new Reply(ReplyKind.toUserSendEqOptUpdateResult)
            .U8((byte)result).I32(code).I32(player.Account.CountOf(material)).I32(owned?.CandidateOptCode ?? 0));
    }

    // The reply cannot refuse. Without a candidate it repeats what the slot holds.
    static void ApplyToEquipment(Player player, Request request)
    {
        var (code, slot) = (request.I32(), request.U8());
        var owned = player.Record.HasLevelItems.GetValueOrDefault(code);
        // A comparison with null is false, so an item that is not owned fails here as well. The
        // lines below rely on Require not returning then.
        Request.Require(slot < owned?.OptionCodes.Count, "an unknown option slot");
        // The result can be ignored, since the slot is known to exist and a missing candidate
        // leaves it as it was.
        Apply(owned!.OptionCodes, slot, ref owned.CandidateOptCode);
        player.Send(new Reply(ReplyKind.toUserEqOptApplyResult).I32(code).U8(slot).I32(owned.OptionCodes[slot]));
    }

    void RollForAccessory(Player player, Request request)
    {
        var index = request.I16();
        // A negative index or one past the end gives null, not an exception, and so leads to
        // Invalid.
        var accessory = player.Record.CraftedItems.ElementAtOrDefault(index);
        var result = accessory is null ? Result.Invalid : Roll(player, AccessoryMaterial, 1, ref accessory.CandidateOptCode);
        player.Send(new Reply(ReplyKind.ToUserCraftedItemOptUpdateResult)
            .U8((byte)result).I32(accessory?.CandidateOptCode ?? 0).I16(index).I32(player.Account.CountOf(AccessoryMaterial)));
    }

    static void ApplyToAccessory(Player player, Request request)
    {
        var (index, slot) = (request.I16(), request.U8());
        var accessory = player.Record.CraftedItems.ElementAtOrDefault(index);
        // Apply checks the slot itself, so unlike for equipment a bad one is answered with a code.
        var result = accessory is null ? Result.Invalid : Apply(accessory.OptionCodes, slot, ref accessory.CandidateOptCode);
        player.Send(new Reply(ReplyKind.ToUserCraftedItemOptApplyResult)
            .U8((byte)result).I16(index).U8(slot).I32(accessory?.OptionCodes.ElementAtOrDefault(slot) ?? 0));
    }

    /// <summary>
    /// A new roll replaces a candidate that was never applied. If the payment fails, the old one
    /// stays and the reply shows it again.
    /// </summary>
    Result Roll(Player player, int material, int cost, ref int candidate)
    {
        if (!player.Account.TryPayItem(material, cost)) return Result.NotEnoughMat;
        // The pick goes by each option's rate and must find one, so the table may not be empty.
        candidate = Dice.Pick(Rows.EqOption, option => option.rate)!.code;
        Publish(new OptionRolled(player));
        return Result.Success;
    }

    /// <summary>
    /// Expects a slot that is not negative, which holds because callers read it as a byte.
    /// </summary>
    static Result Apply(List<int> slots, int slot, ref int candidate)
    {
        // Tested before anything is written, so a refused request keeps the candidate for another
        // try. Success clears it, so one roll fills only one slot.
        if (candidate == 0 || slot >= slots.Count) return Result.Invalid;
        (slots[slot], candidate) = (candidate, 0);
        return Result.Success;
    }
}
