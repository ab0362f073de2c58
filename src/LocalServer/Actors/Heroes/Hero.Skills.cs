namespace Cinderdeep.LocalServer;

public sealed partial class Hero
{
    // How long the figure swings for a cast, and the least time between two that automatic play makes.
    const double CastSeconds = 0.3;

    readonly List<int> slots = [];

    // By skill code, so that changing the skill set does not end a cool-down.
    readonly Dictionary<int, double> readyAt = [];

    // Worked out when first needed after each change of the stats.
    readonly Dictionary<int, Spell> spells = [];

    double nextAutoCastAt;

    /// <summary>A caster slot as the client has it: the code is negative for a skill in automatic use, and 0 for none.</summary>
    internal (int Code, double ReadyAt) Slot(int index) =>
        index < slots.Count && Record.CurrentSkillSet.Skills.TryGetValue(slots[index], out var learned)
            ? (learned.IsAutoOn ? -slots[index] : slots[index], readyAt.GetValueOrDefault(slots[index]))
            : default;

    /// <summary>Does nothing unless the skill is learned and ready, and has a target if it needs one.</summary>
    internal void Cast(int skillCode)
    {
        if (!CanAct || !slots.Contains(skillCode) || Now < readyAt.GetValueOrDefault(skillCode)) return;
        var spell = SpellOf(skillCode);
        var (skill, foe) = (spell.Skill, NearestFoe(spell.Range));
        var onTarget = skill is { FxObjType: Skill.ObjType.ApplyDirect, moveType: Skill.MoveType.ClosestEnemy };
        if (onTarget && foe is null) return;

        StopChore();
        (readyAt[skillCode], nextAutoCastAt) = (Now + spell.CoolTime, Now + CastSeconds);
        Player.View.Hurry();
        (onTarget ? foe! : this).Show(skill.skFxCode);
        if (skill.FxObjType == Skill.ObjType.ApplyStat)
        {
            spell.Hit(this, this);
            return;
        }

        if (foe is not null) Face(foe.Position - Position);
        if (Action == TriggerAction.None) Begin(TriggerAction.Attack, foe?.Id ?? 0, CastSeconds);
        if (skill.FxObjType == Skill.ObjType.SummonProj) spell.Launch(this, Facing, foe);
        else spell.Burst(this, onTarget ? foe!.Position : Position, spell.Radius);
    }

    void FillSlots(SkillSet set)
    {
        slots.Clear();
        slots.AddRange(set.Skills.Keys.Where(code => set.Skills[code].Lv > 0 && !server.Tables.Skills[code].isPassive));
    }

    Spell SpellOf(int skillCode) => spells.GetValueOrDefault(skillCode)
        ?? (spells[skillCode] = Spell.Of(Tables, skillCode, Record.CurrentSkillSet.Skills[skillCode].Lv, Props));

    bool CastByItself(Unit? foe)
    {
        for (var i = 0; i < slots.Count && Now >= nextAutoCastAt; i++)
        {
            var (code, ready) = Slot(i);
            if (code >= 0 || Now < ready || !IsWorthCasting(SpellOf(-code), foe is null ? float.MaxValue : DistanceTo(foe))) continue;
            Cast(-code);
            return true;
        }
        return false;
    }

    bool IsWorthCasting(Spell spell, float distance)
    {
        if (spell.Skill.FxTypes.Contains(Skill.FxType.Heal)) return Hp < Stats.MaxHp * Tables.Setting("AutoHealBelowRate");
        if (spell.Skill.FxObjType == Skill.ObjType.ApplyStat) return distance <= Stats.AttackRange;
        return distance <= (spell.Range > 0 ? spell.Range : spell.Radius);
    }
}
