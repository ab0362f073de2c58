using System.Collections;

namespace Cinderdeep.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void HooksRunInOrderAndOnlyInAnOpenScene()
    {
        var root = new SceneObject("a").With(new Probe(calls)).With(new SceneObject("b").With(new Probe(calls)));
        Assert.Empty(calls);

        stage.Open(root);
        root.SetActive(false);
        stage.Step();
        root.SetActive(true);
        root.Destroy();
        Assert.Equal(
            "a create, a enable, b create, b enable, a first, b first, a frame, b frame, a disable, b disable, " +
            "a enable, b enable, a disable, b disable, a destroy, b destroy", string.Join(", ", calls));
    }

    [Fact]
    public void AnErrorCostsOnlyItsComponentAndOneLineAndAHookMayDeactivateItsOwnTree()
    {
        var failing = new SceneObject("a")
            .With(new Probe(calls, hook => _ = hook == "frame" ? throw new InvalidOperationException("boom") : 0));
        var shy = new SceneObject("b");
        shy.With(new Probe(calls, _ => shy.SetActive(false))).With(new SceneObject("c").With(new Probe(calls)));
        stage.Open(failing, shy, new SceneObject("d").With(new Probe(calls)));
        stage.Step(3);

        Assert.Contains("boom", Assert.Single(stage.Logs.TakeErrors()));
        Assert.Contains("d frame", calls);
        Assert.DoesNotContain(calls, call => call is "b enable" or "c enable");
    }

    [Fact]
    public void WhatIsDestroyedStaysDeadWhateverItsHooksAndItsNextParentDo()
    {
        var (stubborn, child, home) = (new SceneObject("a"), new SceneObject("b").With(new Probe(calls)), new SceneObject("home"));
        stubborn.With(child).With(new Probe(calls, hook =>
        {
            if (hook == "disable") stubborn.SetActive(true);
            if (hook == "destroy") stubborn.Add<Wired>();
        }));
        stubborn.Deactivated += () => throw new InvalidOperationException("boom");
        stage.Open(stubborn, home);

        stubborn.Destroy();
        calls.Clear();
        child.Transform.SetParent(home.Transform);
        stage.Step();
        Assert.Empty(calls);
        Assert.Contains("boom", Assert.Single(stage.Logs.TakeErrors()));
    }

    [Fact]
    public void AShutdownAlsoEndsWhatALastHookLeavesBehind()
    {
        var heir = new SceneObject("heir");
        new SceneObject("a").With(new Probe(calls, hook =>
        {
            if (hook == "destroy") heir.SurviveSceneChanges();
        })).SurviveSceneChanges();

        Runtime.Shutdown();
        Assert.True(heir.IsDestroyed);
        Assert.Empty(Scenes.AllRoots);
    }

    [Fact]
    public void ASceneChangeDestroysAllButWhatSurvivesAndAnAdditiveLoadNothing()
    {
        var (lost, kept) = (new SceneObject("lost"), new SceneObject("kept").With(new Probe(calls)));
        stage.Open(lost, kept);
        kept.SurviveSceneChanges();
        Scenes.Register("next", _ => { });

        var load = Scenes.Load("next", additive: true);
        stage.Step();
        Assert.True(load.IsDone && lost.ActiveInHierarchy);
        Scenes.Load("next");
        stage.Step();
        Assert.True(lost.IsDestroyed && kept.ActiveInHierarchy);
        Assert.DoesNotContain("kept disable", calls);
    }

    [Fact]
    public void RoutinesWaitForFramesTimeLoadsAndEachOtherAndEndWithTheirObject()
    {
        var host = new SceneObject("host").Add(new Probe([]));
        Templates.Register("thing", () => new SceneObject("thing"));
        stage.Open(host.Object);

        host.StartRoutine(Outer());
        Assert.Equal(["start"], calls);
        Clock.TimeScale = 0;
        stage.Play(2);
        Assert.Equal(["start", "thing"], calls);
        Clock.TimeScale = 1;
        stage.Play(1.1f);
        host.Object.SetActive(false);
        host.Object.SetActive(true);
        stage.Play(2);
        Assert.Equal(["start", "thing", "waited"], calls);

        IEnumerator Outer()
        {
            calls.Add("start");
            yield return Inner();
            yield return Wait.Seconds(1);
            calls.Add("waited");
            yield return Wait.Seconds(1);
            calls.Add("too late");
        }

        IEnumerator Inner()
        {
            var load = Assets.LoadAsync<SceneObject>("thing");
            yield return load;
            calls.Add(load.Result!.Name);
        }
    }

    [Fact]
    public void AnIdleComponentKeepsItsTurnAndWakesInTheFrameWhenWokenBeforeIt()
    {
        // Through the test, since a copy would take a list of its own.
        void Note(string name) => calls.Add(name);
        var (a, b, c) = (new Sleeper { Note = Note }, new Sleeper { Note = Note }, new Sleeper { Note = Note });
        stage.Open(new SceneObject("a").With(a).With(new SceneObject("b").With(b), new SceneObject("c").With(c)));
        var frames = new List<string>();
        void Frame(Action? before = null)
        {
            calls.Clear();
            before?.Invoke();
            stage.Step();
            frames.Add(string.Join(" ", calls));
        }

        Frame(() => b.Awake = false);
        Frame(() => c.Then = () => b.Awake = true);
        Frame(() => c.Then = null);
        Frame(() => (b.Awake, a.Then) = (false, () => b.Awake = true));
        Frame(() => (a.Then, b.Awake, b.Enabled, b.Enabled) = (null, false, false, true));
        Frame(() => b.Object.Copy(b.Transform.Parent));
        Assert.Equal(["a c", "a c", "a b c", "a b c", "a c", "a c b"], frames);
    }

    [Fact]
    public void AComponentFetchesAheadInStagesBeforeItsTurnAndAFaultThereCostsOneLine()
    {
        var fetchers = Enumerable.Range(0, 20).Select(i => new Fetcher(calls) { Fails = i == 15, Awake = i != 17 });
        stage.Open([.. fetchers.Select((fetcher, i) => new SceneObject($"{i}").With(fetcher))]);
        stage.Step(3);

        // The first of a pass has no turns before its own in which to fetch.
        string[] Seen(int i) => [.. calls.Where(call => call.StartsWith($"{i} ")).Take(4)];
        Assert.Equal(["19 fetch 0", "19 fetch 1", "19 fetch 2", "19 frame"], Seen(19));
        Assert.Equal(["0 frame", "0 frame", "0 frame", "0 frame"], Seen(0));
        Assert.Equal(["15 frame", "15 frame", "15 frame", "15 frame"], Seen(15));
        Assert.Empty(Seen(17));
        Assert.Contains("15 fails", Assert.Single(stage.Logs.TakeErrors()));
    }

    [Fact]
    public void EachHookOfAComponentThatFailsInEveryFrameIsReportedOnce()
    {
        // The hint is asked for only with turns enough before the component's own.
        stage.Open([.. Enumerable.Range(0, 8).Select(i => new SceneObject($"{i}").With(new Faulty { Fails = i == 7 }))]);
        stage.Step(5);
        Assert.Collection(stage.Logs.TakeErrors(),
            line => Assert.Contains("7 fails to fetch", line),
            line => Assert.Contains("7 fails in its frame", line),
            line => Assert.Contains("7 fails late", line));
    }

    [Fact]
    public void AMissingAssetIsAFailedLoad()
    {
        var load = Assets.LoadAsync<SpriteAtlas>("nowhere");
        stage.Step();
        Assert.True(load is { IsDone: true, Result: null, Error: not null });
        Assert.Contains("nowhere", Assert.Single(stage.Logs.TakeErrors()));
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesWhatLiesOutside()
    {
        var (outside, child) = (new SceneObject("outside"), new SceneObject("child"));
        var original = new SceneObject("root").With(child).Add(new Wired { outside = outside, parts = [(child.Transform, 1)] });
        original.Fired += original.Count;
        original.Fired += () => child.Name = "touched";

        var copy = original.Object.Copy(null).Get<Wired>();
        copy.Fire();

        Assert.Equal((0, 1), (original.count, copy.count));
        Assert.Equal(("child", "touched"), (child.Name, copy.Transform[0].Object.Name));
        Assert.Same(copy.Transform[0], copy.parts[0].Part);
        Assert.Same(outside, copy.outside);
        Assert.NotSame(original.own, copy.own);
    }

    sealed class Wired : Component
    {
        public readonly object own = new();
        public SceneObject? outside;
        public List<(Transform Part, int Order)> parts = [];
        public int count;

        public event Action? Fired;

        public void Count() => count++;

        public void Fire() => Fired?.Invoke();
    }

    sealed class Sleeper : Component
    {
        public Action<string> Note = null!;
        public Action? Then;

        public bool Awake
        {
            set => CallsOnFrame = value;
        }

        protected override void OnFrame()
        {
            Note(Object.Name);
            Then?.Invoke();
        }
    }

    sealed class Fetcher(List<string> calls) : Component
    {
        public bool Fails;

        public bool Awake
        {
            set => CallsOnFrame = value;
        }

        protected override void FetchAhead(int stage)
        {
            if (Fails) throw new InvalidOperationException($"{Object.Name} fails");
            calls.Add($"{Object.Name} fetch {stage}");
        }

        protected override void OnFrame() => calls.Add($"{Object.Name} frame");
    }

    sealed class Faulty : Component
    {
        public bool Fails;

        protected override void FetchAhead(int stage) => Fail("fails to fetch");

        protected override void OnFrame() => Fail("fails in its frame");

        protected override void OnLateFrame() => Fail("fails late");

        void Fail(string how)
        {
            if (Fails) throw new InvalidOperationException($"{Object.Name} {how}");
        }
    }

    sealed class Probe(List<string> calls, Action<string>? after = null) : Component
    {
        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame() => Note("frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        void Note(string hook)
        {
            calls.Add($"{Object.Name} {hook}");
            after?.Invoke(hook);
        }
    }
}
