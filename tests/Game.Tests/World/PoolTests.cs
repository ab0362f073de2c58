/*
 * Tests the object pool on a small stage of its own, without a running game. An instance counts as
 * free when it is switched off and as in use when it is on, so the tests hand instances back with
 * SetActive(false). Time limits, background loads and checks for destroyed objects move on with
 * the stage, so those tests step or play it before they assert.
 */
namespace Cinderdeep.Tests;

public sealed class PoolTests : IDisposable
{
    const string Key = "thing";

    readonly Stage stage = new();
    readonly DicObjPool pool = new();
    readonly SceneObject holder = new("Holder");

    public PoolTests()
    {
        // The pool is opened after the store is registered, so that it can find the store in the
        // container.
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = null;
        SimpleInjectContainer.RegistToGloal(new AddressableStore());
        stage.Open(new SceneObject("Pool").With(pool), holder);
        pool.RegistObj(new SceneObject("Thing"), Key, 1, "tag");
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheOldestFreeInstanceIsHandedOutFromWhereverItWasLeft()
    {
        var things = Enumerable.Range(0, 4).Select(_ => pool.summonObjAndSetParent(Key, holder.Transform, 0)!).ToList();
        // Instance 3 is freed before 1, yet 1 is expected first: age decides, not the order of
        // return. Instance 2 is on again and must be passed over, so the third call makes a fifth
        // instance.
        things[3].SetActive(false);
        things[1].SetActive(false);
        things[2].SetActive(false);
        things[2].SetActive(true);

        Assert.Equal([things[1], things[3]], [pool.summonObj(Key), pool.summonObj(Key)]);
        // A free instance may still hang under its last holder; being summoned moves it back to
        // the pool.
        Assert.Same(pool.Transform, things[1].Transform.Parent);
        Assert.DoesNotContain(pool.summonObj(Key), things);
        Assert.Equal((5, 0), (pool.GetObjCount(Key), pool.GetObjCount("unknown")));
    }

    [Fact]
    public void AtTheLimitTheLongestUsedIsSharedOrNoneIsGiven()
    {
        var (first, second) = (pool.summonObj(Key, 2), pool.summonObj(Key, 2));
        // The step separates the times of use, and taking the first again leaves the second as the
        // longest used.
        stage.Step();
        first.SetActive(false);
        Assert.Same(first, pool.SummonUnshared(Key, 2));

        // With both in use, summonObj gives out one that is still busy, while SummonUnshared
        // returns null.
        Assert.Equal([second, second], [pool.summonObj(Key, 2), pool.summonObj(Key, 2)]);
        Assert.Null(pool.SummonUnshared(Key, 2));
    }

    [Fact]
    public void AnInstanceReturnsWhenItsTimeIsUpOrItsParentIsOff()
    {
        // A life time of 0 sets no limit. The timed one ends at 0.5 s, between the checks at 0.4
        // and 0.6 s.
        var (timed, lasting) = (pool.summonObj(Key, lifeTime: 0.5f), pool.summonObj(Key, lifeTime: 0));
        var child = pool.summonObjAndSetParent(Key, holder.Transform, 0)!;
        stage.Play(0.4f);
        Assert.Equal(3, pool.GetObjCount(Key));

        holder.SetActive(false);
        stage.Play(0.2f);
        Assert.Equal((false, true, false), (timed.ActiveSelf, lasting.ActiveSelf, child.ActiveSelf));
    }

    [Fact]
    public void UnloadingATagKeepsTheKeysInUse()
    {
        pool.RegistObj(new SceneObject("Idle"), "idle", 1, "tag");
        var (busy, idle) = (pool.summonObj(Key), pool.summonObj("idle"));
        idle.SetActive(false);
        pool.UnregistAndDestroyNotUsingObjByTag("tag");

        Assert.Equal((true, false), (pool.IsReady(Key), pool.IsReady("idle")));
        Assert.Equal((false, true), (busy.IsDestroyed, idle.IsDestroyed));
        // An unloaded key is unknown again, and asking for it throws.
        Assert.Throws<KeyNotFoundException>(() => pool.summonObj("idle"));
    }

    [Fact]
    public void ADestroyedInstanceIsPassedOverAndReportedUntilItIsForgotten()
    {
        var lost = pool.summonObj(Key);
        lost.Destroy();
        // Even with a limit of 1 the destroyed instance must not be handed out.
        Assert.NotSame(lost, pool.summonObj(Key, limit: 1));
        stage.Step();
        // The loss is reported in the step before this call. The step after it must add no second
        // error.
        pool.CheckAndRemoveEmptyObj();
        stage.Step();
        Assert.Equal([" OBJ Name:Thing"], stage.Logs.TakeErrors());
    }

    [Fact]
    public void ABackgroundLoadIsAskedForOnceAndMayBeOvertaken()
    {
        var built = 0;
        Templates.Register("slow", () => new SceneObject($"Slow{built++}"));
        // The second request arrives while the first is still loading, and must not build the
        // object again.
        pool.TryToLoad("slow", DicObjPool.None, 0, "");
        pool.TryToLoad("slow", DicObjPool.None, 0, "");
        Assert.False(pool.IsReady("slow"));
        stage.Until(() => pool.IsReady("slow"));
        Assert.Equal(1, built);

        Templates.Register("raced", () => new SceneObject("Raced"));
        pool.TryToLoad("raced", DicObjPool.None, 0, "");
        // This call needs the object at once and registers it before the background load is done.
        // The late result must not disturb the instance already in use.
        pool.summonObjWithRegist("raced", DicObjPool.None, 1, DicObjPool.None, "", fromResources: false);
        stage.Step(3);
        Assert.Equal(1, pool.GetObjCount("raced"));
    }
}
