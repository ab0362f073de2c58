/*
 * Runs a real village playthrough and lets derived tests put entities straight into the client's
 * EntityDic, without the server taking part. Add creates, numbers and places an entity relative to
 * the hero; AddMonster, AddPlayer and AddText build on it. The other helpers write a state and
 * raise its changed flag with it. Apart from Say, they leave stepping the game to the test.
 */
using Vx.Data;
using VxNet2;
using EntityType = VxNet2.Entity.EntityType;

namespace Cinderdeep.Tests;

/// <summary>The real game in the village, with entities given straight to the client, under ids that the server leaves alone.</summary>
public abstract class ViewTest : IDisposable
{
    protected const int Slime = 101;

    readonly SubscribeObj subscriptions = new();
    /// <summary>
    /// Used up only when a caller gives no id: two plain adds get 1000000 and 1000001, while an add
    /// with its own id leaves the counter alone.
    /// </summary>
    uint nextId = 1_000_000;

    protected Playthrough Game { get; } = Playthrough.InVillage();

    protected static DicObjPool Pool => Playthrough.Service<DicObjPool>();

    protected static EntityUpdateSystem Views => Playthrough.Service<EntityUpdateSystem>();

    protected static GameData Tables => Playthrough.Service<GameData>();

    protected PlayerEntity Host => Game.Client.HostEntity!;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The event bus is static, so handlers left subscribed would outlive this test. They go
        // before the game does, so nothing published while it closes reaches the lists.
        subscriptions.UnsubAndClear();
        Game.Dispose();
    }

    protected static EntityUpdator ViewOf(Entity entity) => Views.GetEntity(entity.id)!;

    /// <summary>The running components under an entity's view.</summary>
    protected static List<T> Parts<T>(Entity entity) where T : Component =>
        [.. ViewOf(entity).Object.GetInChildren<T>().Where(part => part.IsRunning)];

    /// <summary>
    /// The maximum is fixed at 100, so hp reads as a percentage: 40 is 40 of 100.
    /// </summary>
    protected static void SetHealth(VisibleStatus status, int hp, int shield = 0) =>
        (status.hp, status.maxHP, status.shield, status.changed) = (hp, 100, shield, true);

    protected static void Act(ActionState state, TriggerAction trigger, float seconds, uint target = 0)
    {
        (state.TriggerAction, state.targetId, state.changed) = (trigger, target, true);
        (state.TriggerActionStartTime, state.TriggerActionEndTime) = (Clock.Now, Clock.Now.AddSeconds(seconds));
    }

    /// <summary>
    /// Takes an absolute map position, unlike Add, whose x and y are offsets from the hero.
    /// </summary>
    protected static void Move(Entity entity, Vector2 to) =>
        (entity.position.x, entity.position.y, entity.position.changed) = (to.X, to.Y, true);

    /// <summary>
    /// The returned list is live and fills as events are published, so call this before the action
    /// that should raise them.
    /// </summary>
    protected List<T> Listen<T>()
    {
        var heard = new List<T>();
        subscriptions.AddUnsub(EventBus.Subscribe<T>(heard.Add));
        return heard;
    }

    /// <summary>Adds an entity so far from the hero.</summary>
    protected T Add<T>(EntityType kind, float x = 0, float y = 0, uint? id = null) where T : Entity
    {
        // T must be the class that Entity.Create makes for this kind, otherwise the cast throws.
        var entity = (T)Entity.Create(kind)!;
        (entity.id, entity.entityType) = (id ?? nextId++, kind);
        Move(entity, Game.HeroPosition + new Vector2(x, y));
        // The indexer replaces an entity that already has this id instead of throwing.
        Game.Client.EntityDic[entity.id] = entity;
        return entity;
    }

    protected MonsterEntity AddMonster(float x = 3, float y = 0, int code = Slime, int hp = 100, uint? id = null)
    {
        // The monster is in EntityDic before its code and health are set, so the game must not
        // step in between.
        var monster = Add<MonsterEntity>(EntityType.Monster, x, y, id);
        monster.monster.mobCode = code;
        SetHealth(monster.visibleStatus, hp);
        return monster;
    }

    protected PlayerEntity AddPlayer(string name = "Other", float x = -3, float y = 0, uint? id = null)
    {
        var player = Add<PlayerEntity>(EntityType.Human, x, y, id);
        var look = player.humanVisual;
        (look.Hair, look.HairColor, look.Beard, look.Helmet, look.Weapon, look.Shield) = (5, Color.Rgb(0xf0c860), -1, -1, -1, -1);
        (player.PlayerVisibleStat.name, player.PlayerVisibleStat.IsOnline, player.PlayerVisibleStat.changed) = (name, true, true);
        SetHealth(player.visibleStatus, 100);
        return player;
    }

    protected ExtraFontObjEntity AddText(Entity target, FontObj.FontObjType kind, int value = 0)
    {
        // The text stands at the hero's position under an id of its own; only EntityId ties it to
        // the target.
        var text = Add<ExtraFontObjEntity>(EntityType.ExtraFont);
        (text.fontObj.EntityId, text.fontObj.Type, text.fontObj.Val) = (target.id, kind, value);
        return text;
    }

    protected void Remove(Entity entity) => Game.Client.EntityDic.Remove(entity.id);

    protected void Gain(GotRecord.RecordType type, int value, int code = 0) =>
        Game.Client.gotRecords.Add(new() { type = type, val = value, code = code, x = Game.HeroPosition.X + 5, y = Game.HeroPosition.Y });

    protected void Say(PlayerEntity player, string line)
    {
        (player.PlayerVisibleStat.chat, player.PlayerVisibleStat.chatGot) = (line, true);
        Game.Step();
    }
}
