/*
 * Moves gold, gems, keys and items in and out of the account's Record. Items live in two stores:
 * levelled ones in HasLevelItems, with a level and a count, and stackable ones in CountableItems
 * as a bare count. TryPay checks every amount before it takes any, and GiveItem picks the store
 * from the item's row. Both save the account once the change is made.
 */
namespace Cinderdeep.LocalServer;

// A payment takes all that is asked or nothing. Neither paying nor giving tells the client: the reply that follows does.
public sealed partial class Account
{
    /// <summary>The grades of which all four pieces of equipment have been owned.</summary>
    public IEnumerable<int> FullSets => server.Tables.EquipmentSets
        .Where(set => set.All(piece => Record.HasLevelItems.ContainsKey(piece.code)))
        .Select(set => set.Key);

    public int CountOf(int itemCode) =>
        Record.HasLevelItems.GetValueOrDefault(itemCode)?.Count ?? Record.CountableItems.GetValueOrDefault(itemCode);

    public bool TryPay(long gold = 0, int gems = 0, int goldenKeys = 0, params ReadOnlySpan<(int Code, int Count)> items)
    {
        // A negative amount would pass the balance check below and then add to the balance.
        if (gold < 0 || gems < 0 || goldenKeys < 0) return false;
        if (gold > Record.Gold || gems > Record.Gem || goldenKeys > Record.GoldenKey) return false;
        Dictionary<int, long> needs = [];
        foreach (var (code, count) in items)
        {
            // Sums repeated codes, so two entries of 3 for one item need 6 and fail when 5 are
            // owned. The running sum is long, so it does not wrap past the check.
            if (count < 0 || (needs[code] = needs.GetValueOrDefault(code) + count) > CountOf(code)) return false;
        }

        (Record.Gold, Record.Gem, Record.GoldenKey) = (Record.Gold - gold, Record.Gem - gems, Record.GoldenKey - goldenKeys);
        foreach (var (code, count) in items)
        {
            // A levelled item paid down to 0 keeps its entry, so FullSets still counts it. A zero
            // count of an unowned item is skipped, as it has no entry to subtract from.
            if (Record.HasLevelItems.TryGetValue(code, out var owned)) owned.Count -= count;
            else if (count > 0) Record.CountableItems[code] -= count;
        }
        Save();
        return true;
    }

    public bool TryPayItem(int itemCode, int count) => TryPay(items: (itemCode, count));

    public void Give(long gold = 0, int gems = 0, int goldenKeys = 0)
    {
        (Record.Gold, Record.Gem, Record.GoldenKey) = (Record.Gold + gold, Sum(Record.Gem, gems), Sum(Record.GoldenKey, goldenKeys));
        Save();
    }

    public void Give(IEnumerable<HasReward> rewards)
    {
        foreach (var reward in rewards)
        {
            if (reward.rewardType == HasReward.RewardType.Item) GiveItem(reward.rewardCode, reward.rewardVal);
            else if (reward.rewardType == HasReward.RewardType.Gem) Give(gems: reward.rewardVal);
            else Give(gold: reward.rewardVal);
        }
    }

    /// <summary>The first copy of a levelled item starts at <paramref name="firstLevel"/> and unlocks the skills that go with it.</summary>
    public void GiveItem(int itemCode, int count, int firstLevel = 0)
    {
        var item = server.Tables.Rows.itemDic[itemCode];
        if (item.Stackable) Record.CountableItems[itemCode] = Sum(CountOf(itemCode), count);
        else if (Record.HasLevelItems.TryGetValue(itemCode, out var owned)) owned.Count = Sum(owned.Count, count);
        else
        {
            Record.HasLevelItems[itemCode] = new() { Level = firstLevel, Count = count };
            // Must follow the line that adds the item, because FullSets looks in HasLevelItems to
            // see whether this piece completes a grade.
            UnlockSkills(item);
            Player?.Hero.Refresh();
        }
        Save();
    }

    void UnlockSkills(Item item)
    {
        Record.UnlockSkillOf(item);
        foreach (var grade in FullSets)
        {
            if (server.Tables.Rows.Skills.Find(skill => skill.gradeReward == grade) is { } reward) Record.HasSkills[reward.code] = true;
        }
    }

    /// <summary>
    /// Adds as long and clamps to the int range, so a full count stays at 2147483647 instead of
    /// turning negative.
    /// </summary>
    static int Sum(int held, int more) => int.CreateSaturating((long)held + more);
}
