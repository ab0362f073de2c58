/*
 * Floating text, sent whole in add records and again after position and direction in change
 * records.
 */
namespace VxNet2;

public sealed class ExtraFontObjEntity : Entity
{
    public readonly FontObj fontObj = new();

    public override void ReadAll(Buffer buffer) => fontObj.ReadAll(buffer);

    public override void ReadChangedData(Buffer buffer) => fontObj.ReadAll(buffer);
}
