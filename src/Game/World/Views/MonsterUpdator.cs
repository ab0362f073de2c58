using Data;
using VxNet2;
using State = VxNet2.VisibleStatus.CC_StateIdx;

namespace Cinderdeep;

/// <summary>Shows a monster: its figure, actions, health gauge and state tints.</summary>
public sealed class MonsterUpdator : IEntityUpdator, IGetDamageTf, IGetFxTf
{
    /// <summary>The map loader unloads the templates under this tag that are no longer in use.</summary>
    public const string MobObjPoolTag = "Mob";

    const int GaugeLimit = 30, FiguresAtOnce = 30;
    const float FlashSeconds = 0.2f, ShortestAttack = 0.05f;

    /// <summary>Held only while it shows, so that the few there are go to the wounded.</summary>
    public GageBar? hpBar;

    EntityUpdator eu = null!;
    MonsterAnimator monster = null!;
    MobExtra mobExtra = null!;
    MonsterEntity mon = null!;
    DicObjPool objPool = null!;
    GameData gameData = null!;
    TriggerAction preTrggierAction;
    Glide glide;
    int shownHp;

    public Transform GetDamageTf() => mobExtra.DamTxtPosTf ?? monster.Transform;

    public Transform GetFxTf() => monster.Transform;

    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        (this.objPool, this.gameData, this.eu, mon) = (objPool, gameData, eu, (MonsterEntity)eu.entity);
        var path = gameData.PrefabPath(gameData.MobOf(mon.monster.mobCode).prefabCode);
        var obj = objPool.summonObjWithRegist(path, DicObjPool.None, FiguresAtOnce, DicObjPool.None, MobObjPoolTag, fromResources: true);
        (monster, mobExtra) = (obj.Get<MonsterAnimator>(), obj.Get<MobExtra>());
        mobExtra.Init();
        obj.SetParentAndInit(eu.Tf, update: true);
        mobExtra.SetDirection(mon.direction.x, mon.direction.y);
        mon.direction.changed = false;
        eu.MoveToEntity();
        ApplyStatus(mon.visibleStatus);
        Update();
    }

    public void Update()
    {
        if (mon.actionState.changed) BeginAction(mon.actionState);
        if (mon.visibleStatus.changed) ApplyStatus(mon.visibleStatus);
        UpdateGauge(mon.visibleStatus);
        monster.Transform.LocalScale = new(mon.direction.x > 0 ? -1 : 1, 1, 1);
        glide.Step(eu.Tf, mon.position);
        // Not CalSortingLayer of the height as the group's order: on its scale, figures would sort behind the map objects' blocks.
    }

    public void FetchAhead(int stage)
    {
        if (stage == 1)
        {
            Prefetch.Object(mon?.actionState);
            Prefetch.Object(mon?.visibleStatus);
            Prefetch.Object(monster);
        }
        else Prefetch.Object(monster?.Transform, 4);
    }

    void BeginAction(ActionState action)
    {
        var (trigger, state) = (action.TriggerAction, (CharacterState)action.action);
        (mobExtra.actionState, monster.Speed) = (action, 1);
        if (trigger == TriggerAction.Casting && preTrggierAction != TriggerAction.Casting) BeginCast(action);
        else if (trigger == TriggerAction.Attack && state != CharacterState.Death)
        {
            Play("Attack", MathF.Max(action.Duration, ShortestAttack));
            action.TriggerAction = TriggerAction.None;
        }
        (monster.State, action.changed, preTrggierAction) = (state, false, trigger);
    }

    void BeginCast(ActionState action)
    {
        float longest = 0;
        foreach (var cast in gameData.MobCastingInfo)
        {
            if (cast.code != action.targetId) continue;
            longest = MathF.Max(longest, cast.duration);
            if (cast.warnningWay != MobCastingInfo.WarnningWay.CircleScale) continue;
            var circle = objPool.summonObjAndSetPosition(PoolKeys.Circle, monster.Transform)!;
            circle.Transform.LocalScale = new(2 * cast.size);
            circle.Get<ScaleIndicator>().Init(action.Duration, action.AfterTime);
        }
        if (longest > 0) Play("Ready", longest);
    }

    void Play(string state, float seconds)
    {
        monster.Play(state);
        monster.Speed = monster.CurrentClip.Length / seconds;
    }

    void ApplyStatus(VisibleStatus status)
    {
        if (shownHp > status.hp) mobExtra.Flash(FlashSeconds);
        (shownHp, status.changed) = (status.hp, false);
        mobExtra.SetColor(TintOf(status.CcState));
        eu.Tf.LocalScale = new(1 + 0.1f * status.exScale);
    }

    // Runs on every frame, because a monster that found no gauge takes the next that comes free.
    void UpdateGauge(VisibleStatus status)
    {
        if (status.hp <= 0 || status.hp == status.maxHP)
        {
            hpBar?.Object.SetActive(false);
            hpBar = null;
            return;
        }
        if (hpBar is null)
        {
            if (objPool.SummonUnshared(PoolKeys.GageBar, GaugeLimit) is not { } gauge) return;
            gauge.SetParentAndInit(eu.Tf);

            // At its feet the gauge would lie across the face of whoever fights it from below.
            gauge.Transform.Position = GetDamageTf().Position;
            hpBar = gauge.Get<GageBar>();
            hpBar.Show();
        }
        (hpBar.MaxVal, hpBar.CurrentVal) = (status.maxHP, status.hp);
    }

    /// <summary>The average of the colours of the states that are on.</summary>
    static Color TintOf(byte states)
    {
        var settings = GlobalSetting.Instance;
        var sum = Vector4.Zero;
        Add(State.Poison, settings.PoisonStateColor);
        Add(State.Burn, settings.BurnStateColor);
        Add(State.Slow, settings.SlowStateColor);
        Add(State.Curse, settings.CurseStateColor);
        Add(State.Paralysis, settings.ParalysisStateColor);
        return sum.W == 0 ? Color.White : new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W);

        void Add(State state, Color color)
        {
            if ((states >> (int)state & 1) != 0) sum += new Vector4(color.R, color.G, color.B, 1);
        }
    }
}
