namespace Cinderdeep.LocalServer;

/// <summary>Drinking potions, by hand and automatically. No reply refuses one: it is simply not drunk.</summary>
sealed class Potions : Feature
{
    protected internal override void Install()
    {
        On(RequestKind.UsePotion, Use);
        Hear<Ticked>(_ =>
        {
            for (var i = 0; i < Server.Players.Count; i++) DrinkAutomatically(Server.Players[i]);
        });
    }

    void Use(Player player, Request request)
    {
        var (code, now, percent) = (request.I32(), request.U8() != 0, request.U8());
        Request.Require(Rows.itemDic.GetValueOrDefault(code)?.itemType == Item.ItemType.Potion, "a potion that is none");
        if (!now)
        {
            player.Record.PotionSetting[code] = percent;
            player.Send(new Reply(ReplyKind.ToUserPotionSettingDone).I32(code).U8(percent));
        }
        else if (CanDrink(player, code)) Drink(player, code);
    }

    // Nothing is spent for a player who is away, resting in the village or at full health.
    void DrinkAutomatically(Player player)
    {
        if (!player.IsOnline || !player.IsReady || player.Room.Map.type == MapInfo.Type.Rest) return;
        foreach (var (code, percent) in player.Record.PotionSetting)
        {
            if (percent == 0 || !CanDrink(player, code)) continue;
            var (hp, maxHp) = (player.Hero.Hp, player.Hero.Stats.MaxHp);
            if ((hp < maxHp && hp * 100L <= (long)maxHp * percent) || !Rows.Heals(Rows.itemDic[code])) Drink(player, code);
        }
    }

    static bool CanDrink(Player player, int code) => player.Hero.IsAlive && player.Account.CountOf(code) > 0 && !player.Hero.HasBuff(code);

    void Drink(Player player, int code)
    {
        var (hero, account) = (player.Hero, player.Account);
        account.TryPayItem(code, 1);
        if (account.CountOf(code) == 0) account.Record.CountableItems.Remove(code);
        var values = Tables.Evaluate(Rows.EquipmentProp, Rows.itemDic[code].propCode, level: 0, hero.Props);
        if (values.Has("Heal")) hero.Heal(values.Get("Heal"));
        hero.AddBuff(code, values);
        player.Send(new Reply(ReplyKind.ToUserPotionUsed).I32(code).I32(account.CountOf(code)));
    }
}
