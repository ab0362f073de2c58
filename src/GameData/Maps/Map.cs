namespace Cinderdeep;

/// <summary>The record of a ".map" file: where units cannot walk, where monsters spawn and where the map's objects stand.</summary>
public sealed class Map : IAsset<Map>
{
    public int code;
    public List<MapObjData> mapObj = [];
    public List<MobSpawnPosData> mobSpawnPos = [];
    public BlockMap blockMap = new();

    /// <summary>Where heroes enter. Every shipped map has exactly one such place.</summary>
    public Vector2 StartPos => Objects(MapObjData.MapObjType.StartPos).First().Pos;

    public static string Address(int mapNumber) => $"Maps/{mapNumber}.map";

    /// <summary>The shipped map of a map row's <c>mapNumber</c>. Any thread may call it; a failure is logged and gives null.</summary>
    public static Map? Load(int mapNumber) => Assets.Load<Map>(Address(mapNumber));

    public static Map Read(string address) => FromBytes(File.ReadAllBytes(Path.Combine(Assets.Root, address)));

    /// <exception cref="InvalidDataException">The bytes are not exactly one record.</exception>
    public static Map FromBytes(byte[] bytes)
    {
        var (map, buffer) = (new Map(), new Buffer(bytes, bytes.Length));
        try
        {
            map.ReadFromBuffer(buffer);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException("the file ends before the map does");
        }
        return buffer.isEndOfBuffer() ? map : throw new InvalidDataException("the file goes on after the map's last cell");
    }

    /// <exception cref="InvalidDataException">The record is too large for a map file.</exception>
    public byte[] ToBytes()
    {
        using var buffer = Buffer.GetBuffer(Buffer.DefaultBigSize);
        try
        {
            WriteToBuffer(buffer);
        }
        catch (ArgumentOutOfRangeException)
        {
            throw new InvalidDataException($"the map takes more than {Buffer.DefaultBigSize} bytes");
        }
        return buffer.getFitBuffer();
    }

    public IEnumerable<MapObjData> Objects(MapObjData.MapObjType type) => mapObj.Where(obj => obj.type == type);

    public void WriteToBuffer(Buffer buffer)
    {
        buffer.writeInt32(code);
        buffer.writeUInt16((ushort)mapObj.Count);
        foreach (var obj in mapObj) obj.WriteToBuffer(buffer);
        buffer.writeUInt16((ushort)mobSpawnPos.Count);
        foreach (var area in mobSpawnPos) area.WriteToBuffer(buffer);
        blockMap.WriteToBuff(buffer);
    }

    public void ReadFromBuffer(Buffer buffer)
    {
        code = buffer.readInt32();
        mapObj = ReadList<MapObjData>(obj => obj.ReadFromBuffer(buffer));
        mobSpawnPos = ReadList<MobSpawnPosData>(area => area.ReadFromBuffer(buffer));
        blockMap.ReadFromBuffer(buffer);

        List<T> ReadList<T>(Action<T> read) where T : new()
        {
            List<T> records = [.. Enumerable.Range(0, buffer.readUInt16()).Select(_ => new T())];
            records.ForEach(read);
            return records;
        }
    }
}
