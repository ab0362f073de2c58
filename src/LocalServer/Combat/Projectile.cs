namespace Cinderdeep.LocalServer;

sealed class Projectile(Unit caster, Spell spell, Vector2 heading, Unit? target) : Actor
{
    // Clients trail the position that they are told by about this long, so they are told where it will be.
    const float LeadSeconds = 0.25f;

    // Lets the clients' copy catch up before it vanishes.
    const double LingerSeconds = 0.1;

    const int NormalScale = 10;

    readonly List<Unit> hit = [];
    float left = spell.Range;
    double goneAt;
    int ticks;

    internal override Entity.EntityType Kind => Entity.EntityType.Projectile;

    internal override void Tick()
    {
        if (left <= 0)
        {
            if (Now >= goneAt) Remove();
            return;
        }

        // The witness has seen where it starts; now they need to see where it goes.
        if (++ticks == 2) caster.Witness?.View.Hurry();
        if (spell.Skill.moveType == Skill.MoveType.ClosestEnemy && target is not null && caster.CanFight(target))
            heading = (target.Position - Position).Normalized();
        var step = MathF.Min(left, spell.Speed * GameServer.TickSeconds);
        (Position, left, goneAt) = (Position + heading * step, caster.Room == Room ? left - step : 0, Now + LingerSeconds);

        var foes = caster.Foes;
        for (var i = 0; i < foes.Count && left > 0; i++)
        {
            var foe = foes[i];
            if (foe.DistanceTo(Position) > spell.Radius || !caster.CanFight(foe) || hit.Contains(foe)) continue;
            hit.Add(foe);
            spell.Hit(caster, foe);
            if (hit.Count > spell.Pierce) left = 0;
        }
    }

    internal override Snapshot Capture() => new(Pose.Of(Position + heading * MathF.Min(left, spell.Speed * LeadSeconds), heading));

    internal override Snapshot WriteFirst(Reply view)
    {
        var pose = Pose.Of(Position, heading);
        pose.Write(view);
        view.I32(spell.Skill.code).U8(NormalScale);
        return new(pose);
    }
}
