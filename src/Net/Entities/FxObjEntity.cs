/*
 * An effect, sent whole in add records and in change records alike.
 */
namespace VxNet2;

public sealed class FxObjEntity : Entity
{
    public readonly FxObj fxObj = new();

    public override void ReadAll(Buffer buffer) => fxObj.ReadAll(buffer);

    public override void ReadChangedData(Buffer buffer) => fxObj.ReadAll(buffer);
}
