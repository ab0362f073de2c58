/*
 * Keeps a unit's timed conditions and the damage they deal. ConditionBits tells which are active,
 * and afflictions holds their details under the same index, so an entry counts only while its bit
 * is set. Afflict writes both, and TickConditions, run for living units, deals the damage and
 * clears the bits that have run out.
 */
namespace Cinderdeep.LocalServer;

using TextKind = FontObj.FontObjType;

public abstract partial class Unit
{
    record struct Affliction(double EndsAt, Unit? Source, double Power, double BitesAt);

    /// <summary>
    /// Indexed by the number of the Condition, so the order must match that enum. The length also
    /// sizes afflictions.
    /// </summary>
    static readonly TextKind[] Announcements = [TextKind.Poison, TextKind.Burn, TextKind.Slow, TextKind.Curse, TextKind.Paralysis];

    readonly Affliction[] afflictions = new Affliction[Announcements.Length];

    byte ConditionBits { get; set; }

    /// <summary>The share of its moving and attacking speed that it has left.</summary>
    float Pace => Has(Condition.Slow) ? (float)Tables.Setting("SlowRate") : 1;

    public bool Has(Condition condition) => (ConditionBits >> (int)condition & 1) != 0;

    /// <summary>Replaces an earlier one of its kind. With a <paramref name="power"/>, it hurts once a second.</summary>
    internal void Afflict(Condition condition, Unit source, double seconds, double power = 0)
    {
        if (!IsAlive) return;
        if (condition == Condition.Paralysis && Stats.IsBoss)
        {
            Show(TextKind.RegAllParalysis);
            return;
        }

        if (!Has(condition)) Show(Announcements[(int)condition]);
        afflictions[(int)condition] = new(Now + seconds, source, power, Now + 1);
        ConditionBits |= (byte)(1 << (int)condition);
        if (condition == Condition.Paralysis) Interrupt();
    }

    protected void Cure() => ConditionBits = 0;

    void TickConditions()
    {
        // Ends once no bit is left at or above i, so a death in Hurt, which cures the unit, also
        // ends the loop.
        for (var i = 0; ConditionBits >> i != 0; i++)
        {
            if (!Has((Condition)i)) continue;
            ref var affliction = ref afflictions[i];
            if (affliction.Power > 0 && Now >= affliction.BitesAt)
            {
                // Adds to the due time, not to Now, so the beat does not drift with the ticks. The
                // end is checked after the bite, so a 3-second poison bites about 1, 2 and 3
                // seconds in.
                affliction.BitesAt++;
                Hurt(affliction.Source!, affliction.Power, canBeCritical: false);
            }
            if (Now >= affliction.EndsAt) ConditionBits &= (byte)~(1 << i);
        }
    }
}
