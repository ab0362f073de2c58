/*
 * Checks how a unit walks its AI graph: when links are tried, which target they pick, and what
 * each action does. A test builds its graph from Node and Link, places dummies as targets, adds
 * the monster at the origin and plays the stage, then reads the current node, the position or the
 * skill lines in the log. Dummies must be added before AfterEnemy is called, because it waits
 * until the monster has found an enemy. Times are in game seconds.
 */
using Cinderdeep.Walker;
using static Cinderdeep.AI_LinkData;
using static Cinderdeep.AI_NodeData;
using static Cinderdeep.TestGameUnit;

namespace Cinderdeep.Tests;

/// <summary>Boars with a sight of 10 and a speed of 3, on graphs made for the case.</summary>
public sealed class WalkerTests : IDisposable
{
    const int Boar = 104, TwoStrikes = 900;

    readonly Stage stage = new();
    /// <summary>
    /// Handed to every unit that Add makes, so the units of a test share one manager.
    /// </summary>
    readonly TestGameUnitManager manager = new();
    int lastId;

    public WalkerTests()
    {
        GameApp.Start(new Settings(), "ai-test");
        stage.Step(3);
        // The scene brings units of its own; with their AI blocked they cast nothing that would be
        // counted in Skills.
        foreach (var unit in stage.All<TestGameUnit>()) unit.blockAI = true;
        var casts = Playthrough.Service<GameData>().MobCastingInfo;
        // Both rows have one code, so a single cast strikes twice. The durations run from the
        // start of the cast: strikes at 0.5 and 1.5 seconds, not at 0.5 and 2.
        casts.Add(new() { code = TwoStrikes, duration = 0.5f, size = 1 });
        casts.Add(new() { code = TwoStrikes, duration = 1.5f, size = 2 });
    }

    /// <summary>
    /// Filters the log anew at each read, so a condition that waits on its length sees new strikes.
    /// </summary>
    string[] Skills => [.. stage.Logs.Lines.Where(line => line.StartsWith("Skill발동"))];

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Tries fall on multiples of the interval, and those within the ignore time are lost. With 1
    /// and 1.5 the try at 1 is too early and the one at 2 succeeds; with 0.2 and 0.5 it is the
    /// third, at 0.6.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 1)]
    [InlineData(1, 1.5f, 2)]
    [InlineData(0.2f, 0.5f, 0.6f)]
    public void LinksAreTriedAtEachIntervalOnceTheIgnoreTimeIsOver(float interval, float ignore, float leavesAt)
    {
        var (first, next) = (Node(interval: interval), Node());
        first.data.changeIgnoreTime = ignore;
        var unit = Monster(Link(first, next));
        Assert.Equal(leavesAt, SecondsUntil(() => unit.stateIter.node == next), 0.11f);
    }

    [Fact]
    public void LinksGoByOrderAndANodeIsClosedDuringItsCoolTime()
    {
        var (rest, burst, never) = (Node(), Node(ActionType.Skill, 7), Node());
        burst.data.coolTime = 5;
        // Added first but with the higher order, and its condition holds at x = 60, so only the
        // order can send the walker to burst.
        Link(rest, never, new() { order = 2, condition = "X > 50" });
        Link(rest, Link(burst, rest), new() { order = 1 });
        var unit = Monster(rest);
        unit.Transform.Position = new(60, 0, 0);
        stage.Until(() => unit.stateIter.node == burst, 1);
        // Back at 0 the link to never is shut. Otherwise the walker would take it as soon as burst
        // was closed, and there would be no second strike to time.
        unit.Transform.Position = Vector3.Zero;
        Assert.Equal(5.1f, SecondsUntil(() => Skills.Length == 2), 0.15f);
    }

    /// <summary>
    /// In turn: the nearer unit wins; a dead one is passed over; at equal distance the first added
    /// is kept; a unit exactly at the limit of sight is not seen; a sight of 150 still does not
    /// reach a unit at 100; and a friend is another monster, never the walker itself, which would
    /// be nearer.
    /// </summary>
    [Theory]
    [InlineData(TargetUnitType.Enemy, 10, 4, 3, false, 3f)]
    [InlineData(TargetUnitType.Enemy, 10, 4, 3, true, 4f)]
    [InlineData(TargetUnitType.Enemy, 10, 3, -3, false, 3f)]
    [InlineData(TargetUnitType.Enemy, 10, 10, 11, false, null)]
    [InlineData(TargetUnitType.Enemy, 150, 120, 100, false, null)]
    [InlineData(TargetUnitType.Friend, 10, 4, 3, false, 6f)]
    public void TheNearestLivingUnitOfASideInSightIsTheTarget(TargetUnitType side, int sight, float a, float b, bool bIsDead, float? chosen)
    {
        Dummy(a);
        Dummy(b).ActionState.action = bIsDead ? UnitAction.Death : UnitAction.Idle;
        Dummy(6, kind: UnitKind.Monster);
        var unit = Monster(Link(Node(), Node(), new() { targetUnitType = side }));
        // Add has already set a sight of 10, so the case's own value has to come after it.
        unit.props.Set("ViewSight", sight);
        stage.Play(0.5f);
        Assert.Equal(chosen, unit.stateIter.target?.Transform.Position.X);
    }

    /// <summary>
    /// A blank condition counts as met, and so does a number such as the difference in HP. With
    /// TargetNotExist and no target, the link is taken in spite of the condition "0".
    /// </summary>
    [Theory]
    [InlineData(TargetUnitType.NotUsingTarget, false, " ", true)]
    [InlineData(TargetUnitType.NotUsingTarget, false, "Distance < 3", false)]
    [InlineData(TargetUnitType.NotUsingTarget, false, "NoTarget", true)]
    [InlineData(TargetUnitType.NotUsingTarget, true, "0", true)]
    [InlineData(TargetUnitType.Friend, false, "", false)]
    [InlineData(TargetUnitType.Enemy, false, "Distance < 3.1", true)]
    [InlineData(TargetUnitType.Enemy, false, "TargetDist < 4.9", false)]
    [InlineData(TargetUnitType.Enemy, false, "NoTarget", false)]
    [InlineData(TargetUnitType.Enemy, false, "Host.HP - Target.HP", true)]
    public void ALinkNeedsItsTargetAndItsCondition(TargetUnitType side, bool notExist, string condition, bool taken)
    {
        // At (3, 4) the dummy is 5 away in a straight line but only 3 along x. This tells
        // TargetDist, which is not below 4.9, from Distance, which is below 3.1.
        Dummy(3, 4).props.Set("HP", 1);
        var next = Node();
        var unit = Monster(Link(Node(), next, new() { targetUnitType = side, TargetNotExist = notExist, condition = condition }));
        stage.Play(0.5f);
        Assert.Equal(taken, unit.stateIter.node == next);
    }

    [Fact]
    public void MoveToStopsShortOfItsTargetAndFollowsAgainUnlessStunned()
    {
        // The tuple is evaluated from left to right, so the dummy exists before AfterEnemy looks
        // for it. The walker keeps 2 away: it stops at 6 - 2 = 4, and later at 9 - 2 = 7.
        var (target, unit) = (Dummy(6), AfterEnemy(Node(ActionType.MoveTo, 2)));
        stage.Play(3);
        Assert.Equal(4, unit.Transform.Position.X, 0.11f);

        target.Transform.Position = new(9, 0, 0);
        unit.props.Set("IsStun", 1);
        stage.Play(1);
        Assert.Equal(4, unit.Transform.Position.X, 0.11f);
        unit.props.Set("IsStun", 0);
        stage.Play(2);
        Assert.Equal(7, unit.Transform.Position.X, 0.11f);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(0.1f)]
    public void RunAwayLeadsAwayFromTheTarget(float targetX)
    {
        Dummy(targetX);
        var unit = AfterEnemy(Node(ActionType.RunAway));
        stage.Play(1);
        // One second at speed 3, whether the target is 2 or 0.1 away: distance sets only the
        // direction, not the pace.
        Assert.Equal(-3, unit.Transform.Position.X, 0.15f);
    }

    [Fact]
    public void AnAttackHoldsTheWalkerForItsPeriod()
    {
        Dummy(1);
        var next = Node();
        var unit = AfterEnemy(Link(Node(ActionType.Attack), next));
        Assert.True(unit.Get<MonsterAnimator>().IsIn("Attack"));
        // The link is open and its interval is 0.1, yet it is not taken until the attack's period,
        // 1 / AttackSpeed, has passed.
        Assert.Equal(1 / unit.props.Get("AttackSpeed"), SecondsUntil(() => unit.stateIter.node == next), 0.1);
    }

    [Fact]
    public void ACastShowsACircleAndStrikesForEachRowAndThenMovesOn()
    {
        Dummy(3);
        var next = Node();
        var unit = AfterEnemy(Link(Node(ActionType.Casting, TwoStrikes), next));
        // A circle's scale is twice the size in its row, and both circles are there from the start
        // of the cast.
        Assert.Equal([2, 4], unit.Object.GetInChildren<ScaleIndicator>().Select(circle => circle.Transform.LocalScale.X));
        Assert.Equal(0.5f, SecondsUntil(() => Skills.Length == 1), 0.05f);
        Assert.Equal(1, SecondsUntil(() => unit.stateIter.node == next), 0.05f);
        Assert.Equal(["Skill발동 201", "Skill발동 201"], Skills);
    }

    [Fact]
    public void ACastWhoseTargetIsSwitchedOffEndsAndTheWalkerGoesOn()
    {
        var (target, last) = (Dummy(3), Node());
        var unit = AfterEnemy(Link(Node(ActionType.Casting, TwoStrikes), Link(Node(), last)));
        target.Object.SetActive(false);
        // Well before the first strike at 0.5, so the cast must have been dropped and not run to
        // its end.
        stage.Until(() => unit.stateIter.node == last, 0.3f);
        Assert.Empty(Skills);
    }

    /// <summary>
    /// Returns the node that the link starts from, so calls can be nested to build a chain from its
    /// end. Without data the link has the default settings.
    /// </summary>
    static AI_Node Link(AI_Node from, AI_Node to, AI_LinkData? data = null)
    {
        from.outLinks.Add(new() { from = from, to = to, data = data ?? new() });
        return from;
    }

    /// <summary>
    /// What val1 means depends on the action: for MoveTo the distance to keep, for Casting the code
    /// of the rows to cast.
    /// </summary>
    AI_Node Node(ActionType action = ActionType.Idle, float val1 = 0, float interval = 0.1f) =>
        new() { id = ++lastId, data = new() { actionType = action, val1 = val1, changeIntervalSec = interval } };

    TestGameUnit Monster(AI_Node first) => Add(UnitKind.Monster, first, Vector2.Zero);

    TestGameUnit Dummy(float x, float y = 0, UnitKind kind = UnitKind.Player) => Add(kind, Node(), new(x, y));

    /// <summary>A monster that has just entered a node with the nearest enemy as its target.</summary>
    TestGameUnit AfterEnemy(AI_Node node)
    {
        var unit = Monster(Link(Node(), node, new() { targetUnitType = TargetUnitType.Enemy }));
        stage.Until(() => unit.stateIter.node == node, 1);
        return unit;
    }

    TestGameUnit Add(UnitKind kind, AI_Node first, Vector2 position)
    {
        var unit = new TestGameUnit { testMobCode = Boar, unitKind = kind, TestGameUnitManager = manager };
        // The graph is set before the unit enters the scene, as the step below already runs it.
        unit.ai_graph = new() { firstNode = first };
        Scenes.Active!.Add(MonsterTemplates.Build("Boar").With(unit)).Transform.Position = position.WithZ();
        stage.Step();
        unit.props.Set("ViewSight", 10);
        unit.props.Set("Speed", 3);
        return unit;
    }

    /// <summary>
    /// Counts from this call and not from when the unit was added, and is only as fine as one
    /// frame.
    /// </summary>
    float SecondsUntil(Func<bool> condition)
    {
        var start = Clock.Time;
        stage.Until(condition);
        return Clock.Time - start;
    }
}
