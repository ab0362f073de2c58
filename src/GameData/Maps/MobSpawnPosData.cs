namespace Cinderdeep;

/// <summary>A rectangle in which monsters appear.</summary>
public sealed class MobSpawnPosData
{
    /// <summary>The centre.</summary>
    public Vector2 Pos;

    public float RespawnIntervalTime, Width, Height;
    public int MobCode;

    /// <summary>How many appear at a time, and how many may be alive at once.</summary>
    public byte SpawnOnetimeCnt, MaxCnt;

    public Rect Area => new(Pos.X - Width / 2, Pos.Y - Height / 2, Width, Height);

    public void WriteToBuffer(Buffer buffer)
    {
        buffer.writeFloat(Pos.X);
        buffer.writeFloat(Pos.Y);
        buffer.writeFloat(RespawnIntervalTime);
        buffer.writeFloat(Width);
        buffer.writeFloat(Height);
        buffer.writeInt32(MobCode);
        buffer.writeUInt8(SpawnOnetimeCnt);
        buffer.writeUInt8(MaxCnt);
    }

    public void ReadFromBuffer(Buffer buffer)
    {
        Pos = new(buffer.readFloat(), buffer.readFloat());
        RespawnIntervalTime = buffer.readFloat();
        Width = buffer.readFloat();
        Height = buffer.readFloat();
        MobCode = buffer.readInt32();
        SpawnOnetimeCnt = buffer.readUInt8();
        MaxCnt = buffer.readUInt8();
    }
}
