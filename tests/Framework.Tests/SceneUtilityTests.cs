/*
 * Checks helpers for scene objects, routines and touches by running them on a Stage, which opens
 * objects, steps frames and plays the pointer. Each test gets its own Stage, and Dispose closes it
 * again. Probe is a bare component that counts how often it is enabled and also serves as a host
 * for routines.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    sealed class Probe : Component
    {
        public int enables;

        protected override void OnEnable() => enables++;
    }

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ChildrenAreShownOneAtATimeOrPerElement()
    {
        SceneObject[] pages = [new("A"), new("B"), new("C")];
        var parent = new SceneObject("Pages").With(pages);
        pages[2].ActiveOnlyInSibling();
        Assert.Equal([false, false, true], pages.Select(page => page.ActiveSelf));
        parent.Transform.ChildToEach(["x", "y"], (child, name) => child.Object.Name = name);
        // Two names for three children: the first two are switched on and renamed, and the third,
        // which was the visible one, is hidden as surplus.
        Assert.Equal(["x", "y"], pages.Where(page => page.ActiveSelf).Select(page => page.Name));
    }

    [Fact]
    public void AReparentedObjectStandsUprightAtItsParentsOrigin()
    {
        SceneObject view = new("View", new() { LocalPosition = Vector3.One, LocalScale = new(2) }),
            parent = new("Parent", new() { LocalPosition = new(5, 0, 0), LocalRotation = Maths.Turn(90) });
        var probe = view.GetOrCreate<Probe>();
        stage.Open(view, parent);
        view.SetParentAndInit(parent.Transform, update: true);

        // The view's own offset and scale of 2 are dropped. The probe was enabled once on opening
        // and a second time by the move with update set.
        Assert.Equal((new Vector3(5, 0, 0), Vector3.One, 2), (view.Transform.Position, view.Transform.LocalScale, probe.enables));
        // A W of 1 means no rotation, so the parent's turn does not show in the view.
        Assert.Equal(1, view.Transform.Rotation.W, 1e-5f);
        Assert.Same(probe, view.GetOrCreate<Probe>());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5, 2)]
    [InlineData(0.51, 3)]
    public void ADelayCountsFromTheFrameAfterItsStart(float delay, int frames)
    {
        var probe = new Probe();
        stage.Open(new SceneObject("Host").With(probe));
        var start = Clock.Frame;
        List<long> ranAfter = [];
        probe.StartRoutine(UtilExt.DelayAction(() => ranAfter.Add(Clock.Frame - start), delay));
        // Frames last 0.25 seconds. A delay of 0 runs within the starting frame, 0.5 is reached
        // after exactly two frames, and 0.51 needs a third. Comparing the whole list also proves
        // that the action ran once.
        stage.Step(5, 0.25f);
        Assert.Equal([frames], ranAfter);
    }

    [Fact]
    public void TouchesOnTheInterfaceAreToldFromTouchesOnTheWorld()
    {
        var panel = new SceneObject("Panel", new RectTransform { Size = new(100) }).With(new Image { RaycastTarget = true });
        stage.Show(panel);
        static (bool, bool, bool, Vector2) State() =>
            (UtilExt.NoTouch(), UtilExt.IsPointerOverUIObject(), UtilExt.IsAllTouchPointerOverUIObject(),
                UtilExt.GetTouchNotOnUI().Position);

        // Without a touch, the question whether all touches are on the interface is true, so it
        // cannot stand in for a check that a touch exists. Vector2.Zero is likewise the answer
        // both for no touch and for a touch on the panel.
        Assert.Equal((true, false, true, Vector2.Zero), State());
        stage.Down(Stage.ScreenPoint(panel));
        Assert.Equal((false, true, true, Vector2.Zero), State());
        // This point lies outside the panel, so the same held touch now counts as one on the
        // world.
        stage.MoveTo(new(900, 600));
        Assert.Equal((false, false, false, new Vector2(900, 600)), State());
    }
}
