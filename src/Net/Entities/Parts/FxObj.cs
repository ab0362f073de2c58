namespace VxNet2;

/// <summary>An effect and the entity it belongs to.</summary>
public sealed class FxObj
{
    public int fxId;
    public uint EntityId;

    public void ReadAll(Buffer buffer)
    {
        fxId = buffer.readInt32();
        EntityId = buffer.readUInt32();
    }
}
