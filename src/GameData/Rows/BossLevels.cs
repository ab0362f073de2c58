namespace Data;

public static class BossLevels
{
    /// <summary>The rank boss's levels, from the first on, whose life that much damage uses up.</summary>
    public static IEnumerable<BossLevelStats> BeatenBy(this IEnumerable<BossLevelStats> levels, long damage)
    {
        foreach (var level in levels)
        {
            if ((damage -= (long)level.hp) < 0) yield break;
            yield return level;
        }
    }
}
