/*
 * Tests the four-sided character rig as a whole: facing, attack timing, death, draw order, flashes
 * and allocations. Each test takes a rig from the base class, gives it a state or action and steps
 * frames until the result can be read. Several then switch the rig off and on, or call Init, to
 * show that nothing of the earlier use remains.
 */
namespace Cinderdeep.Tests;

public sealed class RigTests : FigureTest
{
    /// <summary>
    /// The longer axis decides. A diagonal or zero direction gives the front, and since the rig is
    /// first turned left, zero clearly does not mean keeping the last direction.
    /// </summary>
    [Theory]
    [InlineData(1, 1, Character4D.Front)]
    [InlineData(0, 0, Character4D.Front)]
    [InlineData(0.2f, -1, Character4D.Front)]
    [InlineData(0, 1, Character4D.Back)]
    [InlineData(-1, 0.5f, Character4D.Left)]
    [InlineData(1, -0.5f, Character4D.Right)]
    public void OneSubRigAndItsShadowShowTheDirection(float x, float y, int shown)
    {
        var rig = NewRig();
        rig.SetDirection(new(-3, 0));
        rig.SetDirection(new(x, y));

        Assert.Equal(shown, rig.DirectionIdx);
        Assert.Same(rig.Parts[shown], Assert.Single(rig.Parts, part => part.Object.ActiveSelf));
        Assert.Same(rig.Shadows[shown], Assert.Single(rig.Shadows, shadow => shadow.ActiveSelf));
    }

    /// <summary>
    /// The times are divided by the speed, so 0.5 turns 0.2 and 0.42 into 0.4 and 0.84. A negative
    /// or infinite speed ends the attack at once, still with its one hit.
    /// </summary>
    [Theory]
    [InlineData(1, 0.2f, 0.42f)]
    [InlineData(0.5f, 0.4f, 0.84f)]
    [InlineData(100, 0, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(float.PositiveInfinity, 0, 0)]
    public void AnAttackHitsOnceAndEndsAtItsSpeed(float speed, float hitsAt, float endsAt)
    {
        var (rig, hits) = (NewRig(), new List<float>());
        rig.HitAction = () => hits.Add(Clock.Time);
        rig.AnimationManager.SetState(CharacterState.Run);
        rig.AnimationManager.Attack();
        rig.AnimationManager.AttackSpeed = speed;

        while (rig.AnimationManager.IsAction && Clock.Time < 2) Runtime.Step(Frame);

        Assert.Equal(hitsAt, Assert.Single(hits), 0.02f);
        Assert.Equal(endsAt, Clock.Time, 0.02f);
    }

    [Fact]
    public void DeathEndsAnAttackAndAReusedRigStandsAgain()
    {
        var rig = NewRig();
        var hits = 0;
        rig.HitAction = () => hits++;
        rig.AnimationManager.Attack();
        rig.AnimationManager.SetState(CharacterState.Death);
        Play(2);
        Assert.Equal(0, hits);
        Assert.InRange(rig.Shown.Head.Joint.Position.Y, 0, 0.6f);

        rig.Object.SetActive(false);
        rig.Object.SetActive(true);
        // The pose is written to the joints during a frame, so one must run before the head height
        // is read.
        Runtime.Step(Frame);
        Assert.InRange(rig.Shown.Head.Joint.Position.Y, 0.95f, 1.1f);
    }

    [Fact]
    public void FiguresAndMapObjectsAreDrawnFromTheTopDownAndFromTheRight()
    {
        var (low, left, right) = (NewRig(0, -1), NewRig(-1, 2), NewRig(1, 2));
        // The tree stands at height 0 but sorts at 1 because of its offset, which puts it between
        // the upper pair and the low rig.
        var tree = new SceneObject("Tree").With(new SpriteRenderer(), new TileObjSetOrderInLayer { offset = new(0, 1, 0) });
        World.With(tree);
        Runtime.Step(Frame);
        Assert.Equal([1, 2, 3, 4], new[] { right.Object, left.Object, tree, low.Object }.Select(Block));

        right.Object.SetActive(false);
        Runtime.Step(Frame);
        Assert.Equal([1, 2, 3], new[] { left.Object, tree, low.Object }.Select(Block));

        // Single fails if a figure's sprites spread over more than one block of 300, so this also
        // checks that figures do not interleave.
        static int Block(SceneObject figure) =>
            figure.GetInChildren<SpriteRenderer>().Select(r => r.SortingOrder / 300).Distinct().Single();
    }

    [Fact]
    public void AFlashPassesAndDoesNotOutliveAReturnToThePool()
    {
        var rig = NewRig();
        var parts = rig.Get<SRSetter>();
        parts.Flash(0.2f);
        Play(0.15f);
        Assert.Equal(Material.FlashWhite, rig.Shown.Hair.Material);
        Play(0.1f);
        Assert.Equal(Material.Default, rig.Shown.Hair.Material);

        parts.Flash(0.2f);
        // No frame runs in between, so Init itself has to end the flash.
        parts.Init();
        Assert.Equal(Material.Default, rig.Shown.Hair.Material);
    }

    [Fact]
    public void RunningAndFightingAllocateNothing()
    {
        var animation = NewRig().AnimationManager;
        animation.SetState(CharacterState.Run);
        // Warms up first, so that one-time allocations are not counted. The 0.5 s measured below
        // cover a whole attack of 0.42 s.
        Play(5);

        Assert.Equal(0, Allocations.Of(() =>
        {
            animation.Attack();
            Play(0.5f);
        }));
    }

    /// <summary>
    /// The entry is the grade divided by three without remainder: 5 / 3 = 1 and 17 / 3 = 5.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    [InlineData(17, 5)]
    public void ThreeGradesShareAColour(int grade, int entry) =>
        Assert.Equal(GlobalSetting.Instance.equipmentGradeColors[entry], GlobalSetting.Instance.GetEqItemGradeColor(grade));
}
