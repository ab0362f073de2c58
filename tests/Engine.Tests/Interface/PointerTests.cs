/*
 * Checks when drags and clicks begin and end if the normal release does not come. A Stage feeds
 * pointer events to a full-screen target; Pad records its drag callbacks in order, and a counter
 * records clicks. Each test goes on sending input after the interruption, to show that nothing is
 * reported late or twice.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The 40 units between them are enough for a press to turn into a drag.
    /// </summary>
    static readonly Vector2 Middle = new(300, 200), Aside = new(340, 200);

    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    [InlineData("cancelled")]
    public void ADragEndsOnceAndAtOnceWhenItIs(string fate)
    {
        var pad = Box().Cover().Blocking().Add<Pad>();
        stage.Show(pad.Object);
        stage.Down(Middle);
        // This single move yields both "begin" and "drag".
        stage.MoveTo(Aside);

        if (fate == "hidden") pad.Object.SetActive(false);
        else if (fate == "destroyed") pad.Object.Destroy();
        else Input.Post(new(InputKind.PointerCancel));
        stage.Step();
        Assert.Equal(["begin", "drag", "end"], pad.Calls);

        // Brings a hidden pad back while the pointer is still down: moving and releasing over it
        // must neither resume the drag nor end it again.
        pad.Object.SetActive(true);
        stage.MoveTo(Middle);
        stage.Up();
        Assert.Equal(["begin", "drag", "end"], pad.Calls);
    }

    [Fact]
    public void APressWhoseReleaseWasLostIsNoClick()
    {
        var clicks = 0;
        stage.Show(Box().Cover().OnClick(() => clicks++));
        stage.Down(Middle);
        stage.Post(new(InputKind.PointerCancel));
        Assert.False(Input.PointerHeld);
        // This release has no press left to belong to, so it counts neither as a release nor as a
        // click.
        stage.Up();
        Assert.False(Input.PointerReleased);

        stage.Down(Middle);
        // A second press without a release between replaces the first, so the one release that
        // follows makes one click and not two.
        stage.Down(Middle);
        Assert.Equal(0, clicks);
        stage.Up();
        Assert.Equal(1, clicks);
    }

    sealed class Pad : Component, IDragHandler
    {
        public List<string> Calls { get; } = [];

        public void OnBeginDrag(Vector2 position) => Calls.Add("begin");

        public void OnDrag(Vector2 position) => Calls.Add("drag");

        public void OnEndDrag(Vector2 position) => Calls.Add("end");
    }
}
