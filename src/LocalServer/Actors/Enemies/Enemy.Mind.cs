namespace Cinderdeep.LocalServer;

public sealed partial class Enemy
{
    const float StrollSpan = 5, NudgeStep = 0.25f;

    // Looking about and making room are costly in a crowd, so each monster does them only on every few ticks.
    const int TicksPerLook = 5;

    Unit? target;
    Vector2? strollTo;
    double strollAt;
    bool goingHome;

    internal Vector2 Home { get; init; }

    /// <summary>It sees the whole room and never gives up a chase.</summary>
    internal bool IsRelentless { get; init; }

    bool IsMyTurn => (Room.Server.Tick + Id) % TicksPerLook == 0;

    protected override void Think()
    {
        if (Stats.AttackSpeed <= 0 || Action != TriggerAction.None) return;
        if (target is not null && (!CanFight(target) || (!IsRelentless && DistanceTo(Home) > Stats.ChaseRange)))
            (target, goingHome) = (null, !IsRelentless);
        if (target is null && !goingHome && IsMyTurn && NearestFoe(IsRelentless ? float.MaxValue : Stats.ViewSight) is { } seen)
            Engage(seen);

        Motion = Motion.Idle;
        if (target is not null) Fight(target);
        else if (goingHome) goingHome = !Reach(Home, Motion.Run);
        else Stroll();
    }

    void Engage(Unit foe)
    {
        (target, goingHome, strollTo) = (foe, false, null);

        // Staggered, so that a pack does not open with all its skills at once.
        foreach (ref var readyAt in spellsReadyAt.AsSpan()) readyAt = Math.Max(readyAt, Now + Rand.Range(0.3f, 3f));
    }

    void Fight(Unit foe)
    {
        if (TryCast(foe)) return;
        if (IsMyTurn) MakeRoom();
        if (DistanceTo(foe) > Stats.AttackRange) Approach(foe.Position, Motion.Run);
        else if (CanSwing) Swing(foe);
        else Face(foe.Position - Position);
    }

    void Stroll()
    {
        if (Now >= strollAt) (strollTo, strollAt) = (Room.Terrain.FreeSpot(Home, new(StrollSpan)), Now + Rand.Range(3f, 8f));
        if (strollTo is { } spot && Reach(spot, Motion.Walk)) strollTo = null;
    }

    /// <summary>True once it is there.</summary>
    bool Reach(Vector2 spot, Motion gait)
    {
        if (Vector2.Distance(Position, spot) < 0.5f) return true;
        Approach(spot, gait);
        return false;
    }

    // Without this, monsters that chase one hero would end up drawn as one.
    void MakeRoom()
    {
        var push = Vector2.Zero;
        foreach (var other in Room.EnemyList)
        {
            var (apart, touching) = (Position - other.Position, Stats.BodyRadius + other.Stats.BodyRadius);
            if (apart.LengthSquared() < touching * touching && other != this && other.IsAlive && (other.Stats.IsBoss || !Stats.IsBoss))
                push += apart == Vector2.Zero ? Rand.InsideUnitCircle : apart.Normalized();
        }
        if (push != Vector2.Zero) Position = Room.Terrain.Slide(Position, push.Normalized() * NudgeStep);
    }
}
