/*
 * Carries out the action of the current AI node. StartAction sets the unit's state, speed and
 * direction once; Work then advances it by dt and returns true when the node is finished. Only a
 * lost target or a completed cast finishes a node here, so idling, attacking and moving go on
 * until something else changes the node. The meaning of val1 depends on the action: a distance,
 * the size of an area, a casting code or a skill code.
 */
using Cinderdeep.Walker;
using static Cinderdeep.AI_NodeData;

namespace Cinderdeep;

public sealed partial class StateIter
{
    const float WanderSeconds = 2, ArrivalDistance = 0.2f;

    /// <summary>Seconds into the current stroll or cast.</summary>
    float stateVal;

    Direction Motion => host.Direction;

    /// <summary>
    /// Read from the unit's properties on every use, so a changed Speed applies the next time a
    /// speed is set.
    /// </summary>
    float FullSpeed => (float)host.props.Get("Speed");

    /// <summary>The target's position, or for a unit that runs away the point just as far on the other side.</summary>
    Vector3 Goal => node.data.actionType == ActionType.RunAway ? 2 * Position - targetPos : targetPos;

    /// <summary>
    /// Zero when the unit stands practically on its goal, which avoids dividing by zero. For a
    /// runaway at x 2 with its target at x 5, the goal is x -1 and the direction points to -x.
    /// </summary>
    Vector2 TowardGoal => Vector3.Distance(Position, Goal) is > 1e-5f and var distance ? (Goal - Position).XY() / distance : Vector2.Zero;

    /// <summary>
    /// Zero within val1 of the goal, compared as squares: with val1 3, a distance of 4 gives 16
    /// &gt; 9 and full speed, a distance of 2 gives 0.
    /// </summary>
    float SpeedToGoal => Vector3.DistanceSquared(Position, Goal) > node.data.val1 * node.data.val1 ? FullSpeed : 0;

    void StartAction()
    {
        switch (node.data.actionType)
        {
            case ActionType.Idle:
                (State.action, Motion.Speed) = (UnitAction.Idle, 0);
                break;
            case ActionType.Attack:
                Trigger(TriggerAction.Attack);
                (Motion.Speed, Motion.ForwardDirection) = (0, TowardGoal);
                break;
            case ActionType.MoveTo or ActionType.RunAway:
                (State.action, Motion.Speed, Motion.ForwardDirection) = (UnitAction.Run, SpeedToGoal, TowardGoal);
                break;
            case ActionType.MoveAroundRandom:
                State.action = UnitAction.Run;
                PickRandomPoint();
                break;
            case ActionType.Casting:
                // Cast measures its rows against stateVal, so the time must restart at 0. The
                // casting code is also published as ActionTargetEnId.
                Trigger(TriggerAction.Casting);
                (stateVal, State.ActionTargetEnId, Motion.Speed) = (0, (int)node.data.val1, 0);
                break;
            case ActionType.Skill:
                host.ActiveSkill((int)node.data.val1);
                break;
        }
    }

    /// <summary>True when the node has nothing more to do.</summary>
    bool Work(float dt)
    {
        // Without a target to follow, the node ends at once and the reference is dropped.
        if (!FollowTarget())
        {
            target = null;
            return true;
        }

        // One who runs away has nowhere to arrive, least of all when the target is close.
        var arrived = node.data.actionType != ActionType.RunAway && Vector3.Distance(Position, targetPos) < ArrivalDistance;
        switch (node.data.actionType)
        {
            case ActionType.Idle:
                return false;
            case ActionType.Attack:
                // Starts the next blow once the trigger has been cleared or replaced; triggering
                // on every frame would keep resetting its time to 0.
                if (State.TriggerAction != TriggerAction.Attack) Trigger(TriggerAction.Attack);
                return false;
            case ActionType.Casting:
                return Cast(dt);
            case ActionType.MoveTo:
                // Refreshed on each step, so the unit halts within val1 and sets off again when
                // the target moves away.
                Motion.Speed = SpeedToGoal;
                break;
            // The guard itself adds dt, so the time advances on each step of this action, and a
            // new point is picked only after more than 2 seconds.
            case ActionType.MoveAroundRandom when (stateVal += dt) > WanderSeconds:
                stateVal = 0;
                PickRandomPoint();
                break;
        }
        Motion.MoveDirection = arrived ? Vector2.Zero : TowardGoal;
        return false;
    }

    /// <summary>
    /// Fires the node's skill as each matching row's duration is reached, and returns true once
    /// they have all passed. With no matching row it is done on the first call.
    /// </summary>
    bool Cast(float dt)
    {
        var (before, done) = (stateVal, true);
        stateVal += dt;
        (Motion.Speed, Motion.MoveDirection) = (0, Vector2.Zero);
        foreach (var row in gameData.MobCastingInfo)
        {
            if (row.code != (int)node.data.val1) continue;
            // True only in the step that crosses the duration, so a row fires once: for 1.0, a
            // step from 0.95 to 1.05 fires and the next does not.
            if (before < row.duration && row.duration <= stateVal) host.ActiveSkill(host.mob.skillCodes[node.data.skillIdx]);
            done &= row.duration <= stateVal;
        }
        if (done) State.TriggerAction = TriggerAction.None;
        return done;
    }

    void PickRandomPoint()
    {
        Motion.Speed = FullSpeed;
        // Other target types keep their targetPos and only get the speed.
        if (node.data.targetType is not (TargetType.NowPos or TargetType.SpawnSpot)) return;
        var centre = node.data.targetType == TargetType.NowPos ? Position : spawnPos;
        // Picks within a square of side val1 around the centre: with val1 4, a Rand.Value of 0.75
        // gives an offset of 1. The old Z is kept.
        targetPos = (centre.XY() + new Vector2(Rand.Value - 0.5f, Rand.Value - 0.5f) * node.data.val1).WithZ(targetPos.Z);
    }

    /// <summary>
    /// The time since the trigger restarts together with the action, so the two stay in step.
    /// </summary>
    void Trigger(TriggerAction action) => (State.TriggerAction, State.AfterTriggerActinoTime) = (action, 0);
}
