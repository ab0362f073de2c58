namespace Cinderdeep.LocalServer;

/// <summary>A circle or an arrow on the ground, and the strike that follows it unless the cast is broken.</summary>
sealed class Warning(Enemy caster, Spell spell, ProjActivator row, Vector2 heading) : Actor
{
    // Until the next view, because the circle's burst is shown on it.
    const double LingerSeconds = 0.2;

    readonly double startsAt = caster.Room.Now + row.startTimeOffset;
    readonly int interruptions = caster.Interruptions;
    bool fired;

    internal override Entity.EntityType Kind => Entity.EntityType.SkillIndicator;

    internal override bool IsVisible => Now >= startsAt;

    double FiresAt => startsAt + row.duration;

    internal override void Tick()
    {
        if (fired ? Now >= FiresAt + LingerSeconds : caster.Interruptions != interruptions) Remove();
        else if (!fired && Now >= FiresAt) Fire();
    }

    internal override Snapshot WriteFirst(Reply view)
    {
        view.Place(Position).U8((byte)row.showType).U8((int)MathF.Round(row.size * 10)).U8(Pose.AngleOf(heading));
        view.U8(Doing.Tenths(startsAt)).U8(Doing.Tenths(FiresAt));
        return default;
    }

    void Fire()
    {
        fired = true;
        if (row.showType == ProjActivator.ShowType.Arrow)
        {
            spell.Launch(caster, heading);
            caster.Witness?.View.Hurry();
            Remove();
            return;
        }
        if (spell.Skill.HitVisualFxCode != 0) Room.Add(new Effect(this, spell.Skill.HitVisualFxCode), Position);
        spell.Burst(caster, Position, row.size / 2);
    }
}
