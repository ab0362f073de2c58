/*
 * Covers a vertex gradient, a button that repeats while held, and the store that loads sprites and
 * templates. Input and loading are driven by stepping the stage, so the tests can tell what
 * happens at once from what waits for a frame. Callbacks append to a string, list or counter,
 * which makes their order and number visible.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The first two vertices are the bottom and top of one side. With no height there is no range
    /// to spread over, so the colour stays at 0.2 * 255 = 51.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 0, 255)]
    [InlineData(10, 0.5f, 0, 127)]
    [InlineData(0, 0, 51, 51)]
    public void AGradientRunsFromTheTopAndLeavesAFlatMeshAlone(float height, float offset, int bottom, int top)
    {
        var mesh = new Mesh();
        mesh.AddQuad(new(0, 0, 10, height), default, new(0.2f));
        new GradientFx { Offset = offset }.ModifyMesh(mesh.Vertices);
        Assert.Equal([bottom, top], mesh.Vertices[..2].ToArray().Select(vertex => (int)MathF.Round(vertex.Color.X * 255)));
    }

    [Fact]
    public void AHeldButtonRepeatsAtItsIntervalAndAnInstantClickStillCounts()
    {
        var (button, events) = (HoldButton(Literal("+")).At(Anchor.Center).Get<PressButton>(), "");
        button.beginPressed += () => events += "(";
        button.whilePress += () => events += ".";
        button.whilePressInternal += () => events += "!";
        button.endPress += () => events += ")";
        stage.Show(button.Object);

        Input.Post(new(InputKind.PointerDown, Stage.ScreenPoint(button.Object)));
        stage.Step(5, 0.21f);
        stage.Up();
        Input.Post(new(InputKind.PointerDown, Input.PointerPosition));
        Input.Post(new(InputKind.PointerUp, Input.PointerPosition));
        stage.Step(2);
        // Each dot is a frame of 0.21 s, and the repeat comes on the third and fifth, 0.42 s
        // apart. The second press goes down and up within one frame and still gets its dot.
        Assert.Equal("(...!..!)(.)", events);
    }

    [Fact]
    public void AnAtlasLoadsOnceAndServesItsCallersInOrder()
    {
        var (store, got) = (new AddressableStore(), new List<string?>());
        foreach (var name in (string[])["panel", "well", "panel", "nothing"]) Request("ui", name);
        Request("lost", "panel");
        // The unknown atlas answers null at once, while the four "ui" requests wait for the load.
        // The second "panel" request, made during that wait, is answered with null, so callers
        // must accept null.
        Assert.Equal([null], got);

        stage.Step();
        Request("ui", "tab");
        Assert.Equal([null, "panel", "well", null, null, "tab"], got);
        Assert.Same(Art.Sprite("ui/panel"), store.GetSprite("ui/panel"));
        Assert.Throws<KeyNotFoundException>(() => store.GetSprite("ui/slot"));
        Assert.Single(stage.Logs.Lines, "LoadAtals ui");
        Assert.Contains("Sprite Null ui/nothing", stage.Logs.TakeErrors());

        void Request(string atlas, string name) =>
            store.LoadStaticSprite(new(AddressableLoadRequest.Type.StaticSprite, name, atlas), sprite => got.Add(sprite?.Name));
    }

    [Fact]
    public void ABatchOfTemplatesReportsOnceAndAFailureIsNotTriedAgain()
    {
        var (store, done) = (new AddressableStore(), 0);
        Templates.Register("a", () => new SceneObject("a"));
        store.LoadManyObjByPathWithCallback(["a", "a", "missing"], () => done++);
        stage.Step(2);
        // The outcome of both paths is known by now, so the callback runs without another step and
        // the missing path logs no second error.
        store.LoadManyObjByPathWithCallback(["a", "missing"], () => done++);
        Assert.Equal((2, "a", null), (done, store.GetGameObject("a")?.Name, store.LoadObjByPath("missing")));
        Assert.Single(stage.Logs.TakeErrors());
    }
}
