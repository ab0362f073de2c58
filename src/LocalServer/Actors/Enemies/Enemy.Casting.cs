/*
 * Picks and carries out a monster's spells. Fight calls TryCast before anything else, and Cast
 * starts the casting action and places the row's warnings in the room. Finish then shows the
 * effect and, for a CircleScale row, bursts around the monster itself.
 */
namespace Cinderdeep.LocalServer;

public sealed partial class Enemy
{
    // Clients draw no warning for a cast that follows another without a view in between, and heroes need the breath.
    const double PauseBetweenCasts = 1.5;

    /// <summary>
    /// Runs parallel to Breed.Spells by index; Become resizes it to match.
    /// </summary>
    double[] spellsReadyAt = [];
    double nextCastAt;
    (Spell Spell, MobCastingInfo Row) casting;

    protected override void Finish(TriggerAction action)
    {
        if (action != TriggerAction.Casting) return;
        Show(casting.Spell.Skill.skFxCode);
        if (casting.Row.warnningWay == MobCastingInfo.WarnningWay.CircleScale) casting.Spell.Burst(this, Position, casting.Row.size);
    }

    bool TryCast(Unit foe)
    {
        // The earliest spell in the breed's order that is ready and in range wins.
        for (var i = 0; i < spellsReadyAt.Length && Now >= nextCastAt; i++)
        {
            if (Now < spellsReadyAt[i] || DistanceTo(foe) > Breed.Spells[i].Range) continue;
            spellsReadyAt[i] = Now + Breed.Spells[i].CoolTime;
            Cast(Breed.Spells[i], foe);
            return true;
        }
        return false;
    }

    /// <summary>
    /// A cast of 2 seconds begun at time 10 holds back the next until 13.5.
    /// </summary>
    void Cast(Spell spell, Unit foe)
    {
        var code = spell.Skill.code;
        casting = (spell, Tables.Rows.MobCastingInfo.First(row => row.code == code));
        (Motion, nextCastAt) = (Motion.Ready, Now + casting.Row.duration + PauseBetweenCasts);
        Face(foe.Position - Position);
        Begin(TriggerAction.Casting, (uint)code, casting.Row.duration);
        foreach (var row in Tables.Rows.ProjActivator.Where(row => row.code == code))
        {
            // A row for another skill gets that skill at level 1, though still with this breed's
            // stats.
            var strike = row.skCode == code ? spell : Spell.Of(Tables, row.skCode, 1, Breed.Props);
            if (row.posType == ProjActivator.PosType.Angle) Room.Add(new Warning(this, strike, row, Spell.Turn(Facing, row.p1)), Position);
            else Room.Add(new Warning(this, strike, row, Facing), foe.Position + new Vector2(row.p1, row.p2));
        }
    }
}
