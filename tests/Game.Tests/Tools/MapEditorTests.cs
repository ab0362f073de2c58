/*
 * Drives the map editor as a user would, with clicks, drags, keys and the file name field, and
 * then reads the grid or the saved files. Each test has its own stage and temporary data
 * directory, so saved maps do not leak from one test to the next. Cells are counted from the
 * centre of the map: At turns such a cell into a screen point for input, and Blocked turns the
 * grid's own indices back into such cells for the checks.
 */
namespace Cinderdeep.Tests;

public sealed class MapEditorTests : IDisposable
{
    /// <summary>Map 4001: a grid of 4 by 2 whose cell (1, 0) is blocked.</summary>
    static readonly byte[] SmallMap =
        Convert.FromHexString("00000FA1" + "0000" + "0000" + "0000000000000000" + "0000000400000002" + "000102");

    readonly Stage stage = new();
    readonly DirectoryInfo dataDir = Directory.CreateTempSubdirectory();
    readonly MapMaker maker;

    public MapEditorTests()
    {
        // The data directory has to be in place before the app starts and the editor is used.
        Device.Current = new Device { DataDir = dataDir.FullName };
        GameApp.Start(new Settings(), "map-editor");
        stage.Step(3);
        maker = stage.Find<MapMaker>();
    }

    public void Dispose()
    {
        dataDir.Delete(recursive: true);
        stage.Dispose();
    }

    [Fact]
    public void ADragPaintsTheOppositeOfTheCellThatItBeganOn()
    {
        stage.Click(At(-6, -4));
        // The drag begins on a free cell, so it blocks all five cells; (-6, -4), which is blocked
        // already, is painted the same and not toggled.
        stage.Drag(At(-8, -4), At(-4, -4));
        Assert.Equal([(-8, -4), (-7, -4), (-6, -4), (-5, -4), (-4, -4)], Blocked());

        // This one begins on a blocked cell and therefore clears from -5 to -9, which leaves only
        // (-4, -4). The two clicks after it, on the name field and at column 25, must not paint.
        stage.Drag(At(-5, -4), At(-9, -4));
        stage.Click(Stage.ScreenPoint(maker.saveFileName.Object));
        stage.Click(At(25, 0));
        Assert.Equal([(-4, -4)], Blocked());
    }

    [Fact]
    public void CtrlClicksDrawLinesUntilSpaceAndTheTestMarkerStopsAtThem()
    {
        // No key-up is posted, so Control counts as held for the clicks that follow.
        stage.Post(new(InputKind.KeyDown, Key: Key.Control));
        stage.Click(At(-3, -3));
        stage.Click(At(3, -3));
        Assert.Equal(Enumerable.Range(-3, 7).Select(x => (x, -3)), Blocked());
        Assert.Equal(new Vector2(3, -3), maker.meshRenderer.Vertices[Array.IndexOf(maker.meshRenderer.Colors, Color.Blue)]);
        stage.Picture("editor-new");

        stage.Press(Key.Space);
        stage.Click(At(3, -8));
        // Seven cells of the line and one new cell. Had Space not ended the line, the click would
        // have drawn on from (3, -3) to (3, -8) and made 12.
        Assert.Equal(8, Blocked().Count);

        stage.Post(new(InputKind.KeyDown, Key: Key.Down));
        stage.Play(2);
        // Row -3 spans y from -3 to -2, so a marker moving down comes to rest at its upper edge.
        Assert.InRange(maker.testObj.Transform.Position.Y, -2, -1.85f);
    }

    [Fact]
    public void ALineFromACellOfAnEarlierGridStaysWithinTheNewOne()
    {
        stage.Post(new(InputKind.KeyDown, Key: Key.Control));
        stage.Click(At(-20, -1));
        Store("4001", SmallMap);
        Use("4001", "불러오기");
        stage.Click(At(1, -1));
        // The line began at column -20, but the loaded grid is 4 wide and has columns -2 to 1
        // only, so it is drawn from -2. The map's own blocked cell (1, 0) is (-1, -1) when counted
        // from the centre, and lies on the line.
        Assert.Equal([(-2, -1), (-1, -1), (0, -1), (1, -1)], Blocked());
    }

    [Fact]
    public void EveryShippedMapLoadsWithItsArtAndSavesToTheSameBytes()
    {
        foreach (var number in Places.ByMapNumber.Keys)
        {
            Use($"{number}", "불러오기");
            if (number is 0 or 2 or 5) stage.Picture($"editor-{number}");
            stage.Click("저장");
            Assert.Equal(File.ReadAllBytes(Path.Combine(Assets.Root, Map.Address(number))), File.ReadAllBytes(PathOf($"{number}")));
        }
        Assert.Empty(stage.Clipped());
        // One file for each map, so saving leaves nothing else in the folder.
        Assert.Equal(Places.ByMapNumber.Count, Directory.GetFiles(MapMaker.Folder).Length);
    }

    [Fact]
    public void ASavedMapComesBeforeTheShippedOneAndBringsBackItsCentreCellsAndMarkers()
    {
        // The map is moved before the click, and At follows the map's position, so the cell is
        // still (-5, -5).
        maker.Transform.Position = new(2, -1, 0);
        stage.Click(At(-5, -5));
        var tag = stage.Find<MobSpawnPos>().Object.FindInChildren<Image>()!.Object;
        stage.Drag(Stage.ScreenPoint(tag), Stage.ScreenPoint(tag) + At(0, 3) - At(0, 0));
        // The name is read as a number: what is saved as "02" comes back as "2". Loading map 3 in
        // between replaces the editor's state, so the values checked below can only come from the
        // file.
        Use("02", "저장");
        Use("3", "불러오기");
        Use("2", "불러오기");

        Assert.Equal(new Vector3(2, -1, 0), maker.Transform.Position);
        Assert.Equal([(-5, -5)], Blocked());
        Assert.Equal(new Vector3(12, 3, 0), Assert.Single(stage.All<MobSpawnPos>()).Transform.Position);
        Assert.Single(stage.All<MapObj>());
    }

    [Theory]
    [InlineData("", "저장", "정수로")]
    [InlineData("../4001", "저장", "정수로")]
    [InlineData("../4001", "불러오기", "정수로")]
    [InlineData("99", "불러오기", "파일이 없습니다")]
    [InlineData("2", "불러오기", "손상되어")]
    [InlineData("7", "저장", "저장하지 못했습니다")]
    public void ARefusalShowsOnScreenAndChangesNothing(string name, string button, string refusal)
    {
        // This file lies outside the map folder, where a name taken as a path would reach it; the
        // last checks show that it is neither loaded nor overwritten.
        Store("../4001", SmallMap);
        // One byte short, so map 2 must be refused as damaged and not replaced by the shipped map
        // of that number.
        Store("2", SmallMap[..^1]);
        // A directory in the place of the file makes the save to map 7 fail.
        Directory.CreateDirectory(PathOf("7"));
        stage.Click(At(-5, -5));

        Use(name, button);
        stage.UntilShown(refusal, 1);
        Assert.Single(stage.Logs.TakeErrors());
        Assert.Equal([(-5, -5)], Blocked());
        Assert.Equal(SmallMap, File.ReadAllBytes(PathOf("../4001")));
        Assert.Empty(Directory.GetFiles(MapMaker.Folder, "*.new"));
    }

    [Fact]
    public void TheWheelZoomsAboutThePointer()
    {
        Use("0", "불러오기");
        var (point, height) = (At(4, 3), maker.cam.Height);
        stage.Wheel(point, 5);
        stage.Picture("editor-zoomed");
        Assert.InRange(maker.cam.Height, 0, height * 0.6f);
        // At is worked out anew with the zoomed camera: the cell that was under the pointer must
        // still be there.
        Assert.InRange(Vector2.Distance(point, At(4, 3)), 0, 0.1f);
    }

    static string PathOf(string name) => Path.Combine(MapMaker.Folder, name + ".map");

    static void Store(string name, byte[] bytes)
    {
        Directory.CreateDirectory(MapMaker.Folder);
        File.WriteAllBytes(PathOf(name), bytes);
    }

    void Use(string name, string button)
    {
        maker.saveFileName.Text = name;
        stage.Click(button);
        stage.Step();
    }

    /// <summary>
    /// The screen point of a cell's middle. It depends on the map's position and the camera at the
    /// time of the call, so a point kept from before a zoom or move is out of date.
    /// </summary>
    Vector2 At(int x, int y) => maker.cam.WorldToScreen(maker.Transform.Position.XY() + new Vector2(x + 0.5f, y + 0.5f));

    List<(int, int)> Blocked()
    {
        var grid = maker.map.blockMap;
        var blocked = grid.CellsIn(grid.Area).Where(cell => grid.IsBlocked(cell.X, cell.Y));
        // Grid indices start at a corner. In a grid of 4 by 2, index (1, 0) becomes (1 - 2, 0 - 1)
        // = (-1, -1).
        return [.. blocked.Select(cell => (cell.X - grid.sizeX / 2, cell.Y - grid.sizeY / 2))];
    }
}
