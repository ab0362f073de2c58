/*
 * Writes integers or vectors back to back with no count in front, so a reader must already know
 * how many follow.
 */
namespace Cinderdeep.ContentBuilder;

static class BinaryWriting
{
    public static void WriteAll(this BinaryWriter writer, params ReadOnlySpan<int> values)
    {
        foreach (var value in values) writer.Write(value);
    }

    public static void WriteAll(this BinaryWriter writer, params ReadOnlySpan<Vector2> values)
    {
        foreach (var value in values)
        {
            writer.Write(value.X);
            writer.Write(value.Y);
        }
    }
}
