/*
 * Turns the player's record into the hero's working stats. Refresh rebuilds from the record, lays
 * accessories and then running buffs on top, and calls TakeStats last so that Stats includes them
 * all.
 */
namespace Cinderdeep.LocalServer;

public sealed partial class Hero
{
    const int FirstAccessoryLayer = HeroStats.WeaponLayer + 1;

    readonly HeroStats build;
    Look look = null!;

    /// <summary>Every stat by name, with accessories and buffs.</summary>
    public PropertiesData Props => build.HeroProps;

    /// <summary>Brings stats, look and skill slots in line with the record.</summary>
    public void Refresh()
    {
        var set = Record.CurrentSkillSet;
        build.Rebuild(Record, set);
        WearAccessories(set.EquipInfo);
        look = Look.Of(Record, server.Tables.Rows);
        Buffs.ForEach(Apply);
        FillSlots(set);
        TakeStats();
    }

    /// <summary>
    /// Health is capped but not raised: 120 becomes 100 under a maximum of 100. Cached spells were
    /// worked out from the old Props, so SpellOf must build them again.
    /// </summary>
    void TakeStats()
    {
        Stats = new(Props);
        Hp = Math.Min(Hp, Stats.MaxHp);
        spells.Clear();
    }

    void WearAccessories(EquipInfo worn)
    {
        var (rows, layer) = (server.Tables.Rows, FirstAccessoryLayer);
        foreach (var index in (ReadOnlySpan<short>)[worn.Bracer, worn.Ring, worn.Necklace])
        {
            // Index 0 means nothing worn. A skipped slot uses no layer, so a lone ring takes the
            // first one.
            if (index == 0 || Record.CraftedItems.ElementAtOrDefault(index) is not { } accessory) continue;
            var bag = server.Tables.Evaluate(rows.EquipmentProp, rows.itemDic[accessory.ItemCode].propCode, accessory.Level);
            bag.ApplyOptions(rows, accessory.OptionCodes);
            foreach (var (name, value) in bag.properties.Where(stat => rows.visiblePropDic.ContainsKey(stat.Key)))
                Props.SetLayerValue(layer, name, value);
            layer++;
        }

        // Again, for the attribute points that accessories bring.
        build.ApplyAttr();
    }
}
