namespace VxNet2;

/// <summary>What health bars and state tints show.</summary>
public sealed class VisibleStatus
{
    /// <summary>Bit numbers of <see cref="CcState"/>.</summary>
    public enum CC_StateIdx { Poison, Burn, Slow, Curse, Paralysis }

    public int hp, maxHP, shield;
    public byte CcState;

    /// <summary>Extra body size in tenths.</summary>
    public byte exScale;
    public bool changed;

    public void ReadAll(Buffer buffer) => Read(buffer, new(0b11111));

    public void ReadFromChangeState(Buffer buffer) => Read(buffer, new(buffer.readUInt8()));

    void Read(Buffer buffer, ChangeBits bits)
    {
        changed |= bits.Any;
        if (bits[0]) hp = buffer.readInt32();
        if (bits[1]) maxHP = buffer.readInt32();
        if (bits[2]) shield = buffer.readInt32();
        if (bits[3]) CcState = buffer.readUInt8();
        if (bits[4]) exScale = buffer.readUInt8();
    }
}
