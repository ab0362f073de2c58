/*
 * Binds a skill to property values evaluated for one level and caster, and applies it to units. Of
 * builds the spell from the tables. Launch adds projectiles that carry the spell and call Hit when
 * they reach a foe, while Burst hits a circle at once. Both ways end in Hit, which applies the
 * skill's effect types one by one.
 */
namespace Cinderdeep.LocalServer;

/// <summary>A skill with its numbers worked out for one caster.</summary>
sealed class Spell(Skill skill, PropertiesData values)
{
    public readonly float Range = (float)values.Get("Range"), Radius = (float)values.Get("Radius"), Speed = (float)values.Get("Speed");
    public readonly double CoolTime = values.Get("CoolTime");

    readonly double power = values.Get("Power"), dotPower = values.Get("DotPower"), duration = values.Get("Duration");

    public Skill Skill => skill;
    public int Pierce => (int)values.Get("Pierce");

    public static Spell Of(Tables tables, int skillCode, int level, PropertiesData caster) =>
        new(tables.Skills[skillCode], tables.Evaluate(tables.Rows.SkillProp, tables.Skills[skillCode].skPropCode, level, caster));

    /// <summary>Hits every foe that reaches into a circle.</summary>
    public void Burst(Unit caster, Vector2 centre, float radius)
    {
        var foes = caster.Foes;
        // Counts down so that a foe leaving the list does not make the loop skip another. If the
        // hit at index 4 of 5 removes three foes, indexes 3 and 2 fail the bound check and the
        // loop goes on at 1.
        for (var i = foes.Count - 1; i >= 0; i--)
        {
            // A hit can send players out of the room.
            if (i < foes.Count && foes[i].DistanceTo(centre) <= radius && caster.CanFight(foes[i])) Hit(caster, foes[i]);
        }
    }

    public void Launch(Unit caster, Vector2 direction, Unit? target = null)
    {
        var (count, spread) = ((int)values.Get("Count"), (float)values.Get("Spread"));
        // The fan stays centred on the direction: a Count of 3 with a Spread of 10 turns by -10, 0
        // and 10 degrees, a Count of 2 by -5 and 5. A Count below 1 launches nothing.
        for (var i = 0; i < count; i++)
            caster.Room.Add(new Projectile(caster, this, Turn(direction, (i - (count - 1) / 2f) * spread), target), caster.Position);
    }

    public void Hit(Unit caster, Unit target)
    {
        target.Show(skill.HitVisualFxCode);
        // List order matters: if Damage leaves the target dead, a later Heal or Afflict returns
        // without effect.
        foreach (var effect in skill.FxTypes)
        {
            switch (effect)
            {
                case Skill.FxType.Damage: target.Hurt(caster, power); break;
                case Skill.FxType.Heal: target.Heal(values.Get("Heal")); break;
                // The cast gives null for a monster, so only heroes take the buff.
                case Skill.FxType.Buff: (target as Hero)?.AddBuff(skill.code, values); break;
                case Skill.FxType.Shield:
                    target.Ward(int.CreateSaturating(values.Get("Shield")), duration);
                    (target as Hero)?.AddBuff(skill.code, values);
                    break;
                case Skill.FxType.Poison: target.Afflict(Condition.Poison, caster, duration, dotPower); break;
                case Skill.FxType.Burn: target.Afflict(Condition.Burn, caster, duration, dotPower); break;
                case Skill.FxType.Slow: target.Afflict(Condition.Slow, caster, duration); break;
                case Skill.FxType.Curse: target.Afflict(Condition.Curse, caster, duration); break;
                case Skill.FxType.Paralysis: target.Afflict(Condition.Paralysis, caster, duration); break;
            }
        }
    }

    public static Vector2 Turn(Vector2 direction, float degrees) => Vector2.Transform(direction, Maths.Turn(degrees));
}
