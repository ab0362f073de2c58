namespace Cinderdeep.Tests;

public class ColorTests
{
    [Theory]
    [InlineData("red", "#ff0000")]
    [InlineData("grey", "#808080")]
    [InlineData("#14f795", "#14f795")]
    [InlineData("#f80", "#ff8800")]
    [InlineData("#11223344", "#112233")]
    [InlineData("#12345", null)]
    [InlineData("#", null)]
    [InlineData("ember", null)]
    public void Parses(string text, string? html) => Assert.Equal(html, Color.TryParse(text, out var color) ? color.Html : null);

    [Theory]
    [InlineData(0, 1, 1, "#ff0000")]
    [InlineData(1, 1, 1, "#ff0000")]
    [InlineData(0.5f, 1, 1, "#00ffff")]
    [InlineData(0.3f, 0, 0.2f, "#333333")]
    public void ConvertsFromHsv(float h, float s, float v, string html) => Assert.Equal(html, Color.FromHsv(h, s, v).Html);
}
