/*
 * Reads the stats from the property bag once, at construction, so a later change to the bag shows
 * only after a new Stats is made.
 */
namespace Cinderdeep.LocalServer;

/// <summary>The stats that a fight reads all the time, taken out of their bag.</summary>
public sealed class Stats(PropertiesData bag)
{
    /// <summary>
    /// At least 1, because a unit with 0 health counts as dead.
    /// </summary>
    public readonly int MaxHp = Math.Max(1, int.CreateSaturating(bag.Get("MaxHP")));
    /// <summary>
    /// At least 1, or the loop in Strike would never pick a foe.
    /// </summary>
    public readonly int AttackTargets = Math.Max(1, (int)bag.Get("AttackTargets"));
    public readonly double Atk = bag.Get("Atk"), Def = bag.Get("Def"), HpRegen = bag.Get("HpRegen");
    public readonly double DamagePct = bag.Get("DamagePct"), GuardPct = bag.Get("GuardPct");
    public readonly double CriRate = bag.Get("CriRate"), CriDamagePct = bag.Get("CriDamagePct");
    public readonly float Speed = (float)bag.Get("Speed"), AttackSpeed = (float)bag.Get("AttackSpeed");
    public readonly float AttackRange = (float)bag.Get("AttackRange"), BodyRadius = (float)bag.Get("BodyRadius");
    public readonly float ViewSight = (float)bag.Get("ViewSight"), ChaseRange = (float)bag.Get("ChaseRange");
    public readonly bool IsBoss = bag.Get("IsBoss") != 0;
}
