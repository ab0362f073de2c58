/*
 * Applies an item's property set to a bag, then evaluates each visible stat at the given level and
 * the one after it to write the lines of text.
 */
using System.Text;
using Vx.Data;
using PropType = Data.VisiblePropName.PropType;

namespace Cinderdeep;

public sealed partial class GameData
{
    /// <summary>A line for each stat of an item's set that its next level changes; at the highest level, for each stat as it is.</summary>
    public string DescribeNextLevel(int propCode, int level, bool isMaxLv)
    {
        var (bag, text) = (new PropertiesData(), new StringBuilder());
        bag.ApplyProps(this, 1, propCode, EquipmentProp);
        // The names are copied first because ValueAt writes the level into the same bag during the
        // loop.
        foreach (var name in bag.properties.Keys.Where(IsShowAndVisibleStat).ToList())
        {
            var (now, next) = (ValueAt(name, level), ValueAt(name, level + 1));
            if (!isMaxLv && Maths.Approximately(now, next)) continue;
            // Percent stats are multiplied by 100, so 0.125 reads as 12.5%; other types lose their
            // fraction in the cast, so 12.7 is shown as 12 with a zero decimal.
            text.Append((visiblePropDic[name].type, isMaxLv) switch
            {
                (PropType.Percent, true) => $"{FindPropName(name)}: {now * 100:F1}% \n",
                (PropType.Percent, false) => $"{FindPropName(name)}: {now * 100:F1}% - > {next * 100:F1}% ",
                (_, true) => $"{FindPropName(name)}: {(int)now:N1}",
                (_, false) => $"{FindPropName(name)}: {(int)now:N1} -> {(int)next:N1}",
            }).Append('\n');
        }
        return text.ToString();

        float ValueAt(string name, int at)
        {
            bag.SetParam(1, "Level", at);
            return (float)bag.Get(name);
        }
    }
}
