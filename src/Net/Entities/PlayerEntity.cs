/*
 * Gathers the parts of a player and lets each read its own share of the buffer, in full through
 * ReadAll or as changes through ReadChangedData. The parts read one after another from the same
 * buffer, so the call order is the wire layout.
 */
namespace VxNet2;

public sealed class PlayerEntity : Entity
{
    public readonly PlayerVisibleStat PlayerVisibleStat = new();
    public readonly ActionState actionState = new();
    public readonly HumanVisual humanVisual = new();
    public readonly VisibleStatus visibleStatus = new();

    /// <summary>This is the player's own character.</summary>
    public bool isHostEntity;

    public override void ReadAll(Buffer buffer)
    {
        position.ReadAll(buffer);
        direction.ReadAll(buffer);
        PlayerVisibleStat.ReadAll(buffer);
        actionState.ReadAll(buffer);
        humanVisual.ReadAll(buffer);
        visibleStatus.ReadAll(buffer);
    }

    public override void ReadChangedData(Buffer buffer)
    {
        // Position and direction are not part of a change record.
        PlayerVisibleStat.ReadFromChangeState(buffer);
        actionState.ReadFromChangeState(buffer);
        humanVisual.ReadFromChangeState(buffer);
        visibleStatus.ReadFromChangeState(buffer);
    }
}
