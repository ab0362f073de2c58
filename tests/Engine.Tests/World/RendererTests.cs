/*
 * Checks the geometry that the various renderers put into the draw list. Quads cuts the vertices
 * into fours, and InWorld turns a quad back into a world rectangle, so expectations can be written
 * in units, 40 pixels each. Scene, camera, Spawn and Run come from WorldTest; the last test
 * measures that a settled frame allocates nothing.
 */
namespace Cinderdeep.Tests;

public class RendererTests : WorldTest
{
    static Vertex[][] Quads() => [.. Runtime.Draw().Vertices.ToArray().Chunk(4)];

    /// <summary>
    /// Corners 0 and 2 lie opposite each other, so two of the four are enough.
    /// </summary>
    Rect InWorld(Vertex[] quad) => Rect.Between(ToWorld(quad[0]), ToWorld(quad[2]));

    /// <summary>
    /// Vertices count y from the top of the screen and ScreenToWorld counts it from the bottom,
    /// hence the flip.
    /// </summary>
    Vector2 ToWorld(Vertex vertex) => Camera.ScreenToWorld(new(vertex.Position.X, Runtime.ScreenSize.Y - vertex.Position.Y));

    [Fact]
    public void ATrimmedSpriteIsFlippedAboutItsPivot()
    {
        // The full sprite is 80 pixels or 2 units wide, but only its right half, 0.5 high, holds a
        // picture. With the pivot at the left edge, the flip takes the picture from 1..2 to
        // -2..-1.
        var sprite = new Sprite
        {
            Name = "Foot",
            Texture = Page,
            Size = new(80),
            Drawn = new(40, 0, 40, 20),
            Uv = new(0, 0, 1, 1),
            Pivot = Vector2.Zero,
        };
        var renderer = Spawn("Foot").Add(new SpriteRenderer { Sprite = sprite, FlipX = true });
        Assert.Equal(new Rect(-2, 0, 1, 0.5f), InWorld(Assert.Single(Quads())));
        // Bounds cover the untrimmed size, not just the drawn part.
        Assert.Equal(new Rect(-2, 0, 2, 2), renderer.Bounds);
    }

    [Fact]
    public void ASlicedSpriteKeepsItsBorder()
    {
        Spawn("Plate", new SpriteRenderer { Sprite = Square(border: 10), Size = new(6, 2) });
        // Three by three pieces. The corner keeps its 10 pixels, 0.25 units, however far the plate
        // is stretched; the plate is centred, so it starts at -3, -1.
        Assert.Equal((9, new Rect(-3, -1, 0.25f, 0.25f)), (Quads().Length, InWorld(Quads()[0])));
    }

    [Fact]
    public void ATileMapDrawsOnlyTheCellsInViewAndTheyShareTheirCorners()
    {
        Spawn("Ground", new TileMap { CellSize = 2 }.Fill(200, 200, (_, _) => Square()));
        Camera.Transform.Position = new(100.37f, 100.11f, 0);
        Camera.Height = 17.3f;

        var quads = Quads();
        // The view is 17.3 * 16 / 9 = 30.76 wide, from 84.99 to 115.75, and so touches the 2-unit
        // cells from 84 to 116, which are 16. Its height from 91.46 to 108.76 touches 10.
        Assert.Equal(16 * 10, quads.Length);
        // Neighbours must have exactly equal corner positions, as the smallest rounding difference
        // would open seams and raise this count.
        Assert.Equal(17 * 11, quads.SelectMany(quad => quad).DistinctBy(vertex => vertex.Position).Count());
    }

    [Fact]
    public void AnEmitterBurstsWhereItWasPutKeepsItsRateAndStartsAfresh()
    {
        var effect = Spawn("Effect", new ParticleEmitter { Sprite = Square(), Burst = 5, Rate = 10, Duration = 0.55f, LeavesTrail = true });
        effect.Transform.Position = new(3, 0, 0);
        Run(0.05f);
        // Particles already out must stay near x = 3 when the emitter moves away.
        effect.Transform.Position = new(100, 0, 0);
        Assert.Equal([3, 3, 3, 3, 3], Quads().Select(quad => MathF.Round(InWorld(quad).Center.X)));

        effect.Transform.Position = Vector3.Zero;
        Run(0.8f);
        // The burst of 5, plus 0.55 s at 10 a second, which is 5.5 and so 5 whole particles.
        Assert.Equal(10, Quads().Length);
        Run(1);
        Assert.Empty(Quads());

        // Switching the object off and on restarts the emitter, so the burst comes again although
        // its duration had run out.
        effect.SetActive(false);
        effect.SetActive(true);
        Run(0.05f);
        Assert.Equal(5, Quads().Length);
    }

    sealed class Marker : Component, IGuided
    {
        public void DrawGuides(GuidePen pen) => pen.Rectangle(Vector2.Zero, Vector2.One, Color.Red);
    }

    [Fact]
    public void GuidesShowOnlyOnceASceneAsksForThem()
    {
        Spawn("Marker", new Marker(), new Marker { Enabled = false });
        Assert.Empty(Quads());
        Spawn("Guides", new GuideRenderer());
        // One quad for each side of the rectangle; the disabled marker would add four more.
        Assert.Equal(4, Quads().Length);
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        // The two clips lead into each other, so the measured figure keeps passing through
        // playing, blending and condition checks.
        var walk = Clip.Loop("Walk", 0.3f).Part("Body").Turn(0, 9, 0).Alpha(1, 0.5f, 1).Active(true, false, true)
            .Event<Animator>(1, _ => { });
        var rest = Clip.Once("Rest", 0.2f).Part("Body").Frames(Square(), Square());
        var controller = new AnimatorController()
            .State(walk).To("Rest", When.Ended, 0.1f)
            .State(rest).To("Walk", When.Ended & When.Is("N", 0));
        var figure = Spawn("Figure", new SortingGroup(), new Animator { Controller = controller, Enabled = false })
            .With(new SceneObject("Body").With(new SpriteRenderer { Sprite = Square(border: 4), Size = new(2) }));
        // The animator is switched on only now because both clips address "Body", which joins the
        // figure after the figure itself was spawned.
        figure.Get<Animator>().Enabled = true;
        Spawn("Scenery", new TileMap().Fill(9, 9, (_, _) => Square()), new GlowLight { Sprite = Square() });
        Spawn("Sparks", new ParticleEmitter { Sprite = Square(), Rate = 20 });
        Camera.Object.Add(new FollowCamera { Target = figure.Transform });

        // Buffers grow until every state has been drawn once.
        for (var i = 0; i < 100; i++) Frame();
        Assert.Equal(0, Allocations.Of(Frame));

        static void Frame()
        {
            Runtime.Step(0.02f);
            Runtime.Draw();
        }
    }
}
