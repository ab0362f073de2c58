/*
 * Holds a unit's health and shield, and carries out damage, healing and death. Hurt lets the
 * shield absorb first and takes the rest from health, then calls OnHurt, which may restore some.
 * Only a unit still at 0 goes on to the death steps, which end in OnDeath.
 */
namespace Cinderdeep.LocalServer;

using TextKind = FontObj.FontObjType;

public abstract partial class Unit
{
    int shield;
    double shieldEndsAt;

    public int Hp { get; protected set; }
    /// <summary>
    /// An expired shield reads as 0 though the field keeps its amount, so read this and not the
    /// field.
    /// </summary>
    public int Shield => Now < shieldEndsAt ? shield : 0;
    public bool IsAlive => Hp > 0;

    protected double DiedAt { get; private set; }

    protected virtual bool IsTargetable => IsAlive && !IsGone;

    /// <summary>Deals what the damage formula makes of that power.</summary>
    public void Hurt(Unit attacker, double power, bool canBeCritical = true)
    {
        if (!IsTargetable) return;
        var critical = canBeCritical && Dice.Chance(attacker.Stats.CriRate);
        var damage = int.CreateSaturating(Tables.Formula(
            "Damage", ("Power", power), ("Def", Stats.Def), ("GuardPct", Stats.GuardPct), ("DamagePct", attacker.Stats.DamagePct),
            ("CriDamagePct", attacker.Stats.CriDamagePct), ("Critical", critical ? 1 : 0), ("Cursed", Has(Condition.Curse) ? 1 : 0)));
        Show(this is Hero ? TextKind.UserDamage : critical ? TextKind.MobCriDamage : TextKind.MobDamage, damage);
        attacker.Witness?.View.Hurry();
        Witness?.View.Hurry();

        var absorbed = Math.Min(damage, Shield);
        // Capped at the health left: 50 damage against a shield of 30 and 15 health absorbs 30 and
        // loses 15, so Hp stops at 0.
        var lost = Math.Min(damage - absorbed, Hp);
        (shield, Hp) = (shield - absorbed, Hp - lost);
        OnHurt(attacker, lost);
        if (IsAlive) return;

        (DiedAt, Motion, shield) = (Now, Motion.Death, 0);
        // Drops a strike that is still due and raises Interruptions, which makes a Warning that
        // has not fired remove itself.
        Interrupt();
        Cure();
        OnDeath();
    }

    public void Heal(double amount)
    {
        if (!IsAlive) return;
        Regain(amount);
        Show(TextKind.Heal, int.CreateSaturating(amount));
    }

    /// <summary>Plays an effect on it; code 0 is none.</summary>
    public void Show(int fxCode)
    {
        if (fxCode != 0) Room.Add(new Effect(this, fxCode), Position);
    }

    internal void Show(TextKind kind, int value = 0) => Room.Add(new FloatingText(this, kind, value), Position);

    /// <summary>
    /// Replaces the shield and its end time, even when the old one was stronger.
    /// </summary>
    internal void Ward(int amount, double seconds)
    {
        (shield, shieldEndsAt) = (amount, Now + seconds);
        Show(TextKind.Shield, amount);
    }

    /// <summary>
    /// The cap comes before the cast, so a huge amount cannot overflow. Fractions are dropped: 10
    /// plus 2.9 gives 12.
    /// </summary>
    protected void Regain(double amount) => Hp = (int)Math.Min(Hp + amount, Stats.MaxHp);

    /// <summary>Runs before the unit is found dead, so that it can still be saved.</summary>
    protected virtual void OnHurt(Unit attacker, int lost) { }

    protected abstract void OnDeath();
}
