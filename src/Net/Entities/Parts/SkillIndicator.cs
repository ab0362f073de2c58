/*
 * Describes a cast's warning shape, size, direction and time span, read from a buffer, with
 * durations worked out in seconds from the two times.
 */
using Cinderdeep;
using Data;

namespace VxNet2;

/// <summary>The warning area of a cast.</summary>
public sealed class SkillIndicator
{
    public ProjActivator.ShowType shapeKind;
    public float size;

    /// <summary>Where an arrow points, as a <see cref="ByteAngle"/>.</summary>
    public byte forward;
    public DateTime startTime, endTime;

    public float Duration => (float)(endTime - startTime).TotalSeconds;

    /// <summary>
    /// Negative until startTime is reached, and above Duration after endTime.
    /// </summary>
    public float AfterTime => (float)(Clock.Now - startTime).TotalSeconds;

    public void ReadAll(Buffer buffer)
    {
        shapeKind = (ProjActivator.ShowType)buffer.readUInt8();
        // A byte of 25 gives 2.5, and 25.5 is the largest size.
        size = buffer.readUInt8() / 10f;
        forward = buffer.readUInt8();
        startTime = UtilExt.ByteToDateTime(buffer.readUInt8());
        endTime = UtilExt.ByteToDateTime(buffer.readUInt8());
    }
}
