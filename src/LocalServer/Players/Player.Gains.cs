namespace Cinderdeep.LocalServer;

using Gain = GotRecord.RecordType;

public readonly record struct ExpGained(Player Player, int Amount);

/// <summary>The current skill set has reached this level. Raised for each level when several come at once.</summary>
public readonly record struct LevelReached(Player Player, int Level);

// What is won in the world. The client learns of it through the view, which flies it to the hero.
public sealed partial class Player
{
    const int LevelsPerFullSet = 5;

    public int LevelCap =>
        Math.Min((int)Hero.Props.Get("MaxStatLv") + LevelsPerFullSet * Account.FullSets.Count(), Server.Tables.Rows.LvUpExp.Count);

    public void Loot(int itemCode, int count, Vector2 at)
    {
        // Level 1 is what the client assumes of equipment that drops.
        Account.GiveItem(itemCode, count, firstLevel: 1);
        Show(Server.Tables.Rows.itemDic[itemCode].Stackable ? Gain.CountableItem : Gain.EquipmentItem, itemCode, count, at);
    }

    /// <summary>Rolls a drop code once and loots the result, which may be item 0: nothing.</summary>
    public (int ItemCode, int Count) RollDrop(int dropCode, Vector2 at)
    {
        if (Dice.Pick(Server.Tables.Drops[dropCode], row => row.rate) is not { itemCode: not 0 } drop) return default;
        var count = Rand.Range(drop.min, drop.max + 1);
        Loot(drop.itemCode, count, at);
        return (drop.itemCode, count);
    }

    public void GainExp(int amount)
    {
        var (set, needs) = (Record.CurrentSkillSet, Server.Tables.Rows.LvUpExp);
        set.Exp += amount;
        Show(Gain.Exp, 0, amount, Hero.Position);
        Hero.Show(FontObj.FontObjType.Exp, amount);
        while (set.Exp >= needs[set.Level - 1].exp && set.Level < LevelCap)
        {
            set.Exp -= needs[set.Level++ - 1].exp;
            set.StatPoint += (int)Server.Tables.Setting("StatPointPerLv");
            Record.Level = Math.Max(Record.Level, set.Level);
            Hero.HealFully();
            Server.Events.Publish(new LevelReached(this, set.Level));
        }
        set.Exp = Math.Min(set.Exp, needs[set.Level - 1].exp);
        Server.Events.Publish(new ExpGained(this, amount));
    }

    internal void RewardFor(Enemy enemy)
    {
        var (tables, worth, hero) = (Server.Tables, enemy.Breed.Props, Hero.Props);
        var gold = int.CreateSaturating(tables.Formula(
            "GoldGain", ("RewardGoldMax", worth.Get("RewardGoldMax")), ("GoldPct", hero.Get("GoldPct"))));
        Account.Give(gold);
        if (gold > 0) Show(Gain.Gold, 0, gold, enemy.Position);
        for (var rolls = worth.Get("DropRolls"); rolls > 0; rolls--) RollDrop(enemy.Breed.Row.dropCode, enemy.Position);

        var stageBonus = Record.ChapterClearLevel / 5 + 12 * (Record.Chapter - 1);
        GainExp(int.CreateSaturating(tables.Formula(
            "ExpGain", ("RewardExp", worth.Get("RewardExp")), ("ExpPct", hero.Get("ExpPct")), ("StageBonusPct", stageBonus))));
    }

    void Show(Gain type, int code, int amount, Vector2 at)
    {
        Account.Save();
        if (IsOnline) View.Tail.AddGain(type, code, amount, at);
        View.Hurry();
    }
}
