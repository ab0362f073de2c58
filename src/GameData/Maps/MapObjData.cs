namespace Cinderdeep;

/// <summary>A marked place on a map.</summary>
public sealed class MapObjData
{
    public enum MapObjType : byte { StartPos, WorkingObj, TutorialObj }

    /// <summary>For a tutorial object, the step that it belongs to.</summary>
    public int code;

    public MapObjType type;
    public Vector2 Pos;

    public void WriteToBuffer(Buffer buffer)
    {
        buffer.writeInt32(code);
        buffer.writeUInt8((byte)type);
        buffer.writeFloat(Pos.X);
        buffer.writeFloat(Pos.Y);
    }

    public void ReadFromBuffer(Buffer buffer)
    {
        code = buffer.readInt32();
        type = (MapObjType)buffer.readUInt8();
        Pos = new(buffer.readFloat(), buffer.readFloat());
    }
}
