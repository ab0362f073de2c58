using JsonCodeGenParser;

namespace VxNet2;

/// <summary>A buff on the player.</summary>
[JsonRecord]
public sealed class BuffState
{
    public int layerCode;
    public List<BuffVals> vals = [];
    public DateTime startTime, endTime;
    public uint casterId;

    /// <summary>The full duration in seconds.</summary>
    public float maxTime;
}

[JsonRecord]
public sealed class BuffVals
{
    public byte code;
    public float val;
}
