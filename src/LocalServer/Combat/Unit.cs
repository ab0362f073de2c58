namespace Cinderdeep.LocalServer;

/// <summary>The animation states of the figures.</summary>
public enum Motion : byte { Idle, Ready, Walk, Run, Death = 9 }

/// <summary>A hero or a monster: what the two have in common in moving and fighting.</summary>
public abstract partial class Unit : Actor
{
    const double RethinkPathSeconds = 0.4;

    Vector2 waypoint;
    double rethinkPathAt;

    public Stats Stats { get; protected set; } = null!;

    /// <summary>A direction of length 1.</summary>
    public Vector2 Facing { get; private set; } = -Vector2.UnitY;

    public Motion Motion { get; protected set; }

    /// <summary>Those on the other side, dead or alive.</summary>
    internal abstract IReadOnlyList<Unit> Foes { get; }

    /// <summary>The player who cares most about what this unit does, and so is shown it at once.</summary>
    internal abstract Player? Witness { get; }

    /// <summary>From the edge of its body.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(Position, point) - Stats.BodyRadius;

    public float DistanceTo(Unit other) => DistanceTo(other.Position) - other.Stats.BodyRadius;

    internal bool CanFight(Unit foe) => foe.IsTargetable && foe.Room == Room;

    internal Unit? NearestFoe(float within, List<Unit>? except = null)
    {
        var (foes, nearest) = (Foes, default(Unit));
        for (var i = 0; i < foes.Count; i++)
        {
            var distance = DistanceTo(foes[i]);
            if (distance <= within && CanFight(foes[i]) && except?.Contains(foes[i]) != true) (nearest, within) = (foes[i], distance);
        }
        return nearest;
    }

    internal override void Tick()
    {
        if (IsAlive) TickConditions();
        if (!IsAlive) TickDead();
        else if (Has(Condition.Paralysis)) Motion = Motion.Idle;
        else
        {
            TickAction();
            Think();
        }
    }

    internal override Snapshot Capture() =>
        new(Pose.Of(Position, Facing), Doing with { Motion = Motion }, new(Hp, Stats.MaxHp, Shield, ConditionBits));

    /// <summary>Decides what to do this tick.</summary>
    protected abstract void Think();

    protected abstract void TickDead();

    protected void Face(Vector2 direction)
    {
        if (direction.Normalized() is var unit && unit != Vector2.Zero) Facing = unit;
    }

    public void Walk(Vector2 direction, Motion gait)
    {
        Face(direction);
        Motion = gait;
        var speed = Stats.Speed * Pace * (gait == Motion.Walk ? 0.6f : 1);
        Position = Room.Terrain.Slide(Position, Facing * speed * GameServer.TickSeconds);
    }

    /// <summary>Takes a step on the way round whatever lies between.</summary>
    protected void Approach(Vector2 goal, Motion gait)
    {
        if (Now >= rethinkPathAt || Vector2.Distance(Position, waypoint) < 0.25f)
            (waypoint, rethinkPathAt) = (Room.Terrain.Waypoint(Position, goal), Now + RethinkPathSeconds);
        Walk(waypoint - Position, gait);
    }
}
