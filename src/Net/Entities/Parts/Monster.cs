/*
 * Holds the monster's code, read as four bytes.
 */
namespace VxNet2;

public sealed class Monster
{
    public int mobCode;

    public void ReadAll(Buffer buffer) => mobCode = buffer.readInt32();
}
