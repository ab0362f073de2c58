namespace VxNet2;

public sealed class Direction
{
    public float x, y;

    /// <summary>The last angle byte received.</summary>
    public byte preAngle;

    /// <summary>Stays set until a view clears it, so a turn survives a second record in the same frame.</summary>
    public bool changed;

    public Vector2 Vector => new(x, y);

    public void ReadAll(Buffer buffer)
    {
        ReadFromChangeState(buffer);
        changed = true;
    }

    public void ReadFromChangeState(Buffer buffer)
    {
        var angle = buffer.readUInt8();
        var vector = ByteAngle.FromByteAngle(angle);
        changed |= angle != preAngle;
        (x, y, preAngle) = (vector.X, vector.Y, angle);
    }
}
