/*
 * Exercises the interface controls through a Stage: a test builds a tree with the Kit functions,
 * shows it, sends pointer or key input and steps frames before it reads the result. The
 * constructor fills the static string table, and Dispose closes the stage that the test used.
 * Expected numbers are layout units, with y growing upwards.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class ControlTests : IDisposable
{
    readonly Stage stage = new();

    /// <summary>
    /// Supplies the entry for the code "Hint", which the input field test passes to Field.
    /// </summary>
    public ControlTests() => Vx.Data.EtcStr.Strs = [new() { code = "Hint", kor = "hint" }];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void ARowSharesItsWidthAndAColumnGrowsWithWrappedText()
    {
        // The fixed boxes take their size first and the filling text gets what is left of the row.
        // The hidden box takes neither width nor a gap.
        var (icon, text, hidden) = (Box().Size(40), Literal("짧은 글").Fill(), Box().Size(100).Hidden());
        var column = Column(Row(icon, text, hidden)).Pad(10).Width(300).At(Anchor.TopLeft);
        stage.Show(column);
        Assert.Equal(new Rect(10, 670, 40, 40), icon.RectTransform.WorldRect);
        // 300 less 2 * 10 padding, the 40 of the icon and a gap of 8 leaves 232. The height is the
        // icon's 40 plus 20 padding.
        Assert.Equal((232, 60), (text.RectTransform.Size.X, column.RectTransform.Size.Y));

        hidden.SetActive(true);
        text.Get<Label>().Text = "1\n2\n3\n4\n5";
        stage.Step();
        // The shown box costs 100 and another gap of 8, so 232 becomes 124. Five lines of 24 make
        // 120, taller than the box, and padding brings the column to 140.
        Assert.Equal((124, 140), (text.RectTransform.Size.X, column.RectTransform.Size.Y));
    }

    [Fact]
    public void AClickNeedsPressAndReleaseOnAUsableButtonAndADragOfItsListIsNone()
    {
        var clicks = 0;
        var button = Button(Literal("a"), () => clicks++);
        var scroll = Scroll(Box().Height(100), button, Box().Height(2000)).Size(300).At(Anchor.Center);
        stage.Show(scroll);
        var at = Stage.ScreenPoint(button);

        // Both events are queued before a frame runs, so a tap shorter than a frame must still
        // count as a click.
        Input.Post(new(InputKind.PointerDown, at));
        Input.Post(new(InputKind.PointerUp, at));
        stage.Step(2);
        Assert.Equal(1, clicks);

        button.Get<Button>().Interactable = false;
        stage.Click(at);
        button.Get<Button>().Interactable = true;
        // The drag begins on the button, which is usable again, so an unchanged count shows that
        // scrolling took the press over.
        stage.Drag(at, at + new Vector2(0, 80));
        stage.Play(2);
        Assert.Equal(1, clicks);
        // The lower bound lies above the 80 that the pointer travelled, so the list has to glide
        // on after the release.
        Assert.InRange(scroll.Get<ScrollView>().Offset.Y, 100, 400);
        Assert.False(Stage.IsReachable(button));
    }

    [Fact]
    public void TabsKeepExactlyOneOn()
    {
        var chosen = new List<int>();
        SceneObject[] tabs = [.. Enumerable.Range(0, 3).Select(i => Tab(Literal($"{i}"), () => chosen.Add(i)))];
        stage.Show(Tabs(tabs).Width(300).At(Anchor.Center));
        // Tab 0 is on from the start, so clicking it reports nothing, and neither does the second
        // click on 2. Only the changes to 2 and then to 1 are recorded.
        foreach (var text in "0221") stage.Click($"{text}");
        Assert.Equal([2, 1], chosen);
        Assert.Equal([false, true, false], tabs.Select(tab => tab.Get<Toggle>().IsOn));
    }

    [Fact]
    public void AFieldComposesSelectsPastesAndKeepsItsKeysToItself()
    {
        var field = Field("Hint", limit: 6).Width(300).At(Anchor.Center).Get<InputField>();
        var ended = new List<(string, bool)>();
        // Notes whether the field is still selected at the moment the edit ends, which tells Enter
        // from Escape below.
        field.EndEdit += text => ended.Add((text, Pointer.Selected == field.Object));
        stage.Show(field.Object);
        stage.Click(field);

        stage.Post(new(InputKind.Composition, Text: "하"));
        // Text being composed shows in the label but is not yet part of the field's value.
        Assert.Equal(("", "하"), (field.Text, field.Label.Text));
        stage.Type("한글😀");
        // One Backspace has to remove the whole emoji, which is two chars in UTF-16; half of it
        // left behind would spoil the selection that follows.
        stage.Press(Key.Backspace);
        stage.Press(Key.Shift, Key.Left);
        stage.Press(Key.Control, Key.X);
        Assert.Equal(("한", "글"), (field.Text, Device.Current.Clipboard));

        // The line break is dropped. "한1234" is 5 chars and the emoji needs 2 more, past the limit
        // of 6, so the paste ends there and the last 5 is left out too.
        Device.Current.Clipboard = "1\n234😀5";
        stage.Press(Key.Control, Key.V);
        stage.Press(Key.Enter);
        stage.Post(new(InputKind.Composition, Text: "끝"));
        stage.Press(Key.Escape);
        // Escape ends the edit, commits the composed "끝" and is used up by the field, so other
        // readers of the input do not see it.
        Assert.False(Input.WasReleased(Key.Escape));
        Assert.Equal([("한1234", true), ("한1234끝", false)], ended);
    }

    [Fact]
    public void AnInvertedImageIsDrawnAndHitOnlyOutsideItsMask()
    {
        var button = Button(Literal("a"), null).At(Anchor.Center);
        // The shade is far larger than the screen and sits inside the 200 wide hole, so it covers
        // everything but the hole.
        var shade = Box().Size(4000).With(new InvertedMaskImage { Sprite = Art.Sprite("ui/fill"), RaycastTarget = true });
        var hole = Box(shade).Size(200).With(new Mask());
        stage.Show(button, hole);
        Assert.True(Stage.IsReachable(button));
        // Counts the batches whose clip leaves out the middle of the screen: the area around the
        // hole is drawn as four pieces.
        Assert.Equal(4, Runtime.Draw().Batches.ToArray().Count(batch => batch.Clip is { } clip && !clip.Contains(new(640, 360))));

        // The hole now spans 200 to 400 right of the middle, so the shade covers the button and
        // takes its hits.
        hole.RectTransform.AnchoredPosition = new(300, 0);
        Assert.False(Stage.IsReachable(button));
    }

    /// <summary>
    /// The scheme alone does not decide: the last address is https too, but it is refused because
    /// of what follows the blank.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help; rm", false)]
    [InlineData("https://example.com/a --flag", false)]
    public void OnlyWebPagesOpen(string address, bool opens) => Assert.Equal(opens, Device.Current.OpenUrl(address));
}
