using System.Text;
using Data;

namespace Cinderdeep;

/// <summary>
/// Logs a line for each armour item: the index of the rig's armour whose name is most like the item's icon, and by how many letters
/// the two differ. With no such armour the line is "-1 -1".
/// </summary>
public sealed class TestSample : Component
{
    public GameData gameData = null!;
    public SpriteCollection spriteCollection = null!;

    protected override void OnFirstFrame()
    {
        var text = new StringBuilder();
        foreach (var icon in gameData.Item.Where(item => item.EquipPart == Item.EquipPartType.Armor).Select(item => item.iconPath))
        {
            var candidates = spriteCollection.Armor
                .Select((entry, index) => (entry.Name, Index: index, Difference: Math.Abs(entry.Name.Length - icon.Length)))
                .Where(entry => entry.Name.Contains(icon) || icon.Contains(entry.Name)).ToList();
            var (_, index, difference) = candidates.DefaultIfEmpty(("", -1, -1)).MinBy(entry => entry.Item3);
            if (difference != 0) candidates.ForEach(entry => Log.Info($"ss {entry.Name}{entry.Difference}"));
            text.Append($"{index} {difference}\n");
        }
        Log.Info(text.ToString());
    }
}
