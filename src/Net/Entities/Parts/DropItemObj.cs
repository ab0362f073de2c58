/*
 * Holds a dropped item's code, read as four bytes.
 */
namespace VxNet2;

public sealed class DropItemObj
{
    public int dropItemCode;

    public void ReadAll(Buffer buffer) => dropItemCode = buffer.readInt32();
}
