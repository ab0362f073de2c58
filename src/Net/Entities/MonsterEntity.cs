/*
 * A monster in view. Its add record holds all five parts in full, while change records can alter
 * position, direction, action and status but never the monster code.
 */
namespace VxNet2;

public sealed class MonsterEntity : Entity
{
    public readonly Monster monster = new();
    public readonly ActionState actionState = new();
    public readonly VisibleStatus visibleStatus = new();

    public override void ReadAll(Buffer buffer)
    {
        position.ReadAll(buffer);
        direction.ReadAll(buffer);
        monster.ReadAll(buffer);
        actionState.ReadAll(buffer);
        visibleStatus.ReadAll(buffer);
    }

    public override void ReadChangedData(Buffer buffer)
    {
        actionState.ReadFromChangeState(buffer);
        visibleStatus.ReadFromChangeState(buffer);
    }
}
