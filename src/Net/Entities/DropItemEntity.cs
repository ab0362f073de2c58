/*
 * A dropped item, whose code comes only with the add record.
 */
namespace VxNet2;

public sealed class DropItemEntity : Entity
{
    public readonly DropItemObj dropItemObj = new();

    public override void ReadAll(Buffer buffer)
    {
        position.ReadAll(buffer);
        dropItemObj.ReadAll(buffer);
    }
}
