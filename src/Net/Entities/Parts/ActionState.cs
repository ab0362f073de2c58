using Cinderdeep;

namespace VxNet2;

/// <summary>What a human or a monster is doing.</summary>
public sealed class ActionState
{
    /// <summary>The animation state.</summary>
    public byte action;
    public TriggerAction TriggerAction;
    public uint targetId;
    public DateTime TriggerActionStartTime, TriggerActionEndTime;
    public bool changed;

    /// <summary>The length of the triggered action in seconds.</summary>
    public float Duration => (float)(TriggerActionEndTime - TriggerActionStartTime).TotalSeconds;

    /// <summary>Seconds since the triggered action began.</summary>
    public float AfterTime => (float)(Clock.Now - TriggerActionStartTime).TotalSeconds;

    public void ReadAll(Buffer buffer) => Read(buffer, new(0b11111));

    public void ReadFromChangeState(Buffer buffer) => Read(buffer, new(buffer.readUInt8()));

    void Read(Buffer buffer, ChangeBits bits)
    {
        changed |= bits.Any;
        if (bits[0]) action = buffer.readUInt8();
        if (bits[1]) TriggerAction = (TriggerAction)buffer.readUInt8();
        if (bits[2]) targetId = buffer.readUInt32();
        if (bits[3]) TriggerActionStartTime = UtilExt.UShortToDateTime(buffer.readUInt16());
        if (bits[4]) TriggerActionEndTime = UtilExt.UShortToDateTime(buffer.readUInt16());
    }
}
