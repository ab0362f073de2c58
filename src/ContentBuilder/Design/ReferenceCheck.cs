/*
 * Checks the design tables against each other: keys that must be unique or in sequence, codes that
 * must exist in another table, lists that must pair up, and texts that must be present. Run goes
 * through these four groups, and the small generic helpers at the end do the comparing and report
 * through the DesignTables, against the row at fault. Nothing here throws on a bad row, so one run
 * reports the faults of the whole design. The message keys and AI graph codes come from the
 * caller, since they are not tables.
 */
using System.Runtime.CompilerServices;
using Data;
using static Data.Achievement;

namespace Cinderdeep.ContentBuilder;

/// <summary>Checks that keys are unique and that every code and text that a row names exists.</summary>
sealed class ReferenceCheck(DesignTables tables, HashSet<string> messageKeys, HashSet<int> aiGraphs)
{
    /// <summary>
    /// The codes that a reference may name, with the table's name for the error message.
    /// </summary>
    sealed record Codes(string Table, HashSet<int> Known);

    readonly GameData data = tables.Data;

    public void Run()
    {
        CheckKeys();
        CheckCodes();
        CheckLists();
        CheckTexts();
    }

    /// <summary>
    /// Tables of sets, such as SkillProp, are absent because rows that share a code make up one set
    /// there.
    /// </summary>
    void CheckKeys()
    {
        Unique(data.Item, row => row.code);
        Unique(data.EqOption, row => row.code);
        Unique(data.ItemGotchaRates, row => row.code);
        Unique(data.NpcShop, row => row.code);
        Unique(data.JobObj, row => row.code);
        Unique(data.Skills, row => row.code);
        Unique(data.StatSkill, row => row.code);
        Unique(data.AttrInfo, row => row.code);
        Unique(data.AttrInfo, row => row.attr);
        Unique(data.VisiblePropName, row => row.code);
        Unique(data.VisiblePropName, row => row.name);
        Unique(data.SettingExpression, row => row.code);
        Unique(data.Mob, row => row.code);
        Unique(data.MonsterPrefab, row => row.code);
        Unique(data.FxVisual, row => row.code);
        Unique(data.MapInfo, row => row.code);
        // The pair is the key, so a code may come back at another level: (4, 1) and (4, 2) are
        // both fine, a second (4, 1) is not.
        Unique(data.MobSpawnInfo, row => (row.code, row.level));
        Unique(data.StageRewards, row => (row.chapter, row.stage));
        Unique(data.RepeatQuest, row => row.code);
        Unique(data.Tutorials, row => row.code);

        // A table in exact sequence cannot hold a number twice, so these four need no call to
        // Unique.
        ByPosition(data.LvUpExp, row => row.level, first: 1);
        ByPosition(data.DailyQuest, row => row.code, first: 0);
        ByPosition(data.Day3Quest, row => row.code, first: 0);
        ByPosition(data.Achievement, row => row.code, first: 0);
    }

    /// <summary>
    /// Optional is for fields where 0 means no reference, Required for those that must name
    /// something. Changing one to the other decides whether a 0 in the table is reported.
    /// </summary>
    void CheckCodes()
    {
        Codes items = Of(data.Item, row => row.code), skills = Of(data.Skills, row => row.code), mobs = Of(data.Mob, row => row.code),
            statSkills = Of(data.StatSkill, row => row.code), attrs = Of(data.AttrInfo, row => row.code),
            maps = Of(data.MapInfo, row => row.code), drops = Of(data.ItemDropRate, row => row.code),
            effects = Of(data.FxVisual, row => row.code), prefabs = Of(data.MonsterPrefab, row => row.code),
            equipmentSets = Of(data.EquipmentProp, row => row.code), skillSets = Of(data.SkillProp, row => row.code);

        Optional(data.Item, equipmentSets, row => [row.propCode, row.hasPropCode]);
        Optional(data.Item, items, row => [row.enforceItemCode, row.matItemCode]);
        // rewardSkillType decides which table rewardSkillCode points into, so the same number is
        // looked up in Skills for one row and in StatSkill for another. With any other type the
        // code is not checked.
        Optional(data.Item.Where(row => row.rewardSkillType == Item.RewardSkillType.Skill), skills, row => [row.rewardSkillCode]);
        Optional(data.Item.Where(row => row.rewardSkillType == Item.RewardSkillType.StatSkill), statSkills, row => [row.rewardSkillCode]);
        Required(data.EqOption, equipmentSets, row => [row.propCode]);
        Required(data.ItemGotchaRates, items, row => [row.code]);
        Optional(data.ItemDropRate, items, row => [row.itemCode]);
        Required(data.NpcShop, items, row => [row.itemCode, .. row.costItemCodes]);
        Optional(data.JobObj, items, row => [row.needEquipItemCode]);
        Optional(data.JobObj, drops, row => [row.dropCode]);
        Required(data.JobObj, prefabs, row => [row.prefabCode]);

        Optional(data.Skills, skillSets, row => [row.hostPropCode, row.skPropCode]);
        Optional(data.Skills, effects, row => [row.HitVisualFxCode, row.skFxCode]);
        Required(data.StatSkill, skillSets, row => [row.propCode]);
        Optional(data.StatSkill, items, row => [row.CostItemCode]);
        // Each attribute needs two sets in SkillProp: its own propCode and the one computed from
        // its code.
        Required(data.AttrInfo, skillSets, row => [row.propCode, FormulaCheck.StepSet(row)]);
        Optional(data.ProjActivator, skills, row => [row.skCode]);

        Required(data.Mob, prefabs, row => [row.prefabCode]);
        Required(data.Mob, Of(data.MobProp, row => row.code), row => [row.propCode]);
        Required(data.Mob, skills, row => row.skillCodes);
        Optional(data.Mob, drops, row => [row.dropCode]);
        Optional(data.Mob, new("the AI graphs", aiGraphs), row => [row.ai_code]);
        Required(data.MobSpawnInfo, maps, row => [row.code]);
        Required(data.MobSpawnInfo, mobs, row => row.mobCodes);
        Required(data.MapInfo, mobs, row => row.mobCodes);
        Optional(data.MapInfo, Of(data.Achievement, row => row.code), row => [row.blockAchievementCode]);

        Required(Achievements(AchievementType.GoldStatLvUp), statSkills, row => [row.targetCode]);
        Required(Achievements(AchievementType.BossStageLv), maps, row => [row.targetCode]);
        Required(Achievements(AchievementType.CombinationComplete), attrs, row => [row.targetCode]);
        HasReward[] rewards = [.. data.DailyQuest, .. data.Day3Quest, .. data.Achievement];
        Required(rewards.Where(row => row.rewardType == HasReward.RewardType.Item), items, row => [row.rewardCode]);
        // rCode and rType pair up by index, so only the codes whose type at the same index is Item
        // are looked up. The lists may still differ in length at this point; CheckLists reports
        // that afterwards.
        Required(RewardLists, items, row => row.rCode.Where((_, i) => row.rType.GetOrDefault(i) == HasReward.RewardType.Item));

        // A base set must be in the same table as the set that names it. The name is passed on
        // here because the argument's own text would be just "table".
        foreach (var (name, table) in FormulaCheck.SetTables(data)) Required(table, Of(table, row => row.code, name), row => row.baseProp);
    }

    /// <summary>
    /// Lists that are read side by side must have equal lengths, or an entry would lack its
    /// partner. For rewards both other lists are compared with rType, which makes all three equal.
    /// </summary>
    void CheckLists()
    {
        foreach (var row in RewardLists)
            tables.Expect(row, row.rCode.Count == row.rType.Count && row.rAmount.Count == row.rType.Count, "the lists differ in length");
        foreach (var row in data.NpcShop)
            tables.Expect(row, row.costItemCodes.Count == row.costItemCount.Count, "costItemCodes and costItemCount differ in length");
        foreach (var row in data.Skills)
            tables.Expect(row, row.DescParams.Count == row.DescParamsColor.Count, "DescParams and DescParamsColor differ in length");
        foreach (var row in data.MapInfo.Where(row => row.type == MapInfo.Type.Hunting))
            tables.Expect(row, row.mobCodes.Count > 0 && row.levels.Count > 0, "a hunting map needs mobCodes and levels");
    }

    void CheckTexts()
    {
        Named(data.Item, row => row.name);
        Named(data.Skills, row => row.name);
        Named(data.StatSkill, row => row.name);
        Named(data.AttrInfo, row => row.name);
        Named(data.Mob, row => row.name);
        Named(data.MapInfo, row => row.name);
        Named(data.RepeatQuest, row => row.name);
        Named(data.Tutorials, row => row.desc);

        foreach (var row in data.AttrInfo) tables.Expect(row, GameData.IsAttr(row.attr), $"\"{row.attr}\" does not end in \"Attr\"");
        foreach (var row in data.VisiblePropName)
        {
            // A visible name is either an attribute, which must have a row in AttrInfo, or a key
            // of content/texts; GameData.IsAttr tells which.
            if (!GameData.IsAttr(row.name)) Message(row, row.name);
            else tables.Expect(row, data.AttrInfo.Exists(attr => attr.attr == row.name), $"\"{row.name}\" is not in AttrInfo");
        }
        foreach (var row in data.DailyQuest.Concat(data.Day3Quest)) Message(row, row.NameKey);
        foreach (var row in data.Achievement) Message(row, row.NameKey);
        foreach (var row in Achievements(AchievementType.CombinationComplete))
        {
            // A targetCode without an attribute is passed over here, since CheckCodes has already
            // reported it.
            if (data.AttrInfo.Find(attr => attr.code == row.targetCode) is { } attr) Message(row, attr.attr);
        }
    }

    /// <summary>
    /// Builds a new array at each access, so that the three tables can be checked as one sequence.
    /// </summary>
    HasRewardList[] RewardLists => [.. data.StageRewards, .. data.RankRewards, .. data.ProbabilityReward];

    List<Achievement> Achievements(AchievementType type) => data.Achievement.FindAll(row => row.targetType == type);

    /// <summary>
    /// The compiler fills in the text of the first argument, so "data.Item" becomes the table name
    /// "Item" in messages. Codes that occur more than once collapse into one entry of the set.
    /// </summary>
    static Codes Of<T>(List<T> rows, Func<T, int> code, [CallerArgumentExpression(nameof(rows))] string table = "") =>
        new(table.Split('.')[^1], [.. rows.Select(code)]);

    /// <summary>
    /// The first row with a key is taken as its owner and each later one is reported: three rows
    /// with code 7 give two errors, both pointing to the first. The key is boxed, but numbers,
    /// strings and tuples still compare by value.
    /// </summary>
    void Unique<T>(List<T> rows, Func<T, object> key) where T : class
    {
        foreach (var same in rows.GroupBy(key))
        {
            foreach (var row in same.Skip(1)) tables.Error(row, $"the key {same.Key} is already used in {tables.Origin(same.First())}");
        }
    }

    // Only the first row that is out of place is reported, since all after it are too.
    void ByPosition<T>(List<T> rows, Func<T, int> number, int first) where T : class
    {
        // The row at index i must carry first + i. With first 1, the levels 1, 2, 4 fail at index
        // 2: 3 must come there, not 4. An empty table passes.
        foreach (var (i, row) in rows.Index().Where(row => number(row.Item) != first + row.Index).Take(1))
            tables.Error(row, $"this table is read by position, so {first + i} must come here, not {number(row)}");
    }

    /// <summary>
    /// Each missing code gives its own error, so a row with two bad codes is reported twice. A 0 is
    /// looked up like any other code.
    /// </summary>
    void Required<T>(IEnumerable<T> rows, Codes codes, Func<T, IEnumerable<int>> references) where T : class
    {
        foreach (var row in rows)
        {
            foreach (var code in references(row)) tables.Expect(row, codes.Known.Contains(code), $"{code} is not in {codes.Table}");
        }
    }

    // Code 0 means none.
    void Optional<T>(IEnumerable<T> rows, Codes codes, Func<T, IEnumerable<int>> references) where T : class =>
        Required(rows, codes, row => references(row).Where(code => code != 0));

    void Named<T>(List<T> rows, Func<T, string> text) where T : class =>
        rows.ForEach(row => tables.Expect(row, !string.IsNullOrWhiteSpace(text(row)), "the row has no text to be shown by"));

    /// <summary>
    /// Looks the key up among the message keys, whereas Named only asks that the row's own text is
    /// not blank.
    /// </summary>
    void Message(object row, string key) => tables.Expect(row, messageKeys.Contains(key), $"\"{key}\" is not in content/texts");
}
