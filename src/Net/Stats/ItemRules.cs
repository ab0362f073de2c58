using Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>What the client and the server both know about owned items.</summary>
public static class ItemRules
{
    public const int CopiesPerUpgrade = 5, ShopMaterialSlots = 4;

    /// <summary>The size of a stack, or the copies of a levelled item.</summary>
    public static int CountOf(this UserInfo user, Item item) =>
        item.Stackable ? user.CountableItems.GetValueOrDefault(item.code) : user.HasLevelItems.GetValueOrDefault(item.code)?.Count ?? 0;

    /// <summary>Whether there are enough copies, and a next grade to make of them.</summary>
    public static bool CanUpgrade(this UserInfo user, GameData tables, int code) =>
        user.HasLevelItems.GetValueOrDefault(code) is { Count: >= CopiesPerUpgrade } && tables.itemDic.ContainsKey(code + 1);
}
