/*
 * Reads a skill's warning area from a buffer, position before shape, with no direction.
 */
namespace VxNet2;

public sealed class SkillIndicatorEntity : Entity
{
    public readonly SkillIndicator indicator = new();

    public override void ReadAll(Buffer buffer)
    {
        position.ReadAll(buffer);
        indicator.ReadAll(buffer);
    }
}
