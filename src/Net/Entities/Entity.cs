namespace VxNet2;

/// <summary>Something in the player's view, as the server last described it.</summary>
public class Entity
{
    public enum EntityType : sbyte { Human = 1, Monster, Fx, ExtraFont, Projectile, WorkingObj, DropItemObj, SkillIndicator }

    /// <summary>The size of the base that delta updates patch.</summary>
    public const int DeltaBaseSize = 64;

    public uint id;
    public EntityType entityType;
    public readonly byte[] preUpdateBytes = new byte[DeltaBaseSize];
    public readonly Position position = new();
    public readonly Direction direction = new();

    /// <summary>A blank entity of that kind, or none for an unknown kind.</summary>
    public static Entity? Create(EntityType kind) => kind switch
    {
        EntityType.Human => new PlayerEntity(),
        EntityType.Monster => new MonsterEntity(),
        EntityType.Fx => new FxObjEntity(),
        EntityType.ExtraFont => new ExtraFontObjEntity(),
        EntityType.Projectile => new ProjectileEntity(),
        EntityType.WorkingObj => new WorkingObjEntity(),
        EntityType.DropItemObj => new DropItemEntity(),
        EntityType.SkillIndicator => new SkillIndicatorEntity(),
        _ => null,
    };

    /// <summary>Reads the kind's add record.</summary>
    public virtual void ReadAll(Buffer buffer) { }

    public void ReadFromChangeState(Buffer buffer)
    {
        position.ReadFromChangeState(buffer);
        direction.ReadFromChangeState(buffer);
        ReadChangedData(buffer);
    }

    /// <summary>Reads what follows position and direction in the kind's change record.</summary>
    public virtual void ReadChangedData(Buffer buffer) { }
}
