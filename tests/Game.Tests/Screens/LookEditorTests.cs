/*
 * Drives the look editor on a bare stage, without a game session. The constructor registers the
 * game data, shows the editor in a window and steps the stage; the tests then click by text or
 * object and compare the editor's state with what the character wears. xUnit builds a new instance
 * for each case, so a shape or colour chosen in one does not carry over to the next.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class LookEditorTests : IDisposable
{
    readonly Stage stage = new();
    readonly UI_UnitVisual editor = new();

    public LookEditorTests()
    {
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = null;
        SimpleInjectContainer.RegistToGloal(GameData.Load());
        var window = Window("Notice", Theme.Large, LookEditorLayout.Build(editor, Button("Confirm", null).Primary()));
        stage.Show(window);
        window.SetActive(true);
        stage.Step(2);
    }

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData("머리", 2, -1, 11)]
    [InlineData("수염", -1, -1, 7)]
    [InlineData("눈", 4, 0, 8)]
    [InlineData("눈썹", 4, 0, 7)]
    [InlineData("귀", 1, 0, 5)]
    public void EachTabListsItsShapesAndAClickWearsOne(string tab, int worn, int first, int count)
    {
        stage.Click(tab);
        var cells = stage.All<UI_VisualItemCell>().ToList();
        // Cell indices must run without gaps: a first index of -1 with 11 cells means -1 to 9, and
        // 0 with 8 cells means 0 to 7.
        Assert.Equal(Enumerable.Range(first, count), cells.Select(cell => cell.idx));
        Assert.Equal(worn, editor.Shape);

        // The last cell differs from the worn shape in each row of data, so the click has to
        // change something.
        stage.Click(cells[^1]);
        stage.Picture($"look-{editor.part}");
        Assert.Equal(cells[^1].idx, editor.Shape);
        Assert.Contains(editor.humanCharacter.Shown.Object.GetInChildren<SpriteRenderer>(),
            layer => layer.Sprite?.Name == cells[^1].icon.Sprite!.Name);
        Assert.Empty(stage.Clipped());
    }

    [Fact]
    public void AColourIsOnlyTriedOnUntilItIsApplied()
    {
        Runtime.ScreenSize = new(2560, 1440);
        stage.Step();
        var hair = editor.humanCharacter.Shown.Hair;
        var tried = TryColor();
        stage.Picture("look-picker");
        Assert.Equal(Color.FromHsv(2f / 16, 0.6f, 0.9f).Html, tried.Html);
        Assert.Equal((tried, Color.Grey), (hair.Color, editor.humanVisual.HairColor));

        // Cancelling must also clear the tried colour: reopening and applying without a new pick
        // has to give grey, not the colour tried before.
        stage.Click("취소");
        stage.Click("색 고르기");
        stage.Click("이 색으로");
        Assert.Equal((Color.Grey, Color.Grey), (hair.Color, editor.humanVisual.HairColor));

        TryColor();
        stage.Click("이 색으로");
        stage.Picture("look-dyed");
        Assert.Equal((tried, tried), (hair.Color, editor.humanVisual.HairColor));
    }

    Color TryColor()
    {
        stage.Click("색 고르기");
        stage.Step(2);
        var picker = stage.Find<UI_ColorPicker>();
        stage.Click(picker.hTf.Children[1].Object);
        stage.Click(picker.vTf.Children[20].Object);
        return picker.SelectedColor;
    }
}
