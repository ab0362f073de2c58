/*
 * Reads a position and then an object code from a buffer.
 */
namespace VxNet2;

public sealed class WorkingObjEntity : Entity
{
    public readonly WorkingObj workingObj = new();

    public override void ReadAll(Buffer buffer)
    {
        position.ReadAll(buffer);
        workingObj.ReadAll(buffer);
    }
}
