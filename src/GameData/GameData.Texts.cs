using System.Text;
using Vx.Data;
using PropType = Data.VisiblePropName.PropType;

namespace Cinderdeep;

public sealed partial class GameData
{
    /// <summary>A grade's colour, for colour tags.</summary>
    public static string GetColorStr(int grade) => grade switch
    {
        2 => "#14f795",
        3 => "#14f4f7",
        4 => "#147ef7",
        5 => "#c41cfc",
        6 => "#ff0073",
        7 => "yellow",
        _ => "white",
    };

    public static string PropValToStr(string propName, double v) =>
        propName.EndsWith("_float", StringComparison.Ordinal) ? $"{v:N2}"
        : propName.EndsWith("_rate", StringComparison.Ordinal) ? $"{v * 100:N2}%"
        : Maths.Approximately((float)v, 0) ? "0" : $"{v:#,###}";

    /// <summary>Whether a property holds an attribute's points.</summary>
    public static bool IsAttr(string propName) => propName.EndsWith("Attr", StringComparison.Ordinal);

    public bool IsShowAndVisibleStat(string propName) => visiblePropDic.TryGetValue(propName, out var row) && row.type != PropType.ExpCost;

    /// <summary>A property's name as the player reads it; like any missing text, an unknown one shows in square brackets.</summary>
    public string FindPropName(string propName)
    {
        if (!IsAttr(propName)) return EtcStr.FindStr(propName);
        if (FindAttr(propName) is { } attr) return attr.Name?.ToString() ?? attr.name;
        Log.Error("propName " + propName);
        return $"[{propName}]";
    }

    /// <summary>A line "name: value" for each visible property of the bag; as a rule, those at zero are left out.</summary>
    public string DescribeStats(PropertiesData bag, bool withZeros = false)
    {
        var text = new StringBuilder();
        foreach (var (name, value) in bag.properties)
        {
            if ((!withZeros && Maths.Approximately((float)value, 0)) || !IsShowAndVisibleStat(name)) continue;
            if (visiblePropDic[name].type == PropType.Percent) text.Append($"{FindPropName(name)}: {value * 100:F1}%\n");
            else text.Append($"{FindPropName(name)}: {(int)value}\n");
        }
        return text.ToString();
    }

    Data.AttrInfo? FindAttr(string propName) => AttrInfo.Find(row => row.attr == propName);
}
