namespace Cinderdeep.LocalServer;

/// <summary>One spell of work has been paid. The item is 0 if it gave nothing.</summary>
public readonly record struct RockWorked(Player Player, int ItemCode, int Count);

// Working and recalling: the hero stands still for them, and any other order ends them.
public sealed partial class Hero
{
    // The client judges the distance by a rounded position that is a moment old.
    const float ExtraWorkReach = 1;

    Rock? rock;

    bool HasChore => Action is TriggerAction.Work or TriggerAction.Recall;

    internal void Recall()
    {
        if (CanAct && Action != TriggerAction.Recall && Room.Map.type != MapInfo.Type.Rest)
            Begin(TriggerAction.Recall, Id, Tables.Setting("RecallSec"));
    }

    internal bool TryWork(Rock at)
    {
        if (!CanAct || !at.IsVisible || DistanceTo(at.Position) > at.Job.workDistance + ExtraWorkReach) return false;
        if (Player.Account.CountOf(at.Job.needEquipItemCode) == 0) return false;
        if (Action == TriggerAction.Work && at == rock) return true;
        rock = at;
        Face(at.Position - Position);
        Begin(TriggerAction.Work, at.Id, at.Job.workTime / (1 + Props.Get("MineSpeedRate")));
        return true;
    }

    protected override void Finish(TriggerAction action)
    {
        if (action == TriggerAction.Recall) Player.SendHome();
        if (action != TriggerAction.Work || !rock!.IsVisible) return;
        rock.WorkOnce();
        var (itemCode, count) = Player.RollDrop(rock.Job.dropCode, rock.Position);
        server.Events.Publish(new RockWorked(Player, itemCode, count));
        TryWork(rock);
    }

    void TickChore()
    {
        if (Action == TriggerAction.Work && !rock!.IsVisible) Interrupt();
    }

    void StopChore()
    {
        if (HasChore) Interrupt();
    }
}
