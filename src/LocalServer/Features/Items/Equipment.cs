/*
 * Lets players wear, enhance and upgrade the levelled items that they own. Enhancing pays material
 * to raise an item's level, while upgrading turns copies of an item into the one with the next
 * code. Both upgrade requests go through Upgrade for the exchange and Upgraded for what follows,
 * and need the number of skills from before the first exchange. Replies are sent before the events
 * are published.
 */
namespace Cinderdeep.LocalServer;

using Part = Item.EquipPartType;

/// <summary>Wearing, enhancing and upgrading levelled items.</summary>
sealed class Equipment : Feature
{
    const byte Success = 0, Refused = 1;

    enum EnhanceResult { Success, NotEnoughMat = 2, AlreadyMaxLevel, NotOwned = 100 }

    protected internal override void Install()
    {
        On(RequestKind.UserEquipItem, Equip);
        On(RequestKind.UserEquipmentEnforce, Enhance);
        On(RequestKind.UserEquipmentUpgrade, UpgradeOne);
        On(RequestKind.UserAllEquipmentUpgrade, UpgradeAll);
    }

    /// <summary>Asking for the worn piece takes it off.</summary>
    void Equip(Player player, Request request)
    {
        var (code, worn, reply) = (request.I32(), player.Record.CurrentSkillSet.EquipInfo, new Reply(ReplyKind.ToUserEquipResult));
        // An item that is not owned gets no part, and so ends in the same refusal as one that
        // cannot be worn.
        var part = player.Record.HasLevelItems.ContainsKey(code) ? Rows.itemDic[code].EquipPart : Part.None;
        int? nowWorn = part switch
        {
            Part.Weapon => Toggle(ref worn.Weapon),
            Part.Armor => Toggle(ref worn.Armor),
            Part.Helmet => Toggle(ref worn.Helmet),
            Part.Shield => Toggle(ref worn.Shield),
            _ => null,
        };
        player.Send(nowWorn is null ? reply.U8(Refused) : reply.U8(Success).I32(nowWorn.Value).U8((byte)part));

        // Writes straight into the record through the reference. 0 means an empty slot, so the
        // reply's code is 0 when the piece came off.
        int Toggle(ref int slot) => slot = slot == code ? 0 : code;
    }

    void Enhance(Player player, Request request)
    {
        var code = request.I32();
        var result = TryEnhance(player, code);
        var reply = new Reply(ReplyKind.ToUserEquipmentEnfroce).U8((byte)result);
        if (result != EnhanceResult.Success)
        {
            player.Send(reply);
            return;
        }
        var material = Rows.itemDic[code].enforceItemCode;
        // The lookup by code cannot fail here, as success means that TryEnhance found the item.
        player.Send(reply.I32(code).I32(material).I32(player.Account.CountOf(material)).I32(player.Record.HasLevelItems[code].Level));
        Publish(new ItemEnhanced(player, code));
    }

    /// <summary>
    /// Payment comes after all other checks, so only a successful attempt uses up material.
    /// </summary>
    EnhanceResult TryEnhance(Player player, int code)
    {
        if (!player.Record.HasLevelItems.TryGetValue(code, out var owned)) return EnhanceResult.NotOwned;
        var item = Rows.itemDic[code];
        // Both the limit and the price depend on the item's present level, so they must be read
        // before it rises.
        var (maxLevel, cost) = Rows.EnforceTerms(item, owned.Level, player.Hero.Props);
        if (owned.Level >= maxLevel) return EnhanceResult.AlreadyMaxLevel;
        if (!player.Account.TryPayItem(item.enforceItemCode, cost)) return EnhanceResult.NotEnoughMat;
        owned.Level++;
        return EnhanceResult.Success;
    }

    void UpgradeOne(Player player, Request request)
    {
        var (code, account, skills) = (request.I32(), player.Account, SkillCount(player));
        // The limit of 1 makes this a single exchange, however many copies there are.
        var upgrades = Upgrade(account, code, most: 1);
        var reply = new Reply(ReplyKind.ToUserEquipmentUpgrade).U8(upgrades == 0 ? Refused : Success);
        player.Send(upgrades == 0 ? reply : reply.I32(code).I32(account.CountOf(code)).I32(account.CountOf(code + 1)));
        Upgraded(player, upgrades, skills);
    }

    // From the lowest grade up, so that what one upgrade makes can go into the next.
    void UpgradeAll(Player player, Request _)
    {
        var (skills, reply) = (SkillCount(player), new Reply(ReplyKind.toUserSendAllEquipmentUpgrade));
        // Sum runs the upgrades one by one in the order of the codes. If five copies made one, 25
        // of code 100 would become five of 101, and those one of 102: six upgrades in all.
        var upgrades = Rows.itemDic.Keys.Order().Sum(code => Upgrade(player.Account, code, int.MaxValue));
        // Lists every levelled item owned, changed or not, so the client needs no list of single
        // upgrades.
        foreach (var (code, owned) in player.Record.HasLevelItems) reply.I32(code).I32(owned.Count);
        player.Send(reply);
        Upgraded(player, upgrades, skills);
    }

    /// <summary>
    /// Returns how many upgrades were made, 0 if the item cannot be upgraded. Relies on the next
    /// grade having the code one higher.
    /// </summary>
    int Upgrade(Account account, int code, int most)
    {
        if (!account.Record.CanUpgrade(Rows, code)) return 0;
        // Whole division leaves the spare copies with the player.
        var upgrades = Math.Min(account.CountOf(code) / ItemRules.CopiesPerUpgrade, most);
        if (account.TryPayItem(code, upgrades * ItemRules.CopiesPerUpgrade)) account.GiveItem(code + 1, upgrades);
        return upgrades;
    }

    /// <summary>
    /// Must run after the reply and even without upgrades, as it also compares the number of
    /// skills.
    /// </summary>
    void Upgraded(Player player, int upgrades, int skillsBefore)
    {
        if (upgrades > 0) Publish(new ItemsUpgraded(player, upgrades));

        // No reply tells of a skill that came with a new grade.
        if (SkillCount(player) != skillsBefore) player.SendRecord();
    }

    /// <summary>
    /// Only the total is compared, which suffices to notice skills that were added.
    /// </summary>
    static int SkillCount(Player player) => player.Record.HasSkills.Count + player.Record.HasStatSkills.Count;
}
