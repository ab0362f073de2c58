/*
 * Listens on the event bus while enabled, turns each published failure into a text key and passes
 * it to the error toast through Refuse. Each mapping gives null for a value it does not list, and
 * Refuse then shows nothing. Exceptions go around the toast: their message and stack trace fill a
 * panel of their own. The lag text takes another path, from a callback that Init sets on the
 * client, so it does not depend on the subscriptions made in OnEnable.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Turns the failures that screens publish into red toasts, and shows exceptions and the lag.</summary>
public sealed partial class UI_ErrorPopups : ZenMonoBase
{
    [Inject] UI_ErrorToast errorToast = null!;
    [Inject] PlayData playData = null!;
    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] GameData gameData = null!;

    public Label ExceptionTxt = null!, EtcInfoTxt = null!;
    public SceneObject exceptionPanel = null!, lagPlate = null!;

    // Two clocks that are set at all differ by less than a day either way; more is a broken clock or server.
    const long MostGapMs = 24 * 60 * 60 * 1000;

    /// <summary>
    /// Collects what OnEnable subscribes, and OnDisable empties it, so that switching the object
    /// off and on does not leave two handlers for one event.
    /// </summary>
    readonly SubscribeObj subsc = new();

    public override void Init() => clientWrapper.client.TotalServerGapCallback = ServerGapInfoHandler;

    public void ServerGapInfoHandler(long milliseconds)
    {
        // Both limits still count as valid: 86,400,000 ms is shown, 86,400,001 ms is dropped. A
        // dropped value leaves the text and the plate as they were.
        if (milliseconds is < -MostGapMs or > MostGapMs) return;
        EtcInfoTxt.Text = $"{milliseconds}ms";
        lagPlate.SetActive(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<Exception>(ExceptionHandler));
        subsc.AddUnsub(EventBus.Subscribe<GotchaError>(GotchaErrorHandler));
        subsc.AddUnsub(EventBus.Subscribe<ClientWrapper.ConnectionErrorEvent>(ConnectionErrorHandler));
        subsc.AddUnsub(EventBus.Subscribe<UI_EquipableItemEvent>(EquipableEventHanlder));
        subsc.AddUnsub(EventBus.Subscribe<UI_SkillErrorEvent>(SkillLvUpEventHandler));
        subsc.AddUnsub(EventBus.Subscribe<SkillSetError>(SkillSetErrorHandler));
        subsc.AddUnsub(EventBus.Subscribe<EqOptionError>(EqOptionErrorHandler));
        subsc.AddUnsub(EventBus.Subscribe<MapChangeCode>(MapChangeErrorHandler));
        // A gap measured before the object was disabled is out of date, so the text stays empty
        // until the next callback.
        EtcInfoTxt.Text = "";
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    void ExceptionHandler(Exception error)
    {
        ExceptionTxt.Text = $"{error.Message}\n{error.StackTrace}";
        exceptionPanel.SetActive(true);
    }

    void GotchaErrorHandler(GotchaError error) => Refuse(error.kind switch
    {
        GotchaError.ErrorKind.NotEnoughGem => "NotEnoughGem",
        GotchaError.ErrorKind.NoAdWatchCount => "NoAdWatchCount",
        GotchaError.ErrorKind.AdFailToShow => "AdFailToShow",
        GotchaError.ErrorKind.AdNotReady => "AdNotReady",
        _ => null,
    });

    void EquipableEventHanlder(UI_EquipableItemEvent outcome) => Refuse(outcome.detail switch
    {
        UI_EquipableItemEvent.Detail.Fail => "Fail",
        UI_EquipableItemEvent.Detail.NotEnoughMat => "NotEnoughMat",
        UI_EquipableItemEvent.Detail.AlreadyMaxLevel => "AlreadyMaxLevel",
        _ => null,
    });

    /// <summary>
    /// NotEnoughGold covers whatever a skill costs, so the skill's own type picks the wording: a
    /// MatStat skill gives "NotEnoughMat", a LvStat skill "NotEnoughStatPoint". A skCode that is
    /// absent from statSkillDic yields a null type and ends as "Fail", while a known skill of an
    /// unlisted type shows nothing.
    /// </summary>
    void SkillLvUpEventHandler(UI_SkillErrorEvent outcome) => Refuse(outcome.type switch
    {
        UI_SkillErrorEvent.Type.NotHaveSkill => "Fail",
        UI_SkillErrorEvent.Type.AlreadyMaxLv => "SkillLevelSumMax",
        UI_SkillErrorEvent.Type.NotEnoughGold => gameData.statSkillDic.GetValueOrDefault(outcome.skCode)?.type switch
        {
            null => "Fail",
            StatSkill.SkillType.LvStat => "NotEnoughStatPoint",
            StatSkill.SkillType.GoldStat => "NotEnoughGold",
            StatSkill.SkillType.MatStat => "NotEnoughMat",
            _ => null,
        },
        UI_SkillErrorEvent.Type.NotEnoughSkillPoint => "NotEnoughSkillPoint",
        _ => null,
    });

    void SkillSetErrorHandler(SkillSetError error) => Refuse(error.errorType switch
    {
        SkillSetError.Type.NotExistSkillSet => "NotExistSkillSet",
        SkillSetError.Type.SelectgCoolTime => "SkillSetCoolTimeLeft",
        SkillSetError.Type.NoMoreNewSkillSet => "NoMoreNewSkillSet",
        _ => null,
    });

    void EqOptionErrorHandler(EqOptionError error) => Refuse(error.errorType switch
    {
        EqOptionError.ErrorType.NeedMat => "NotEnoughMat",
        EqOptionError.ErrorType.NeedUpdateOptCode => "NeedToClickEnforce",
        _ => null,
    });

    /// <summary>
    /// The same event also reports success. Success is not listed here and so stays silent;
    /// UI_EventHandler acts on it instead.
    /// </summary>
    void MapChangeErrorHandler(MapChangeCode result) => Refuse(result switch
    {
        MapChangeCode.NotEnoughBossLv => "NotEnoughBossLv",
        MapChangeCode.AlreadyStart => "AlreadyStart",
        MapChangeCode.FullRoom => "FullRool",
        MapChangeCode.NotEnoughEntranceFee => "NotEnoughEntranceFee",
        MapChangeCode.CannotUseMapChange => "CannotUseMapChange",
        _ => null,
    });

    /// <summary>
    /// Null means that there is nothing to tell the player. The handlers count on this for their
    /// default cases, so keep the check when adding a mapping.
    /// </summary>
    void Refuse(string? key)
    {
        if (key is not null) errorToast.Refuse(key);
    }
}
