/*
 * Checks TextLayout on its own, without a scene: which colour tags count as markup, how lines wrap
 * and are cut, and that huge input is shortened. Set lays the text out and returns a layout whose
 * PlainText, Size and IsCut are then compared.
 */
namespace Cinderdeep.Tests;

public class TextTests
{
    /// <summary>
    /// A tag vanishes only if its colour is known and it has a partner. A closing tag pairs with
    /// the nearest open one, so in the fifth case the blue pair goes and the red tag stays as text.
    /// Surplus closing tags stay too.
    /// </summary>
    [Theory]
    [InlineData("<color=red>a</color><color=#14f795>b</color>", "ab")]
    [InlineData("<color='grey'>a<color='#ff0000'>b</color></color>", "ab")]
    [InlineData("<color=red>never closed", "<color=red>never closed")]
    [InlineData("<color=ember>a</color>", "<color=ember>a</color>")]
    [InlineData("<color=red>a<color=blue>b</color>", "<color=red>ab")]
    [InlineData("</color><color=red>a</color></color>", "</color>a</color>")]
    [InlineData("<b>1 < 2</b><color=", "<b>1 < 2</b><color=")]
    public void OnlyWholeColourTagsAreMarkup(string text, string shown)
    {
        Assert.Equal(shown, new TextLayout().Set(text, new(18), 1000).PlainText);
        Assert.Equal(text, new TextLayout().Set(text, new(18) { Markup = false }, 1000).PlainText);
    }

    /// <summary>
    /// Empty text still has the height of one line, and a trailing line break adds none. With one
    /// line allowed, six syllables are made to fit the width of five and count as uncut, while
    /// twelve are cut.
    /// </summary>
    [Theory]
    [InlineData("", 0, 1, false)]
    [InlineData("한 줄\n", 0, 1, false)]
    [InlineData("가나다 라마바 사아자", 0, 3, false)]
    [InlineData("가나다라마바사아자차카타", 0, 3, false)]
    [InlineData("가나다 라마바 사아자", 2, 2, true)]
    [InlineData("가나다라마바", 1, 1, false)]
    [InlineData("가나다라마바사아자차카타", 1, 1, true)]
    public void LinesStayInsideTheirWidth(string text, int maxLines, int lines, bool cut)
    {
        var style = new TextStyle(20) { MaxLines = maxLines };
        // Room for five syllables and a little more, so a sixth does not fit at full width: twelve
        // wrap as 5, 5 and 2. Words of three go one to a line, as two words and a blank are too
        // wide.
        var width = new TextLayout().Set("가나다라마", style, 1000).Size.X + 1;
        var layout = new TextLayout().Set(text, style, width);
        Assert.Equal((lines * style.LineHeight, cut), (layout.Size.Y, layout.IsCut));
        Assert.InRange(layout.Size.X, 0, width);
    }

    [Theory]
    [InlineData("<color=red>", "")]
    [InlineData("<color=", "")]
    [InlineData("<color=red><color=", "</color>")]
    [InlineData(" ", "끝")]
    [InlineData("가", "")]
    public void AnEndlessTextIsCutShort(string unit, string end)
    {
        // Repeats the unit to about 60,000 chars. The units include tags that stay open and tags
        // that break off, where a search for a partner could run through the whole rest for each
        // one.
        var text = string.Concat(Enumerable.Repeat(unit, 60_000 / unit.Length)) + end;
        Assert.True(new TextLayout().Set(text, new(18) { MaxLines = 1 }, 300).IsCut);
        // Even without a line limit the layout keeps at most 5,000 chars.
        Assert.InRange(new TextLayout().Set(text, new(18), 300).PlainText.Length, 1, 5000);
    }
}
