using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>
/// Computes a hero's properties from a user record. Each contribution has its own source or layer of the bag, so that it can be
/// replaced alone. It touches nothing but its bags and its tables, so a server can use it too, with tables of its own.
/// </summary>
public class HeroStats
{
    public const int ArmorLayer = 101, HelmetLayer = 102, ShieldLayer = 103, WeaponLayer = 104;

    const int BaseFormulasCode = 10, BaseSource = 1, StatSkillSources = 1000, SkillSources = 2000, AttrSources = 5000;
    const string Level = "Level";

    [Inject] public GameData gameData = null!;

    // An item's formulas read its own level, so each is evaluated apart and only the results reach the hero.
    readonly PropertiesData itemProps = new();

    public PropertiesData HeroProps { get; } = new();

    /// <summary>Fills <see cref="HeroProps"/> anew for the hero as built and dressed in that set.</summary>
    public void Rebuild(UserInfo user, SkillSet set)
    {
        HeroProps.ClearAndApplyPassive([.. gameData.SettingProp.Where(row => row.code == BaseFormulasCode)], BaseSource);
        ApplyEquipProp(user, set.EquipInfo.Armor, ArmorLayer);
        ApplyEquipProp(user, set.EquipInfo.Helmet, HelmetLayer);
        ApplyEquipProp(user, set.EquipInfo.Shield, ShieldLayer);
        ApplyEquipProp(user, set.EquipInfo.Weapon, WeaponLayer);
        foreach (var itemCode in user.HasLevelItems.Keys) ApplyHasEquipFx(user, itemCode);
        foreach (var (code, points) in set.StatSkills) ApplyStatSkill(user, code, points);

        // Level 0 is an entry that came without its record: nothing was learned.
        foreach (var (code, skill) in set.Skills.Where(entry => entry.Value.Lv > 0)) ApplySkill(code, skill.Lv);

        // Last, so that attribute points from all of the above count.
        ApplyAttr();
    }

    /// <summary>Puts a worn item's visible properties and options into a part's layer; item code 0 empties the layer.</summary>
    public void ApplyEquipProp(UserInfo user, int itemCode, int partLayer)
    {
        if (itemCode == 0)
        {
            HeroProps.RemoveLayer(partLayer);
            return;
        }
        var owned = user.HasLevelItems[itemCode];
        EvaluateItem(gameData.itemDic[itemCode].propCode, owned.Level);
        itemProps.ApplyOptions(gameData, owned.OptionCodes);
        ReplaceLayer(HeroProps, partLayer, itemProps.properties.Where(property => gameData.visiblePropDic.ContainsKey(property.Key)));
    }

    public void ApplyHasEquipFx(UserInfo user, int itemCode) => ApplyHasEquipFx(user, itemCode, HeroProps);

    /// <summary>Puts what merely owning an item gives into the layer of its code.</summary>
    public void ApplyHasEquipFx(UserInfo user, int itemCode, PropertiesData bag)
    {
        EvaluateItem(gameData.itemDic[itemCode].hasPropCode, user.HasLevelItems[itemCode].Level);
        ReplaceLayer(bag, itemCode, itemProps.properties);
    }

    public void ApplyStatSkill(UserInfo user, int statSkillCode, int points)
    {
        var propCode = gameData.statSkillDic.GetValueOrDefault(statSkillCode)?.propCode;
        if (gameData.SkillProp.Find(row => row.code == propCode) is not { } firstRow)
        {
            Log.Error($"No formulas for stat skill {statSkillCode}");
            return;
        }
        var source = StatSkillSources + statSkillCode;
        HeroProps.RemoveLayer(source);
        HeroProps.ApplyProp(gameData, source, gameData.SkillProp, firstRow);
        HeroProps.SetParam(source, Level, points, applyChainSet: true);
    }

    public void ApplySkill(int skillCode, int level)
    {
        if (gameData.Skills.Find(row => row.code == skillCode) is not { } skill)
        {
            Log.Error($"No row for skill {skillCode}");
            return;
        }
        ApplySkillPropCode(SkillSources + skillCode, skill.hostPropCode);
        HeroProps.SetParam(SkillSources + skillCode, Level, level, applyChainSet: true);
    }

    public void ApplySkillPropCode(int source, int setCode)
    {
        HeroProps.RemoveLayer(source);
        HeroProps.ApplyProps(gameData, source, setCode, gameData.SkillProp);
    }

    /// <summary>Adds each attribute's bonus for the steps that its points reach.</summary>
    public void ApplyAttr()
    {
        foreach (var attr in gameData.AttrInfo)
        {
            var points = HeroProps.Get(attr.attr);
            var steps = points == 0 ? 0 : attr.step.TakeWhile(threshold => threshold <= points).Count();
            if (steps == 0) continue;
            var source = AttrSources + attr.code;
            HeroProps.SetParam(source, Level, steps, applyChainSet: false);
            ApplySkillPropCode(source, setCode: source);
        }
    }

    void EvaluateItem(int setCode, int level)
    {
        itemProps.Clear();
        itemProps.ApplyProps(gameData, BaseSource, setCode, gameData.EquipmentProp);
        itemProps.SetParam(BaseSource, Level, level, applyChainSet: true);
    }

    static void ReplaceLayer(PropertiesData bag, int layer, IEnumerable<KeyValuePair<string, double>> values)
    {
        bag.RemoveLayer(layer);
        foreach (var (name, value) in values) bag.SetLayerValue(layer, name, value);
    }
}
