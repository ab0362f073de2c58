/*
 * Builds a player's view from pooled parts and keeps it in step with its PlayerEntity. Init takes
 * the rig, hangs the name plate and gauges on the rig's anchors, applies the whole state once and
 * ends with a first Update. From then on Update follows the entity's flags for look, status, name
 * and chat, while direction and position are applied on every call. OnDisable frees what hangs on
 * the anchors; the rig itself hangs under the view, which frees it.
 */
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>Shows a player: the dressed rig with its gauges, name plate and chat balloon.</summary>
public sealed partial class HumanUpdator : IEntityUpdator, IGetDamageTf, IGetFxTf
{
    const float WorkingBarRaise = 1.2f, FlashSeconds = 0.2f, BalloonSeconds = 3, LvUpSeconds = 4;

    /// <summary>
    /// One instance serves every publish; its stat is set just before.
    /// </summary>
    static readonly HostPlayVisibleStatBooleanChangeEvent HostPlayVisibleStatBooleanChangeEvent = new();

    public Character4D humanCharacter = null!;
    public GageBar hpBar = null!, shieldBar = null!, workingBar = null!;

    [Inject] SoundManager soundManager = null!;
    readonly InjectObj injectObj = new();
    PlayerEntity he = null!;
    SRSetter SRSetter = null!;
    UnitName unitName = null!;
    GameData gameData = null!;
    DicObjPool objPool = null!;
    EntityUpdator eu = null!;
    /// <summary>
    /// Step changes this struct in place. Made readonly, the field would be copied for each call
    /// and lose its start and remaining time.
    /// </summary>
    Glide glide;
    SceneObject? chatObj;

    public Transform GetDamageTf() => humanCharacter.StatusTf;

    public Transform GetFxTf() => humanCharacter.FxTf;

    public void Init(DicObjPool objPool, GameData gameData, EntityUpdator eu)
    {
        // Comes first because the sounds played later need the injected soundManager.
        injectObj.CheckInject(this);
        (this.objPool, this.gameData, this.eu, he) = (objPool, gameData, eu, (PlayerEntity)eu.entity);
        var obj = objPool.summonObj(PoolKeys.Human);
        (humanCharacter, SRSetter) = (obj.Get<Character4D>(), obj.Get<SRSetter>());
        SRSetter.Init();
        humanCharacter.HitAction = OnHit;
        obj.SetParentAndInit(eu.Tf, update: true);
        // The glide starts from wherever the view stands, so a reused view must leave its last
        // place first, or the player would slide in from there.
        eu.MoveToEntity();

        unitName = objPool.summonObjAndSetParent(PoolKeys.UnitName, humanCharacter.NameTf, 0)!.Get<UnitName>();
        FillName();
        humanCharacter.StatusTf.LocalPosition = new(0, HumanTemplate.StatusHeight, 0);
        (hpBar, shieldBar, workingBar) = (Gauge(PoolKeys.GageBar), Gauge(PoolKeys.ShieldBar), Gauge(PoolKeys.WorkingGageBar));
        workingBar.Transform.LocalPosition = new(0, WorkingBarRaise, 0);
        workingBar.Hide();

        Dress();
        ApplyStatus();
        he.direction.changed = false;
        CharacterAnimation.SetState((CharacterState)he.actionState.action);
        Update();
    }

    public void Update()
    {
        // The length is squared, so 1e-10 means an offset of 0.00001 or more. Only the first part
        // is tested, on behalf of them all.
        if (humanCharacter.Parts[0].Transform.LocalPosition.LengthSquared() >= 1e-10f) humanCharacter.SetPartsPositionToZero();
        if (he.humanVisual.changed) Dress();
        humanCharacter.SetDirection(he.direction.Vector);
        UpdateAction();
        if (he.visibleStatus.changed) ApplyStatus();

        var stat = he.PlayerVisibleStat;
        if (stat.changed) FillName();
        if (stat.booleansChangeGot && he.isHostEntity)
        {
            HostPlayVisibleStatBooleanChangeEvent.PlayerVisibleStat = stat;
            EventBus.Publish(HostPlayVisibleStatBooleanChangeEvent);
        }
        if (stat.chatGot) Speak();
        glide.Step(eu.Tf, he.position);
        // Not CalSortingLayer of the height as the group's order: on its scale, figures would sort behind the map objects' blocks.
    }

    public void OnDisable()
    {
        // The rig is null when Init failed before taking it, since the view calls this after a
        // failed Init too.
        if (humanCharacter is null) return;
        // Name plate, gauges and balloon hang below the rig, so freeing the view's direct children
        // would not reach them.
        DicObjPool.FreeChildren(humanCharacter.NameTf);
        DicObjPool.FreeChildren(humanCharacter.StatusTf);
    }

    public void ShowLvUp()
    {
        soundManager.PlayFx("LvUp");
        objPool.summonObjAndSetParent(PoolKeys.LvUp, humanCharacter.StatusTf, LvUpSeconds);
    }

    GageBar Gauge(string key) => objPool.summonObjAndSetParent(key, humanCharacter.StatusTf, 0)!.Get<GageBar>();

    void FillName() => unitName.Init(he.PlayerVisibleStat.name, he.PlayerVisibleStat.guildName, he.PlayerVisibleStat.IsOnline);

    // The flag goes first, so that a look with an unknown item fails once and not on every frame.
    void Dress()
    {
        he.humanVisual.changed = false;
        humanCharacter.ApplyHumanVisual(gameData.itemDic, he.humanVisual);
    }

    void ApplyStatus()
    {
        var status = he.visibleStatus;
        // Both bars share one scale, maximum health plus shield. With maxHP 100, hp 60 and shield
        // 20, both run to 120, the shield bar stands at 80 and the health bar at 60, which leaves
        // 20 for the shield. The sums are made in double so that they cannot overflow an integer.
        var (shielded, whole) = (status.shield != 0, (double)status.maxHP + status.shield);
        shieldBar.IsVisible = shielded;
        // Without a shield the health bar hides at full health and at zero.
        hpBar.IsVisible = shielded || (status.hp > 0 && status.hp != status.maxHP);
        // Compares with the value still on the bar, so it must run before the bar is set below;
        // only a loss flashes.
        if (hpBar.CurrentVal > status.hp) SRSetter.Flash(FlashSeconds);
        (shieldBar.MaxVal, shieldBar.CurrentVal) = (whole, (double)status.hp + status.shield);
        (hpBar.MaxVal, hpBar.CurrentVal) = (whole, status.hp);
        status.changed = false;
    }

    void Speak()
    {
        he.PlayerVisibleStat.chatGot = false;
        SummonChat(he.PlayerVisibleStat.chat);
        // The shared event is reused, so a subscriber that keeps it will later find another
        // speaker in it.
        ChatEvent.Sample.playerEntity = he;
        EventBus.Publish(ChatEvent.Sample);
    }

    /// <summary>
    /// Joins a balloon still showing with the new line: "Hi" followed by "Bye" gives one balloon
    /// with both, "Hi" on top, and a fresh 3 seconds.
    /// </summary>
    void SummonChat(string text)
    {
        // A balloon that has expired may be somebody else's by now.
        if (chatObj is { ActiveSelf: true } && chatObj.Transform.Parent == humanCharacter.StatusTf)
        {
            text = $"{chatObj.Get<ChatBalloon>().ContentTxt}\n{text}";
            chatObj.SetActive(false);
        }
        chatObj = objPool.summonObjAndSetParent(PoolKeys.ChatObj, humanCharacter.StatusTf, BalloonSeconds)!;
        chatObj.Get<ChatBalloon>().Init(text);
    }
}
