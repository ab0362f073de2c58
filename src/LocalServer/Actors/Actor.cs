namespace Cinderdeep.LocalServer;

/// <summary>Something in a room, which the clients near it see as an entity.</summary>
public abstract class Actor
{
    public uint Id { get; internal set; }
    public Room Room { get; internal set; } = null!;
    public Vector2 Position { get; set; }
    public bool IsGone { get; private set; }

    protected double Now => Room.Now;

    protected Tables Tables => Room.Tables;

    internal abstract Entity.EntityType Kind { get; }

    internal virtual bool IsVisible => true;

    /// <summary>For what is shown on another actor, that actor.</summary>
    internal virtual Actor? Carrier => null;

    public void Remove() => IsGone = true;

    internal virtual void Tick() { }

    /// <summary>The part of its state that can change in a client's view.</summary>
    internal virtual Snapshot Capture() => default;

    /// <summary>Writes what follows the kind in an add record, and returns what the client then knows.</summary>
    internal abstract Snapshot WriteFirst(Reply view);
}
