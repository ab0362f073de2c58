using Vx.Data;
using VxNet2;

namespace Cinderdeep;

static class BuffExt
{
    public static float SecondsLeft(this BuffState buff) => (float)(buff.endTime - Clock.Now).TotalSeconds;

    /// <summary>The name and icon of the skill that gave the buff, else those of the item. Neither for an unknown code.</summary>
    public static (string Name, Sprite? Icon) Source(this BuffState buff, GameData gameData, AddressableStore store) =>
        gameData.Skills.Find(row => row.code == buff.layerCode) is { } skill ? (skill.Name.Text(), store.GetSprite(skill.TotalIconPath))
        : gameData.itemDic.TryGetValue(buff.layerCode, out var item) ? (item.Name.Text(), store.GetSprite(item.TotalIconPath))
        : ("", null);
}
