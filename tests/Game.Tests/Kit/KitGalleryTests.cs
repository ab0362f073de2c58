/*
 * Starts the "kit" scene on a Stage and drives its controls by click, typing and wheel, then
 * checks texts, pictures and draw cost. xUnit builds a new instance for each test or data row and
 * disposes it afterwards, so each begins with a freshly started scene.
 */
namespace Cinderdeep.Tests;

public sealed class KitGalleryTests : IDisposable
{
    readonly Stage stage = new();

    public KitGalleryTests()
    {
        GameApp.Start(new Settings(), "kit");
        stage.Step(2);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    public void AConfirmationLeadsToAToastThatFades(int width, int height)
    {
        // The size is set after the scene has started, so the layout must adapt to it rather than
        // be built for it.
        Runtime.ScreenSize = new(width, height);
        // As in the window, the layout follows a new size in the next frame.
        stage.Step();
        stage.Click(stage.Find<InputField>());
        stage.Type("잿불 <color=red>광부</color>");
        stage.Picture($"kit-{width}");
        Assert.Contains("잿불 <color=red>광부</color>", stage.Texts);
        Assert.Empty(stage.Clipped());

        stage.Click("물어보기");
        stage.Picture($"kit-question-{width}");
        // While the question is open, the controls behind it must be out of reach.
        Assert.False(Stage.IsReachable(stage.Find<Slider>().Object));
        stage.Click("녹이기");
        stage.Picture($"kit-toast-{width}");
        Assert.True(stage.Shows("물건을 녹였습니다."));
        stage.Play(3);
        Assert.False(stage.Shows("물건을 녹였습니다."));
    }

    [Fact]
    public void AListFilledWhileHiddenHoldsOnlyTheCellsInViewAndEachButtonServesItsOwnRow()
    {
        stage.Click("목록");
        var table = stage.Find<UI_IntTable>();
        stage.Click(table.Cells[2].Object.FindInChildren<Button>()!);
        stage.Picture("kit-lists");
        // Row numbers count from 1, so the button in the cell at index 2 takes row 3 and no other.
        Assert.Equal([3], stage.All<KitGallery.RowContext>().Where(row => row.taken).Select(row => row.number));
        Assert.True(stage.Shows("빈 목록은"));

        stage.Wheel(Stage.ScreenPoint(table.Object), -100_000);
        stage.Play(1);
        Assert.True(stage.Shows("10,000번째 줄"));
        // Even at row 10,000 only a handful of cells may exist.
        Assert.InRange(table.Cells.Count, 5, 8);
    }

    [Fact]
    public void AnUnchangedInterfaceAllocatesNothingAndIsOneDrawCallBetweenMasks()
    {
        stage.Play(1);
        Assert.InRange(Runtime.Draw().Batches.Length, 1, 3);
        Assert.Equal(0, Allocations.Of(() =>
        {
            Runtime.Step(Stage.FrameSeconds);
            Runtime.Draw();
        }));
    }
}
