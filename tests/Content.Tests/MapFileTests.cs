/*
 * Pins down the binary map format byte by byte, the block grid inside it, and the check that a map
 * can be walked. Hex strings stand for whole files, and reading and writing are compared against
 * them in both directions. The last test takes the maps the game ships and holds them to the same
 * rules. Nothing is shared between tests but the constant for a small map.
 */
using Cinderdeep.ContentBuilder;

namespace Cinderdeep.Tests;

public sealed class MapFileTests
{
    /// <summary>
    /// Big-endian: code 4001, no objects, no spawn areas, the centre as two floats, width 4, height
    /// 2, one byte of cells, and that byte. Cell (1, 0) is bit 1, hence 02.
    /// </summary>
    const string Small = "00000FA1 0000 0000 00000000 00000000 00000004 00000002 0001 02";

    [Fact]
    public void ASmallMapIsThese27Bytes()
    {
        var map = new Map { code = 4001, blockMap = new(4, 2) };
        map.blockMap.SetBlock(1, 0, true);
        Assert.Equal(Bytes(Small), map.ToBytes());

        var read = Map.FromBytes(Bytes(Small));
        Assert.Equal(4001, read.code);
        Assert.Equal([(1, 0)], read.blockMap.CellsIn(read.blockMap.Area).Where(cell => read.blockMap.IsBlocked(cell.X, cell.Y)));
    }

    [Fact]
    public void ObjectsComeBeforeSpawnAreasWithTheirFieldsInOrder()
    {
        // The count of spawn areas follows the last object, not the count of objects. An object
        // takes 13 bytes and a spawn area 26; a grid of 0 x 0 with no cell bytes is valid.
        var bytes = Bytes("00000001 0001 00000007 02 3F800000 C0000000 0001 40400000 40800000 40A00000 40C00000 40E00000 00000065 02 04"
            + "41000000 41100000 00000000 00000000 0000");
        var map = Map.FromBytes(bytes);

        var (obj, spawn) = (Assert.Single(map.mapObj), Assert.Single(map.mobSpawnPos));
        Assert.Equal((7, MapObjData.MapObjType.TutorialObj, new Vector2(1, -2)), (obj.code, obj.type, obj.Pos));
        Assert.Equal((new Vector2(3, 4), 5f, 6f, 7f), (spawn.Pos, spawn.RespawnIntervalTime, spawn.Width, spawn.Height));
        Assert.Equal((101, 2, 4), (spawn.MobCode, (int)spawn.SpawnOnetimeCnt, (int)spawn.MaxCnt));
        Assert.Equal((8f, 9f), (map.blockMap.centerX, map.blockMap.centerY));
        Assert.Equal(bytes, map.ToBytes());
    }

    [Fact]
    public void CellsAreBitsFromTheLeastSignificantAndLieAroundTheCentre()
    {
        var grid = new BlockMap(10, 10) { centerX = 100, centerY = -0.5f };
        grid.SetBlock(3, 2, true);
        grid.SetBlock(0, 0, true);
        grid.SetBlock(1, 0, true);
        grid.SetBlock(1, 0, false);

        // Cell (3, 2) is number 2 * 10 + 3 = 23, so bit 7 of byte 2, which is 0x80. The 100 cells
        // need 13 bytes, the last one half used.
        Assert.Equal([1, 0, 0x80, .. new byte[10]], grid.mapBytes);
        // The grid starts at 100 - 5 = 95 and -0.5 - 5 = -5.5; the middle of cell (3, 2) is 3.5
        // and 2.5 further on.
        Assert.Equal(new Vector2(98.5f, -3), grid.CenterOf(3, 2));
        Assert.Equal((3, 2), grid.CellAt(new(98, -2.6f)));
        Assert.False(grid.IsFree(new Vector2(98.5f, -3)));
        Assert.True(grid.IsFree(new Vector2(104.9f, 0)));
        // The grid ends at 105, which itself lies outside, and outside is never free.
        Assert.False(grid.IsFree(new Vector2(105, 0)));
        // Half an odd size is rounded down, so a width of 5 starts at -2 and not at -2.5, and
        // cells stay on whole numbers.
        Assert.Equal(new Rect(-2, -1, 5, 3), new BlockMap(5, 3).Area);
    }

    /// <summary>
    /// The sizes are chosen to slip past a simple check: -4 times -2 is 8 cells and matches one
    /// byte, and 65536 times 65536 overflows 32 bits to 0 and matches none. 4 x 3 needs two bytes,
    /// 4 x 2 only one.
    /// </summary>
    [Theory]
    [InlineData(Small + "00")]
    [InlineData("00000FA1 FFFF 0000 00000000 00000000 00000004 00000002 0001 02")]
    [InlineData("00000FA1 0000 0001 00000000 00000000 00000004 00000002 0001 02")]
    [InlineData("00000FA1 0000 0000 00000000 00000000 00000004 00000003 0001 02")]
    [InlineData("00000FA1 0000 0000 00000000 00000000 00000004 00000002 0002 0200")]
    [InlineData("00000FA1 0000 0000 00000000 00000000 FFFFFFFC FFFFFFFE 0001 02")]
    [InlineData("00000FA1 0000 0000 00000000 00000000 00010000 00010000 0000")]
    public void CountsAndSizesThatDisagreeWithTheLengthAreRefused(string file) =>
        Assert.Throws<InvalidDataException>(() => Map.FromBytes(Bytes(file)));

    [Fact]
    public void AFileCutAnywhereIsRefused() =>
        Assert.All(Enumerable.Range(0, 27), length => Assert.Throws<InvalidDataException>(() => Map.FromBytes(Bytes(Small)[..length])));

    /// <summary>
    /// A million cells take 125000 bytes, more than the 65535 that the two-byte count can tell.
    /// </summary>
    [Fact]
    public void AMapTooLargeForAFileIsNotWritten() =>
        Assert.Throws<InvalidDataException>(() => new Map { blockMap = new(1000, 1000) }.ToBytes());

    [Fact]
    public void TheBuilderNamesWhatAWallCutsOff()
    {
        var map = new Map
        {
            blockMap = new(4, 1),
            mapObj = [new() { Pos = new(-1.5f, 0.5f) }, new() { type = MapObjData.MapObjType.WorkingObj, Pos = new(1.5f, 0.5f) }],
            mobSpawnPos = [new() { Pos = new(0, 0.5f), Width = 2, Height = 1 }],
        };
        Assert.Empty(MapCheck.Faults(map));

        // The row is four cells, with the start in the first and the working object in the last. A
        // wall in the third cuts off the last cell and what stands there, and also falls inside
        // the spawn area.
        map.blockMap.SetBlock(2, 0, true);
        Assert.Collection(MapCheck.Faults(map),
            fault => Assert.Contains("WorkingObj", fault),
            fault => Assert.Contains("spawn area", fault),
            fault => Assert.Contains("free cell", fault));

        // Without a start there is nowhere to measure reach from, so only that fault is reported,
        // though the wall still stands.
        map.mapObj.RemoveAt(0);
        Assert.Contains("start position", Assert.Single(MapCheck.Faults(map)));
    }

    [Fact]
    public void EveryShippedMapSavesToTheSameBytesAndHasWhatItsRoomsNeed()
    {
        Assert.All(GameData.LoadFromFile()!.MapInfo, row =>
        {
            var map = Map.Load(row.mapNumber)!;
            Assert.Equal(File.ReadAllBytes(Path.Combine(Assets.Root, Map.Address(row.mapNumber))), map.ToBytes());
            Assert.Empty(MapCheck.Faults(map));
            // Holds both ways: a Rest room must have no spawn area, and any other type must have
            // one.
            Assert.Equal(row.type != Data.MapInfo.Type.Rest, map.mobSpawnPos.Count > 0);
            Assert.Equal(row.values.Count > 0, map.Objects(MapObjData.MapObjType.WorkingObj).Any());
            if (row.type is not (Data.MapInfo.Type.Hunting or Data.MapInfo.Type.Resource)) return;

            // Whoever arrives, or gets up again, is not set upon at once.
            var nearest = map.mobSpawnPos.Select(spawn => Vector2.Clamp(map.StartPos, spawn.Area.Min, spawn.Area.Max));
            Assert.All(nearest, point => Assert.True(Vector2.Distance(point, map.StartPos) >= 8));
        });
    }

    static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
