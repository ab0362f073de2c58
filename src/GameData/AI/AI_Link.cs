using Vx.Data;
using Vx.Graph;

namespace Cinderdeep;

/// <summary>A change from one state to another.</summary>
public sealed class AI_Link : BaseLink<AI_Node, AI_LinkData>;

public sealed class AI_LinkData : LinkData
{
    public enum TargetUnitType { NotUsingTarget, Friend, Enemy }

    public enum TargetFilter { Cloest }

    public bool TargetNotExist;
    public TargetUnitType targetUnitType;
    public TargetFilter targetFilter;

    /// <summary>Among a node's links the smaller is tried first.</summary>
    public int order;

    public string condition = "";

    public Expression ConditionExpression => field ??= new(condition);
}
