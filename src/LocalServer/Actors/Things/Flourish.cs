/*
 * Shows brief effects and numbers on a carrier. The base class sets the end time and removes the
 * actor once it has passed; each subclass writes its own add record.
 */
namespace Cinderdeep.LocalServer;

/// <summary>Something shown on another actor for a moment.</summary>
abstract class Flourish(Actor carrier) : Actor
{
    /// <summary>
    /// Read at construction, so the carrier must already be in a room.
    /// </summary>
    readonly double goneAt = carrier.Room.Now + carrier.Room.Tables.Setting("FxSec");

    internal override Actor Carrier => carrier;

    internal override void Tick()
    {
        if (Now >= goneAt) Remove();
    }
}

sealed class Effect(Actor carrier, int fxCode) : Flourish(carrier)
{
    internal override Entity.EntityType Kind => Entity.EntityType.Fx;

    internal override Snapshot WriteFirst(Reply view)
    {
        view.I32(fxCode).U32(Carrier.Id);
        // Equals what the inherited Capture returns, so nothing differs later.
        return default;
    }
}

sealed class FloatingText(Actor carrier, FontObj.FontObjType type, int value) : Flourish(carrier)
{
    const int FullShowRate = 100;

    internal override Entity.EntityType Kind => Entity.EntityType.ExtraFont;

    internal override Snapshot WriteFirst(Reply view)
    {
        view.U32(Carrier.Id).U8((byte)type).U8(FullShowRate).I32(value);
        return default;
    }
}
