namespace VxNet2;

public sealed class ProjectileObj
{
    /// <summary>The skill that fired it.</summary>
    public int skCode;

    /// <summary>Its scale in tenths.</summary>
    public int scaleMul10;

    public void ReadAll(Buffer buffer)
    {
        skCode = buffer.readInt32();
        scaleMul10 = buffer.readUInt8();
    }
}
