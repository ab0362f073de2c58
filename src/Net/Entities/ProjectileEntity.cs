/*
 * Reads a projectile from a buffer: position first, then direction, then skill code and scale.
 */
namespace VxNet2;

public sealed class ProjectileEntity : Entity
{
    public readonly ProjectileObj proj = new();

    public override void ReadAll(Buffer buffer)
    {
        position.ReadAll(buffer);
        direction.ReadAll(buffer);
        proj.ReadAll(buffer);
    }
}
