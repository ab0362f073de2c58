/*
 * Checks how text reaches the draw list and how the shared glyph texture copes when it runs full.
 * A drawn glyph is four vertices, so vertex counts stand for glyph counts, and DroppedPatches
 * tells whether glyphs were given up to make room. Tests show text on a Stage, step it and call
 * Runtime.Draw, sometimes twice, to compare frames.
 */
using static Cinderdeep.Kit;

namespace Cinderdeep.Tests;

public sealed class PaintingTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void RareSyllablesAreDrawnToo()
    {
        stage.Show(Literal("똠방각하 뷁 햏 됬 쓔 갂 힣").TextSize(60).Cover());
        // Ten syllables; the blanks between them add no vertices.
        Assert.Equal(10 * 4, Runtime.Draw().Vertices.Length);
        stage.Picture("rare-syllables");
    }

    [Fact]
    public void WhileTheWindowIsResizedNoFrameShowsAGlyphThatWasGivenUp()
    {
        stage.Show(Syllables(0, 20, size: 60), Syllables(20, 20, size: 60));
        var dropped = Art.GlyphArea.Texture.DroppedPatches;
        // Runs through 36 window heights, so the texts are needed at many sizes and the glyph
        // texture has to give up old ones.
        for (var height = 720; height < 1440; height += 20)
        {
            Runtime.ScreenSize = new(height * 2, height);
            stage.Step();
            // Nothing changes between the two draws. If the first had used a glyph and then
            // dropped it for a later one, the second would place it elsewhere and the vertices
            // would differ.
            var first = Runtime.Draw().Vertices.ToArray();
            Assert.Equal(first, Runtime.Draw().Vertices.ToArray());
        }
        // Guards the test itself: without a drop during the loop the comparisons would prove
        // nothing.
        Assert.NotEqual(dropped, Art.GlyphArea.Texture.DroppedPatches);
    }

    [Fact]
    public void AScreenWithMoreGlyphsThanFitIsNotRedrawnInEveryFrame()
    {
        Runtime.ScreenSize = new(3840, 2160);
        stage.Show(Syllables(0, 500, size: 36));
        Runtime.Draw();
        // Taken after the first draw, which may drop glyphs; the next frame must not drop any
        // more, yet still emit 500 quads.
        var dropped = Art.GlyphArea.Texture.DroppedPatches;
        stage.Step();
        Assert.Equal(500 * 4, Runtime.Draw().Vertices.Length);
        Assert.Equal(dropped, Art.GlyphArea.Texture.DroppedPatches);
        stage.Picture("too-many-glyphs");
    }

    [Fact]
    public void AGraphicThatFailsIsReportedOnceAndTheRestIsDrawn()
    {
        stage.Show(Literal("a").Cover().With(new Failing()), Syllables(0, 3, size: 20));
        Runtime.Draw();
        // The three syllables must be there. The failing "a" may be drawn or left out, hence the
        // range of 12 to 16. Two draws must still log only one error.
        Assert.InRange(Runtime.Draw().Vertices.Length, 3 * 4, 4 * 4);
        Assert.Contains("boom", Assert.Single(stage.Logs.TakeErrors()));
    }

    /// <summary>
    /// Takes consecutive code points from '가' on, so ranges that do not overlap share no glyph.
    /// </summary>
    static SceneObject Syllables(int first, int count, float size) =>
        Literal(string.Concat(Enumerable.Range('가' + first, count).Select(code => (char)code))).TextSize(size).Cover();

    sealed class Failing : MeshEffect
    {
        public override void ModifyMesh(Span<Vertex> vertices) => throw new InvalidOperationException("boom");
    }
}
