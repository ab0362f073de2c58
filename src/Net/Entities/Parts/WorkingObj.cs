/*
 * Holds one integer code, read from a buffer as 32 bits.
 */
namespace VxNet2;

public sealed class WorkingObj
{
    public int workingObjCode;

    public void ReadAll(Buffer buffer) => workingObjCode = buffer.readInt32();
}
