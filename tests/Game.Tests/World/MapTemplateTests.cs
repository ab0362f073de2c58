/*
 * Tests the maps that are built from map data and scenery. One test loads each map by its address
 * and runs it with a camera and sound; the others compare the scenery with the grid of blocked
 * cells, so that what looks solid is blocked and what is blocked can be seen. Standing builds the
 * template and lists its props as plain values, which the grid tests then examine. The map numbers
 * come from the game data, so a new map is tested without a change here.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class MapTemplateTests : IDisposable
{
    /// <summary>
    /// Several rows can share a map number, and Distinct keeps a map from being tested twice.
    /// </summary>
    public static TheoryData<int> MapNumbers => [.. GameData.LoadFromFile()!.MapInfo.Select(row => row.mapNumber).Distinct()];

    public void Dispose() => Runtime.Shutdown();

    [Theory]
    [MemberData(nameof(MapNumbers))]
    public void AMapLoadsByItsAddressFillsAWideWindowAndPlaysItsMusic(int number)
    {
        using var logged = new LogCapture();
        var world = new SceneObject("World");
        world.SurviveSceneChanges();
        var sound = SoundManager.Create();
        world.With(sound.Object);
        // The container is set up before the map is loaded, so that the parts of the map find the
        // sound manager and the sorting service. Registering the templates must also come first,
        // because the load goes by address.
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = null;
        SimpleInjectContainer.RegistToGloal(sound);
        SimpleInjectContainer.RegistToGloal(world.Add<SortingOrderSetter>());
        MapTemplates.Register();

        var map = Assets.Load<SceneObject>(MapTemplates.Address(number))!;

        // Villagers and the tutorial's watchers need the whole game around them.
        foreach (var part in map.GetInChildren<Component>().Where(part => part is NpcUnit or TutoMap or TutorialMapObj))
            part.Enabled = false;
        world.With(map, new SceneObject("Camera").With(new Camera()));
        // Ten frames of 0.1 s make one second, in which start-up errors would reach the log
        // checked at the end.
        for (var frame = 0; frame < 10; frame++) Runtime.Step(0.1f);

        var outline = map.Get<MapOutline>().Area;
        Assert.True(outline is { Width: >= 42, Height: >= 18 }, $"the outline is only {outline.Size}");
        Assert.InRange(Runtime.Draw().Batches.Length, 1, 8);
        Assert.NotNull(Assets.Load<AudioClip>(map.Get<BGM_Player>().bgm!.AssetGUID));
        // The props must sort strictly between items on the ground and effects, hence the + 1 and
        // - 1.
        Assert.All(map.GetInChildren<TileObjSetOrderInLayer>(), part =>
            Assert.InRange(part.Get<Sortable>().SortingOrder, DrawOrder.GroundItem + 1, DrawOrder.Effect - 1));
        Assert.Empty(logged.TakeErrors());
    }

    [Theory]
    [MemberData(nameof(MapNumbers))]
    public void WhatLooksSolidStandsOnBlockedCells(int number)
    {
        var (map, scenery) = (Map.Load(number)!, Places.ByMapNumber[number]());
        var grid = map.blockMap;
        // One free cell inside the footprint is enough to fail. Props without width are left out.
        Assert.All(scenery.Props.Where(placed => placed.Prop.Width > 0), placed => Assert.False(
            grid.CellsIn(placed.Footprint).Any(cell => grid.IsFree(cell.X, cell.Y)),
            $"{placed.Prop.Name} at ({placed.X}, {placed.Y}) can be walked through: block its cells in the map file"));

        Assert.All(Standing(map, scenery).Where(prop => prop.Name is not ("reeds" or "fence_rail")), prop =>
        {
            Assert.False(grid.IsFree(prop.Feet), $"{prop.Name} grows on free ground at {prop.Feet}");
            // A prop must sort by the point where it stands, or a hero would pass on the wrong
            // side of it.
            Assert.Equal(prop.Feet, prop.SortsAt);
        });
    }

    [Theory]
    [MemberData(nameof(MapNumbers))]
    public void NoWallThatAHeroCanWalkIntoIsInvisible(int number)
    {
        var (map, scenery) = (Map.Load(number)!, Places.ByMapNumber[number]());
        var (grid, standing) = (map.blockMap, Standing(map, scenery));
        Vector2[] steps = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        // A wall is a blocked cell with free ground one unit to a side, above or below. Cells
        // enclosed by other blocked cells cannot be touched and need no picture.
        var walls =
            from cell in grid.CellsIn(grid.Area)
            let center = grid.CenterOf(cell.X, cell.Y)
            where !grid.IsFree(center) && steps.Any(step => grid.IsFree(center + step))
            select center;

        // A wall counts as visible when it lies in a prop's footprint or in a pool, or when
        // something stands within 1.5 units of it.
        Assert.All(walls, wall => Assert.True(
            scenery.Props.Exists(placed => placed.Footprint.Contains(wall))
            || scenery.Pools.Exists(pool => pool.Shapes.Any(shape => shape.Contains(wall)))
            || standing.Exists(prop => Vector2.Distance(prop.Feet, wall) < 1.5f),
            $"nothing shows that {wall} is blocked"));
    }

    [Fact]
    public void ANewlyBlockedCellIsOvergrownAndTheRestStaysAsItWas()
    {
        var map = Map.Load(2)!;
        // The list is complete before the cell is blocked, so the later change to the same map
        // cannot alter it.
        var before = Standing(map, Places.ByMapNumber[2]());
        var (x, y) = map.blockMap.CellAt(map.mobSpawnPos[0].Pos);
        map.blockMap.SetBlock(x, y, true);
        var after = Standing(map, Places.ByMapNumber[2]());

        // Nothing may vanish or move: a prop shifted slightly would count as one lost and one new.
        // The single new prop must stand in the blocked cell.
        Assert.Empty(before.Except(after));
        Assert.Equal((x, y), map.blockMap.CellAt(Assert.Single(after.Except(before)).Feet));
    }

    [Fact]
    public void TheFiveNPCsStandAShortWalkFromTheStartButOutOfTalkingRange()
    {
        var map = Map.Load(0)!;
        var village = MapTemplates.Build(map, Places.ByMapNumber[0]());
        Assert.All(Enumerable.Range(1, 5), code =>
        {
            var spot = village.Transform.Find($"Npc{code}")!.Position.XY();
            Assert.True(map.blockMap.IsFree(spot));
            // The lower bound keeps the hero from starting within reach of a talk, the upper one
            // keeps the walk short.
            Assert.InRange(Vector2.Distance(spot, map.StartPos), 5.05f, 12);
        });
    }

    /// <summary>
    /// The entries are tuples, so Except can compare two builds by name and position although their
    /// objects differ.
    /// </summary>
    static List<(string Name, Vector2 Feet, Vector2 SortsAt)> Standing(Map map, Scenery scenery) =>
    [
        .. MapTemplates.Build(map, scenery).Transform.Find("Props")!.Children.ToArray()
            .Select(prop => (prop.Object.Name, prop.Position.XY(), prop.Object.Get<TileObjSetOrderInLayer>().GetPos().XY())),
    ];
}
