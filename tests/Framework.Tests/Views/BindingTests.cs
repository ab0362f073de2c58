/*
 * Shows small scenes on a stage and checks how data reaches components: services by injection,
 * context fields through binders, and data objects through events. A test changes a field on the
 * screen, then calls UpdateVal for one path or UpdateVals for them all, and reads the resulting
 * texts, states or logged errors. Nothing shown follows a field change until such a call or event.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class BindingTests : IDisposable
{
    readonly Stage stage = new();
    readonly Screen screen = new();

    public BindingTests()
    {
        // The container is static, so it is reset for each test; otherwise a Random registered by
        // one test could satisfy the injection that another expects to fail.
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = null;
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void SetUpRunsOnceAndIsTriedAgainAfterAMissingService()
    {
        var needy = Box().Add<Needy>();
        stage.Show(needy.Object);
        Assert.Contains("Not Regist Random", Assert.Single(stage.Logs.TakeErrors()));

        SimpleInjectContainer.RegistToGloal(new Random());
        // Goes off, on, off, on. The first enabling retries the failed injection and runs Init,
        // the second runs OnActive alone.
        for (var i = 0; i < 4; i++) needy.Enabled = i % 2 == 1;
        Assert.Equal("init active active ", needy.calls);
    }

    [Fact]
    public void BindersFormatShowAndSurviveABrokenNeighbour()
    {
        var (number, name, note) = (Number(() => screen.count), Label(() => screen.inner!.title), Box().ShownIf(() => !screen.flag));
        // Both faulty binders go in front of the working ones, so the working ones update only if
        // the errors are survived. The later insert comes first, which is why the "count" error is
        // logged first.
        screen.binders.Insert(0, Box().Add(new ZenBinder { zenContext = screen, bindingPath = "nothing" }));
        screen.binders.Insert(0, Box().Add(new ZenBinder { zenContext = screen, bindingPath = "count" }));
        stage.Show(Column(number, name, note).With(screen));

        (screen.count, screen.flag) = (1234567, true);
        screen.UpdateVals();
        Assert.Equal(["1,234,567"], stage.Texts);
        Assert.False(note.ActiveSelf);
        Assert.Collection(stage.Logs.TakeErrors(), line => Assert.Contains("/ count ", line), line => Assert.Contains(" TryGetValue Error ", line));

        (screen.count, screen.inner) = (1, new Screen { title = "inner" });
        // Only the named path is refreshed: count is now 1, yet its label still shows 1,234,567.
        screen.UpdateVal("inner.title");
        Assert.Equal(["1,234,567", "inner"], stage.Texts);
    }

    [Fact]
    public void ATriggerFiresOncePerTrueValue()
    {
        var states = new AnimatorController().State(Clip.Pose("Rest")).To("Jump", When.Trigger("Go"))
            .State(Clip.Once("Jump", 0.2f)).To("Rest", When.Ended);
        var animator = new Animator { Controller = states };
        var binder = new ZenAnimatorBinder { zenContext = screen, animator = animator };
        binder.BindingPairs = [new("Go", nameof(screen.flag), ParameterKind.Trigger)];
        screen.AddBinder(binder);
        var view = Box().With(screen, animator, binder);
        stage.Show(view);
        screen.flag = true;
        screen.UpdateVal(nameof(screen.flag));
        stage.Step();
        // The binder clears the source flag as it fires. That is why the later UpdateVals does not
        // start a second jump once the 0.2 s clip has ended.
        Assert.True(view.Get<Animator>().IsIn("Jump") && !screen.flag);

        stage.Play(0.5f);
        screen.UpdateVals();
        stage.Step();
        Assert.True(view.Get<Animator>().IsIn("Rest"));
    }

    [Fact]
    public void PathBindersFollowOnlyTheirOwnDataObject()
    {
        var (data, label) = (new Numbers { a = 1 }, Label());
        stage.Show(Column(label.With(new UI_TxtBinding { binidngPathes = ["a", "next.a"], format = "{0}/{1}" })).With(new Holder { Data = data }));
        data.next = new() { a = 2 };
        // Both objects are published as IData, so the instance decides: this one is not the
        // holder's, and the label keeps its old text.
        Vx.Data.EventBus.Publish<IData>(data.next);
        Assert.Equal(["1/"], stage.Texts);
        Vx.Data.EventBus.Publish<IData>(data);
        Assert.Equal(["1/2"], stage.Texts);
    }

    public sealed class Screen : ZenMonoContext
    {
        public int count;
        public bool flag;
        public string? title;
        public Screen? inner;
    }

    public sealed class Numbers : IData
    {
        public int a;
        public Numbers? next;
    }

    sealed class Holder : Component, IDataHolder
    {
        public required IData Data { get; init; }
    }

    sealed class Needy : ZenMonoBase
    {
        [Inject] public Random service = null!;
        public string calls = "";

        public override void Init() => calls += "init ";

        public override void OnActive() => calls += "active ";
    }
}
