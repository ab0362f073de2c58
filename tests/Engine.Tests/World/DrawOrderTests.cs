/*
 * Checks in which order sprites are drawn, what is culled and how draws are batched. Mark gives a
 * sprite a one-digit id as its red value, Group nests sprites under a SortingGroup, and Drawn
 * turns the draw list back into a string of ids, so "123" means that 1 was drawn first. The scene,
 * the camera and Spawn come from WorldTest, whose view is 32 by 18 units around the origin.
 */
namespace Cinderdeep.Tests;

public class DrawOrderTests : WorldTest
{
    // The red channel tells the sprites apart in the draw list.
    static SceneObject Mark(int id, int order = 0) =>
        new SceneObject($"{id}").With(new SpriteRenderer { Sprite = Square(), Color = new(id, 0, 0), SortingOrder = order });

    static SceneObject Group(int order, params ReadOnlySpan<SceneObject> members) =>
        new SceneObject("Group").With(new SortingGroup { SortingOrder = order }).With(members);

    /// <summary>
    /// A sprite is four vertices and the first one's red stands for the quad. Group alpha scales
    /// that red, so the string only holds ids where alpha is left alone.
    /// </summary>
    static string Drawn() => string.Concat(Runtime.Draw().Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color.X));

    [Fact]
    public void SortsByAll32BitsAndKeepsTiesInPlaceWhenTheyAreSwitched()
    {
        // The extreme orders would trade places if the sort compared by overflowing subtraction or
        // kept fewer bits. 3 and 4 tie at order 0, so their place in the tree decides.
        Root.With(Mark(6, int.MaxValue), Mark(3), Mark(4), Mark(1, int.MinValue), Mark(5, 900_000), Mark(2, -1));
        var first = Root.Transform.Find("3")!.Object;
        first.SetActive(false);
        Assert.Equal("12456", Drawn());
        first.SetActive(true);
        Assert.Equal("123456", Drawn());
    }

    [Fact]
    public void GroupsSortAsOneNestAndFollowChangesOfTheTree()
    {
        // A group takes one place among its siblings by its own order, and its members' orders
        // count only inside it. So 99 and -99 stay within the inner group, which sits at 2 between
        // the marks at 1 and 3.
        var (inner, loose) = (Group(2, Mark(4, 99), Mark(3, -99)), Mark(1, 4));
        var outer = Group(5, Mark(5, 3), inner, Mark(2, 1));
        Root.With(Mark(6, 6), outer, loose);
        Assert.Equal("123456", Drawn());

        // In the inner group, mark 1 with order 4 falls between -99 and 99, which gives 3, 1, 4.
        loose.Transform.SetParent(inner.Transform);
        Assert.Equal("231456", Drawn());
        // With the inner group off, its members sort directly in the outer one: 3 at -99, 2 at 1,
        // 5 at 3, 1 at 4 and 4 at 99.
        inner.Get<SortingGroup>().Enabled = false;
        Assert.Equal("325146", Drawn());
        inner.Get<SortingGroup>().Enabled = true;
        // The copy has order 7 and so comes after mark 6, and it keeps the inner order 2, 3, 1, 4,
        // 5 once the source is destroyed.
        outer.Copy(Root.Transform).Get<SortingGroup>().SortingOrder = 7;
        outer.Destroy();
        Assert.Equal("623145", Drawn());
    }

    [Fact]
    public void CullsSpritesByTheirBoundsAndGroupsByTheirReach()
    {
        var (edge, gone, group) = (Spawn(Mark(1)), Spawn(Mark(2)), Spawn(Group(0, Mark(3))));
        // The view ends at x = 16 and a mark reaches 0.5 to either side: at 16.4 it starts at 15.9
        // and is seen, at 16.6 it starts at 16.1 and is not.
        edge.Transform.Position = new(16.4f, 0, 0);
        gone.Transform.Position = new(16.6f, 0, 0);
        group.Transform.Position = new(20, 0, 0);
        group.Transform[0].Position = Vector3.Zero;
        Assert.Equal("13", Drawn());

        // A reach of 3 around x = 20 starts at 17, outside the view, so the group is skipped whole
        // although its member stands in the middle.
        group.Get<SortingGroup>().Reach = 3;
        Assert.Equal("1", Drawn());
        // The reach grows with the size of the scale, whatever its sign: 3 * 2 = 6, so it starts
        // at 14 and is in view. Scaling also moves the member, so its position is set again.
        group.Transform.LocalScale = new(-2, 2, 0);
        group.Transform[0].Position = Vector3.Zero;
        Assert.Equal("13", Drawn());
    }

    [Fact]
    public void AGroupPartlyInViewStillCullsItsMembersOneByOne()
    {
        var (partly, whole) = (Spawn(Group(0, Mark(1), Mark(2))), Spawn(Group(1, Mark(3))));
        partly.Get<SortingGroup>().Reach = whole.Get<SortingGroup>().Reach = 3;
        // The reach spans 12 to 18, across the edge at 16. Mark 2 stands at 17 and starts at 16.5,
        // so it alone is dropped. At x = 11 the reach ends at 14 and both members show.
        partly.Transform.Position = new(15, 0, 0);
        partly.Transform[1].LocalPosition = new(2, 0, 0);
        Assert.Equal("13", Drawn());

        partly.Transform.Position = new(11, 0, 0);
        Assert.Equal("123", Drawn());
    }

    [Fact]
    public void MaterialsAndGroupAlphaShareOneDrawCall()
    {
        var group = Spawn(Group(0, Mark(1), Mark(1), Mark(1)));
        group.Transform[1].Object.Get<SpriteRenderer>().Material = Material.FlashWhite;
        group.Transform[2].Object.Get<SpriteRenderer>().Material = Material.Additive;
        group.Get<SortingGroup>().Alpha = 0.5f;
        Spawn(Mark(1, order: -1));

        var list = Runtime.Draw();
        Assert.Equal(1, list.Batches.Length);
        // Colours are premultiplied by the group's alpha of 0.5. The additive sprite has alpha 0,
        // so it adds light without covering what is below; as the materials differ only in vertex
        // colours, one batch is enough.
        Assert.Equal(
            [new(1, 0, 0, 1), new(0.5f, 0, 0, 0.5f), new(5, 5, 5, 0.5f), new Vector4(0.5f, 0, 0, 0)],
            list.Vertices.ToArray().Chunk(4).Select(quad => quad[0].Color));
    }

    [Fact]
    public void ALayerCameraDrawsItsOwnLayerIntoItsTextureBeforeTheScreen()
    {
        var portrait = new Texture(100, 100);
        Spawn("Portrait camera", new Camera { Target = portrait, Layer = 3, Height = 2 });
        Spawn(Mark(1));
        Spawn(Mark(2)).Layer = 3;

        Assert.Same(Camera, Camera.Main);
        Assert.Equal("21", Drawn());
        var list = Runtime.Draw();
        Assert.Equal([portrait, null], list.Passes.ToArray().Select(pass => pass.Target));
        // The portrait camera shows 2 units on 100 pixels, so a unit sprite spans 25 to 75. On
        // screen 40 pixels a unit give 620 to 660. Vertex y grows downwards, so the first corner
        // is the lower left.
        Assert.Equal((new Vector2(25, 75), new Vector2(620, 380)), (list.Vertices[0].Position, list.Vertices[4].Position));
    }

    [Fact]
    public void ARendererThatFailsIsLoggedAndTheRestIsDrawn()
    {
        // Index 2 points past the two vertices, which makes this renderer fail.
        Spawn("Broken", new MeshRenderer { Vertices = [Vector2.Zero, Vector2.One], Triangles = [0, 1, 2] });
        Spawn(Mark(1));
        Assert.Equal("1", Drawn());
        // Taking the error is also needed for WorldTest's Dispose, which fails on any that is
        // left.
        Assert.Single(Logged.TakeErrors());
    }
}
