namespace Cinderdeep;

/// <summary>A grid of cells, one world unit square, that are free or blocked. Cell (0, 0) is at the bottom left.</summary>
public sealed class BlockMap
{
    public int sizeX, sizeY;
    public float centerX, centerY;

    /// <summary>A bit for each cell, row by row, least significant first.</summary>
    public byte[] mapBytes = [];

    public BlockMap() { }

    /// <summary>A grid of free cells around the origin.</summary>
    public BlockMap(int sizeX, int sizeY) => (this.sizeX, this.sizeY, mapBytes) = (sizeX, sizeY, new byte[ByteCount(sizeX, sizeY)]);

    /// <summary>The part of the world that the grid covers.</summary>
    public Rect Area => new(centerX - sizeX / 2, centerY - sizeY / 2, sizeX, sizeY);

    public bool Contains(int x, int y) => x >= 0 && y >= 0 && x < sizeX && y < sizeY;

    public bool IsBlocked(int x, int y) => (mapBytes[Index(x, y) / 8] >> (Index(x, y) % 8) & 1) != 0;

    public void SetBlock(int x, int y, bool blocked)
    {
        var (at, bit) = (Index(x, y) / 8, 1 << (Index(x, y) % 8));
        mapBytes[at] = (byte)(blocked ? mapBytes[at] | bit : mapBytes[at] & ~bit);
    }

    /// <summary>The cell of a world position. It may lie outside the grid.</summary>
    public (int X, int Y) CellAt(Vector2 position) =>
        ((int)MathF.Floor(position.X - centerX) + sizeX / 2, (int)MathF.Floor(position.Y - centerY) + sizeY / 2);

    public Vector2 CenterOf(int x, int y) => Area.Min + new Vector2(x + 0.5f, y + 0.5f);

    /// <summary>Whether a unit may stand in a cell. Outside the grid it may not.</summary>
    public bool IsFree(int x, int y) => Contains(x, y) && !IsBlocked(x, y);

    public bool IsFree(Vector2 position) => CellAt(position) is var (x, y) && IsFree(x, y);

    /// <summary>The cells that a rectangle of the world overlaps, whether or not they are in the grid.</summary>
    public IEnumerable<(int X, int Y)> CellsIn(Rect area)
    {
        var inset = new Vector2(0.01f);
        var (first, last) = (CellAt(area.Min + inset), CellAt(area.Max - inset));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++) yield return (x, y);
        }
    }

    public void WriteToBuff(Buffer buffer)
    {
        buffer.writeFloat(centerX);
        buffer.writeFloat(centerY);
        buffer.writeInt32(sizeX);
        buffer.writeInt32(sizeY);
        buffer.writeByteArray(mapBytes);
    }

    /// <exception cref="InvalidDataException">The grid's size disagrees with its cells.</exception>
    public void ReadFromBuffer(Buffer buffer)
    {
        (centerX, centerY) = (buffer.readFloat(), buffer.readFloat());
        (sizeX, sizeY) = (buffer.readInt32(), buffer.readInt32());
        mapBytes = buffer.readBytes();
        if (sizeX < 0 || sizeY < 0 || ByteCount(sizeX, sizeY) != mapBytes.Length)
            throw new InvalidDataException($"a grid of {sizeX} by {sizeY} cells does not take {mapBytes.Length} bytes");
    }

    static long ByteCount(int sizeX, int sizeY) => ((long)sizeX * sizeY + 7) / 8;

    int Index(int x, int y) => x + y * sizeX;
}
