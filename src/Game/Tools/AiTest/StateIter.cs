using Cinderdeep.Walker;

namespace Cinderdeep;

/// <summary>Walks an AI graph for one unit: it runs the current node's action and leaves by the first link that holds.</summary>
public sealed partial class StateIter
{
    [Inject] GameData gameData = null!;

    readonly TestGameUnit host;
    readonly TestGameUnitManager GameUnitManager;
    readonly Vector3 spawnPos;

    /// <summary>By node id, the game time from which a node may be entered again.</summary>
    readonly Dictionary<int, float> NodeOpenTime = [];

    float afterEnterSec, sumDt;

    public StateIter(TestGameUnit host, AI_Node firstNode, TestGameUnitManager manager)
    {
        (this.host, GameUnitManager, spawnPos) = (host, manager, host.Transform.Position);
        propArgsForCal["Host"] = host.props;
        new InjectObj().CheckInject(this);
        Enter(firstNode);
    }

    public AI_Node node { get; private set; } = null!;

    public TestGameUnit? target { get; private set; }

    /// <summary>Where the action aims.</summary>
    public Vector3 targetPos { get; private set; }

    Vector3 Position => host.Transform.Position;

    ActionState State => host.ActionState;

    public void Process(float dt)
    {
        if (host.IsStunned || host.IsDead) return;
        sumDt += dt;
        if (State.TriggerAction is TriggerAction.Attack or TriggerAction.Work) return;

        var (before, interval) = (afterEnterSec, node.data.changeIntervalSec);
        (afterEnterSec, sumDt) = (afterEnterSec + sumDt, 0);
        var change = State.TriggerAction != TriggerAction.Casting && afterEnterSec > node.data.changeIgnoreTime
            && MathF.Floor(before / interval) != MathF.Floor(afterEnterSec / interval);
        var done = Work(dt);
        if (change || done) TryLinks();
    }

    void Enter(AI_Node next)
    {
        NodeOpenTime[next.id] = Clock.Time + next.data.coolTime;
        (node, afterEnterSec) = (next, 0);
        // A cast that was broken off by the loss of its target would keep every later node from trying its links.
        if (State.TriggerAction == TriggerAction.Casting) State.TriggerAction = TriggerAction.None;
        if (FollowTarget()) StartAction();
    }

    /// <summary>False when the target has been switched off.</summary>
    bool FollowTarget()
    {
        if (target is { Object.ActiveSelf: false }) return false;
        targetPos = target?.Transform.Position ?? targetPos;
        return true;
    }
}
