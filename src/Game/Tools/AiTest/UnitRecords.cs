// A namespace of their own, because the entities' parts in VxNet2 have the same names.
namespace Cinderdeep.Walker;

/// <summary>How a test unit moves.</summary>
public sealed class Direction
{
    public float Speed;
    public Vector2 ForwardDirection, MoveDirection;
}

/// <summary>What a test unit is doing.</summary>
public sealed class ActionState
{
    public UnitAction action;
    public TriggerAction TriggerAction;

    /// <summary>Seconds since the one-shot action began.</summary>
    public float AfterTriggerActinoTime;

    /// <summary>While casting, the code of the casting rows.</summary>
    public int ActionTargetEnId;
}

public enum UnitAction { Idle, Ready, Walk, Run, Jump, Climb, Death, ShieldBlock, WeaponBlock, Evasion, Dance }
