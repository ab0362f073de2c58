using VxNet2;
using EntityType = VxNet2.Entity.EntityType;

namespace Cinderdeep;

/// <summary>The view of one network entity. The updater of the entity's kind decides what it shows.</summary>
public sealed class EntityUpdator : Component, IComparable<EntityUpdator>
{
    public Entity entity = null!;
    public int updateIdx;
    public EntityType enType;
    public Vector2 direction;
    public uint EnId;
    public EntityUpdateSystem eSys = null!;

    /// <summary>Of a human: the last one applied.</summary>
    public ActionState? ActionState;

    PlayData playData = null!;
    IEntityUpdator? entityUpdator;

    public Transform Tf => Transform;

    /// <summary>None while the view is released, or when its entity cannot be shown.</summary>
    public IEntityUpdator? EndityUpdator => entityUpdator;

    public void Init(Entity shown, DicObjPool objPool, GameData gameData, EntityUpdateSystem system, PlayData play)
    {
        (entity, EnId, enType, ActionState, eSys, playData) = (shown, shown.id, shown.entityType, null, system, play);
        Tf.LocalScale = Vector3.One;
        entityUpdator = UpdatorOf(shown.entityType);
        try
        {
            entityUpdator?.Init(objPool, gameData, this);
        }
        catch (Exception error)
        {
            // The view stays, empty, so that the entity is not tried again on every frame.
            Log.Error($"Cannot show {enType} {EnId}: {error}");
            Release();
        }
    }

    /// <summary>Puts the view where the server last saw its entity.</summary>
    public void MoveToEntity() => Tf.Position = entity.position.Vector.WithZ();

    /// <summary>Higher on the screen comes first; at equal heights, further right.</summary>
    public int CompareTo(EntityUpdator? other)
    {
        if (other is null) return 1;
        var (own, theirs) = (Tf.Position, other.Tf.Position);
        return (int)((Maths.Approximately(own.Y, theirs.Y) ? theirs.X - own.X : theirs.Y - own.Y) * 1000);
    }

    protected override void OnFrame()
    {
        if (entityUpdator is null || playData.nowSceneChanging) return;
        entityUpdator.Update();
        (enType, direction) = (entity.entityType, entity.direction.Vector);
        if (entityUpdator is HumanUpdator human) ActionState = human.ActionState;
    }

    protected override void FetchAhead(int stage)
    {
        if (stage == 0)
        {
            Prefetch.Object(entity, 2);
            Prefetch.Object(entityUpdator, 2);
            Prefetch.Object(Transform, 4);
            return;
        }
        if (stage == 1)
        {
            Prefetch.Object(entity?.position);
            Prefetch.Object(entity?.direction);
        }
        entityUpdator?.FetchAhead(stage);
    }

    protected override void OnDisable() => Release();

    void Release()
    {
        entityUpdator?.OnDisable();
        entityUpdator = null;
        DicObjPool.FreeChildren(Tf);
    }

    static IEntityUpdator? UpdatorOf(EntityType kind) => kind switch
    {
        EntityType.Human => new HumanUpdator(),
        EntityType.Monster => new MonsterUpdator(),
        EntityType.Fx => new FxUpdator(),
        EntityType.ExtraFont => new ExtraFontUpdator(),
        EntityType.Projectile => new ProjectileUpdator(),
        EntityType.WorkingObj => new WorkingObjUpdator(),
        EntityType.DropItemObj => new DropItemUpdator(),
        EntityType.SkillIndicator => new SkillIndicatorUpdator(),
        _ => null,
    };
}
