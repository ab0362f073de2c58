using Data;
using Vx.Data;

namespace Cinderdeep;

public sealed partial class GameData
{
    /// <summary>How far a levelled item can be enhanced, and the material that its next level takes. A book has terms of its own.</summary>
    public (int MaxLevel, int Cost) EnforceTerms(Item item, int level, PropertiesData heroProps)
    {
        if (item.itemType == Data.Item.ItemType.Book)
        {
            var terms = new PropertiesData();
            terms.ApplyProps(this, 1, item.propCode, EquipmentProp);
            terms.SetParam(1, "Level", level);
            return ((int)terms.Get("MaxLv"), (int)terms.Get("LvUpCost"));
        }
        var cost = SettingExpressionDic["EnforceItemMatCnt"];
        cost.SetParam("Level", level);
        return ((int)heroProps.Get(item.EnforceMaxLvPropName!), (int)cost.GetVal());
    }

    /// <summary>Whether a potion restores health, at once or over time.</summary>
    public bool Heals(Item item) =>
        EquipmentProp.Find(row => row.code == item.propCode) is { } set && (set.ContainsSymbol("Heal") || set.ContainsSymbol("Bf_HpRegen"));

    /// <summary>A mark in its grade's colour for each filled option slot.</summary>
    public string OptionMarks(List<int> optionCodes) => string.Concat(optionCodes
        .Select(eqOptionDic.GetValueOrDefault).OfType<EqOption>()
        .Select(option => $"<color={GetColorStr(option.grade)}>{option.markStr}</color>"));
}
