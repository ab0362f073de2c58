namespace Cinderdeep.LocalServer;

/// <summary>The counters of the repeat quests and of the current tutorial goal, which the view's tail keeps current.</summary>
sealed class ProgressCounters : Feature
{
    protected internal override void Install()
    {
        Hear<ExpGained>(deed =>
        {
            Add(ref Repeats(deed.Player).GotExpCount, deed.Amount);
            CountForGoal(deed.Player, Tutorial.Kind.gotExpCount, deed.Amount);
        });
        Hear<AttackLanded>(deed =>
        {
            Add(ref Repeats(deed.Player).AtkMobCount, 1);
            CountForGoal(deed.Player, Tutorial.Kind.normalAtkCount, 1);
        });
        Hear<EnemyKilled>(deed => CountForGoal(deed.Player, Tutorial.Kind.killMobCount, 1));
        Hear<StatSkillRaised>(deed => Add(ref Repeats(deed.Player).SkillLevelUp, deed.Levels));
        Hear<EquipmentDrawn>(deed => Add(ref Repeats(deed.Player).GotchaCount, deed.Pieces));
        Hear<ItemEnhanced>(deed => Add(ref Repeats(deed.Player).ItemEnforce, 1));
        Hear<ItemsUpgraded>(deed => Add(ref Repeats(deed.Player).ItemUpgrade, deed.Upgrades));
    }

    static RepeatQuestData Repeats(Player player) => player.Record.RepeatQuestData;

    static void Add<T>(ref T counter, int amount) where T : IBinaryInteger<T> =>
        counter = T.CreateSaturating(long.CreateChecked(counter) + amount);

    void CountForGoal(Player player, Tutorial.Kind kind, int amount)
    {
        if (Rows.GoalOf(player.Record) is { } goal && goal.kind == kind)
            player.Record.TutorialCountingVal += Math.Min(amount, goal.val - player.Record.TutorialCountingVal);
    }
}
