/*
 * Turns the loaded table rows into lookups and derived values: skill sources, skill attributes,
 * option texts and hunting rewards. The order in Init matters, since the property rows are
 * initialised before the bags apply them, and the option texts look names up in visiblePropDic.
 * Each Fill method reuses one bag, cleared before a row is applied so that nothing carries over
 * from the row before.
 */
using Vx.Data;

namespace Cinderdeep;

public sealed partial class GameData
{
    /// <summary>Builds the dictionaries and derived values. The options' descriptions need the texts to be installed.</summary>
    public void Init()
    {
        FxVisualDic.Clear();
        // Assignment lets the later of two rows with the same code win, whereas Index throws on a
        // duplicate key.
        foreach (var row in FxVisual) FxVisualDic[row.code] = row;
        foreach (var row in StageRewards) row.Init();
        foreach (var row in RankRewards) row.Init();
        foreach (var row in SettingProp.Concat(EquipmentProp).Concat(SkillProp).Concat(MobProp)) row.Init();

        Index(JobObjDic, JobObj, row => row.code);
        Index(statSkillDic, StatSkill, row => row.code);
        Index(itemDic, Item, row => row.code);
        MarkRewardSkills();
        Index(visiblePropDic, VisiblePropName, row => row.name);
        Index(SettingExpressionDic, SettingExpression, row => row.code);
        foreach (var row in SettingExpression) row.Init();

        FillSkillAttrs();
        FillOpts();
        FillStageMapInfo();
    }

    static void Index<TKey, TRow>(Dictionary<TKey, TRow> dic, List<TRow> rows, Func<TRow, TKey> key) where TKey : notnull
    {
        dic.Clear();
        foreach (var row in rows) dic.Add(key(row), row);
    }

    void MarkRewardSkills()
    {
        foreach (var item in Item)
        {
            // Items are taken in table order, so when two grant the same skill, the later item's
            // code is the one that stays.
            if (Skills.Find(skill => skill.code == item.rewardSkillCode) is not { } reward) continue;
            reward.howToGet = Data.Skill.HowToGet.GetEquipment;
            reward.howToGetCode = item.code;
        }
    }

    void FillSkillAttrs()
    {
        PropertiesData host = new(), bag = new();
        foreach (var skill in Skills)
        {
            bag.Clear();
            bag.SetPropAsParam(1, "Host", host);
            bag.SetLayerValue(1, "Level", 1);
            bag.ApplyProps(this, 1, skill.hostPropCode, SkillProp);
            // A name such as "FireAttr" passes, while "Host.FireAttr" is dropped for its dot;
            // names without an AttrInfo row then fall out at OfType.
            var names = bag.propInfos.Keys.Where(name => IsAttr(name) && !name.Contains('.'));
            skill.attrs = [.. names.Select(FindAttr).OfType<Data.AttrInfo>()];
        }
    }

    void FillOpts()
    {
        var bag = new PropertiesData();
        foreach (var option in EqOption)
        {
            eqOptionDic[option.code] = option;
            bag.Clear();
            bag.ApplyProps(this, 1, option.propCode, EquipmentProp);
            option.optDesc = $"<color={GetColorStr(option.grade)}>{DescribeStats(bag)}</color>";
        }
    }

    void FillStageMapInfo()
    {
        var bag = new PropertiesData();
        foreach (var map in MapInfo.Where(map => map.type == Data.MapInfo.Type.Hunting))
        {
            // The rewards come from the first monster at the first level alone. A map lacking
            // either, or whose monster has no row, is logged and skipped, keeping the rewards it
            // was loaded with.
            if (map is not { mobCodes: [var mobCode, ..], levels: [var level, ..] }
                || Mob.Find(mob => mob.code == mobCode) is not { } first)
            {
                Log.Error($"Hunting map {map.code} has no first monster and level");
                continue;
            }
            bag.Clear();
            bag.ApplyProps(this, 1, first.propCode, MobProp);
            bag.ChainSet("Level", level);
            map.rewardExp = (int)bag.Get("RewardExp");
            map.rewardGoldMax = (int)bag.Get("RewardGoldMax");
        }
    }
}
