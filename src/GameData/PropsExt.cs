using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Applies the property sets of the design tables to a bag.</summary>
public static class PropsExt
{
    /// <summary>Applies every row with the code. A code without rows applies nothing.</summary>
    public static void ApplyProps(this PropertiesData bag, GameData gameData, int source, int code, List<Props> table)
    {
        foreach (var row in table)
        {
            if (row.code == code) bag.ApplyProp(gameData, source, table, row);
        }
    }

    public static void ApplyPropsFromCode(this PropertiesData bag, GameData gameData, int source, int code, List<Props> table) =>
        bag.ApplyProps(gameData, source, code, table);

    /// <summary>
    /// Applies an item's options under its own source 1, so that they read its "Level". A set is taken once per source, so an
    /// option rolled twice counts once.
    /// </summary>
    public static void ApplyOptions(this PropertiesData bag, GameData gameData, List<int> optionCodes)
    {
        foreach (var option in optionCodes.Where(code => code != 0))
            bag.ApplyProps(gameData, 1, gameData.GetEqOpt(option).propCode, gameData.EquipmentProp);
    }

    /// <summary>Applies one row after its base sets.</summary>
    public static void ApplyProp(this PropertiesData bag, GameData gameData, int source, List<Props> table, Props row)
    {
        if (row.applying)
        {
            Log.Error($"Base set cycle through {row.code}");
            return;
        }
        row.applying = true;
        try
        {
            foreach (var code in row.baseProp) bag.ApplyProps(gameData, source, code, table);
        }
        finally
        {
            row.applying = false;
        }
        bag.ApplyPassive(row, source);
    }
}
