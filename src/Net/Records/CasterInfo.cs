using System.Text.Json.Serialization;
using JsonCodeGenParser;

namespace VxNet2;

/// <summary>One skill cool-down slot.</summary>
[JsonRecord]
public sealed class CasterInfo
{
    /// <summary>0 for an empty slot.</summary>
    public int skillCode;

    public DateTime endCooltime;
    public bool isAutoOn;

    /// <summary>Seconds until the skill is ready, never negative.</summary>
    [JsonIgnore]
    public float LeftTime => (float)Math.Max(0, (endCooltime - Clock.Now).TotalSeconds);

    public void ReadFromBuffer(Buffer buffer)
    {
        var code = buffer.readInt32();
        if (code != 0) endCooltime = Message.ReadTime(buffer);

        // The sign can only switch automatic use on; a positive code leaves it as it was.
        isAutoOn |= code < 0;
        skillCode = code < 0 ? -code : code;
    }
}
