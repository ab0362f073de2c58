/*
 * Holds a unit's stats, health and heading, and moves it. Walk turns the unit through Face and
 * then slides it over the room's terrain along Facing; Capture packs the outcome into a snapshot.
 */
namespace Cinderdeep.LocalServer;

/// <summary>The animation states of the figures.</summary>
public enum Motion : byte { Idle, Ready, Walk, Run, Death = 9 }

/// <summary>A hero or a monster.</summary>
public abstract partial class Unit : Actor
{
    public Stats Stats { get; protected set; } = null!;
    public int Hp { get; protected set; }

    /// <summary>A direction of length 1.</summary>
    public Vector2 Facing { get; private set; } = -Vector2.UnitY;

    public Motion Motion { get; protected set; }

    internal override Snapshot Capture() =>
        new(Pose.Of(Position, Facing), new(Motion, default, 0, 0, 0), new(Hp, Stats.MaxHp, 0, 0));

    protected void Face(Vector2 direction)
    {
        if (direction.Normalized() is var unit && unit != Vector2.Zero) Facing = unit;
    }

    protected void Walk(Vector2 direction, Motion gait)
    {
        Face(direction);
        Motion = gait;
        // The step follows Facing, not the argument, so a zero direction still moves the unit the
        // way it already faced.
        Position = Room.Terrain.Slide(Position, Facing * Stats.Speed * GameServer.TickSeconds);
    }
}
