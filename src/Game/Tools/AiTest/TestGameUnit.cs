/*
 * Runs one figure of the AI test scene from its graph. The first frame registers the unit, fills
 * its properties and builds the StateIter; after that each frame lets the iterator decide, moves
 * the figure and shows the outcome. The iterator and this component talk through ActionState and
 * Direction: the trigger action found after Process selects casting circles, a looping pose or a
 * timed attack. StepAttack is what sets an attack back to None, and until then Process does not
 * advance the node.
 */
using Cinderdeep.Walker;
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>A monster's figure that acts on an AI graph by itself, with no server. It deals no damage.</summary>
public sealed class TestGameUnit : Component
{
    public enum UnitKind { Player, Monster }

    [Inject] GameData gameData = null!;
    [Inject] DicObjPool objPool = null!;
    readonly InjectObj injectObj = new();
    MonsterAnimator monster = null!;

    public int testMobCode;
    public UnitKind unitKind;
    public AI_Graph ai_graph = null!;
    public TestGameUnitManager TestGameUnitManager = null!;
    public bool blockAI;

    public readonly Direction Direction = new();
    public readonly ActionState ActionState = new();
    public readonly PropertiesData props = new();

    public Mob mob { get; private set; } = null!;

    public StateIter stateIter { get; private set; } = null!;

    public int HP => (int)props.Get("HP");

    public bool IsDead => HP <= 0;

    public bool IsStunned => props.Get("Paralysis") > 0 || props.Get("IsStun") > 0;

    public AI_Graph GetAI_Graph() => ai_graph;

    public void ActiveSkill(int skillCode) => Log.Info($"Skill발동 {skillCode}");

    public bool IsNowUsingSkill() => false;

    public void Idle() { }

    public void Run() { }

    public void SetVelocity() { }

    public void Attack() { }

    protected override void OnFirstFrame()
    {
        monster = Get<MonsterAnimator>();
        injectObj.CheckInject(this);
        // Joins its side's list before the iterator exists, because units find their targets
        // through these lists.
        TestGameUnitManager.UnitsOf(unitKind).Add(this);
        props.ApplyPropsFromCode(gameData, 1, testMobCode, gameData.MobProp);
        // Without a level the formulas give no life.
        props.SetParam(1, "Level", 1);
        mob = gameData.MobOf(testMobCode);
        // Must come after the level is set and before the iterator is built: with no life IsDead
        // holds, and Process returns at once.
        props.Set("HP", (int)props.Get("MaxHP"));
        stateIter = new StateIter(this, GetAI_Graph().firstNode, TestGameUnitManager);
    }

    protected override void OnFrame()
    {
        // Blocking stops movement, animation and the attack's timer too, not just the decisions.
        if (blockAI) return;
        // Taken before Process, so that a trigger that starts in this frame can be told from one
        // that goes on.
        var before = ActionState.TriggerAction;
        stateIter.Process(Clock.DeltaTime);
        Transform.Position += (Direction.MoveDirection.Normalized() * Direction.Speed * Clock.DeltaTime).WithZ();

        var trigger = ActionState.TriggerAction;
        if (trigger == TriggerAction.Casting && before != trigger) ShowCastingCircles();
        if (trigger == TriggerAction.None) ShowAction();
        ActionState.AfterTriggerActinoTime += Clock.DeltaTime;
        if (trigger == TriggerAction.Attack) StepAttack(begins: before != trigger);
    }

    void ShowCastingCircles()
    {
        foreach (var cast in gameData.MobCastingInfo.Where(row => row.code == ActionState.ActionTargetEnId))
        {
            var circle = objPool.summonObjAndSetParent(PoolKeys.Circle, Transform, DicObjPool.None)!;
            // The size is a radius and the scale a diameter: size 3 gives scale 6.
            circle.Transform.LocalScale = new(2 * cast.size);
            circle.Get<ScaleIndicator>().Init(cast.duration, 0);
        }
    }

    void ShowAction()
    {
        monster.Speed = 1;
        monster.State = ActionState.action switch
        {
            UnitAction.Idle => CharacterState.Idle,
            UnitAction.Ready => CharacterState.Ready,
            UnitAction.Walk => CharacterState.Walk,
            UnitAction.Run => CharacterState.Run,
            UnitAction.Jump => CharacterState.Jump,
            UnitAction.Death => CharacterState.Death,
            _ => monster.State,
        };
    }

    /// <summary>
    /// An attack lasts 1 / AttackSpeed seconds, and the clip is sped up to fit. At AttackSpeed 2 a
    /// clip of 1.2 seconds plays at speed 2.4 and ends after 0.5 seconds, when the trigger is
    /// cleared.
    /// </summary>
    void StepAttack(bool begins)
    {
        var perSecond = (float)props.Get("AttackSpeed");
        if (begins)
        {
            monster.Play("Attack");
            monster.Speed = monster.CurrentClip.Length * perSecond;
        }
        if (ActionState.AfterTriggerActinoTime > 1 / perSecond)
            (ActionState.TriggerAction, ActionState.AfterTriggerActinoTime) = (TriggerAction.None, 0);
    }
}
