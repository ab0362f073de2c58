using Vx.Data;

namespace VxNet2;

/// <summary>One-byte directions. A turn has 255 steps, so 255 means the same as 0.</summary>
public static class ByteAngle
{
    const int Steps = 255;

    static ByteAngle() => ByteAngleTable.Init(Steps, Steps);

    public static AngleTable ByteAngleTable { get; } = new();

    public static Vector2 FromByteAngle(byte angle) => new(ByteAngleTable.Cos(angle), ByteAngleTable.Sin(angle));
}
