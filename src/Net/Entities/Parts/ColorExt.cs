namespace VxNet2;

/// <summary>A colour on the wire: red, green, blue and alpha as four floats.</summary>
public static class ColorExt
{
    public static void ReadAll(out Color color, Buffer buffer) =>
        color = new(buffer.readFloat(), buffer.readFloat(), buffer.readFloat(), buffer.readFloat());

    public static void WriteAll(Color color, Buffer buffer)
    {
        foreach (var channel in (ReadOnlySpan<float>)[color.R, color.G, color.B, color.A]) buffer.writeFloat(channel);
    }
}
