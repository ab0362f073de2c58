using Vx.Data;
using Vx.Graph;

namespace Cinderdeep;

/// <summary>A state of a monster.</summary>
public sealed class AI_Node : BaseNode<AI_NodeData>
{
    public List<AI_Link> outLinks = [];
    public int id;

    public override string ToString() => $"{id}.{data}";
}

public sealed class AI_NodeData : NodeData
{
    public enum ActionType { Idle, Attack, MoveTo, MoveAroundRandom, Casting, Skill, RunAway }

    public enum TargetType { Enemy, Friend, SpawnSpot, NowPos }

    public ActionType actionType;
    public bool isEnemyTarget;
    public string targetFilter = "";
    public TargetType targetType;

    /// <summary>The links are tried once this many seconds have passed, and then at every interval.</summary>
    public float changeIgnoreTime, changeIntervalSec;

    /// <summary>An index into the monster's skill codes.</summary>
    public int skillIdx;

    /// <summary>The action's parameters: a distance, a range or a code.</summary>
    public float val1, val2;

    /// <summary>Seconds before the state can be entered again.</summary>
    public float coolTime;

    public ExpressionWrapper? targetFilterEx { get; private set; }

    public void Init() => targetFilterEx = new(new Expression(targetFilter));

    public override string ToString() => actionType.ToString();
}
