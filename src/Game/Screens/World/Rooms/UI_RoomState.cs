/*
 * Shows and hides the HUD's buttons, gauges and text lines by the type of the current map.
 * OnFirstFrame injects the services, registers the client's callbacks and subscribes to map
 * changes, and UpdateState sets up the display again after each successful change. The room start
 * callbacks give the gauges their life and end time. OnFrame polls the rest: the nearest working
 * object, the waiting rooms, the private map's time and the boss room's state.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>The part of the display that changes with the kind of map.</summary>
public sealed partial class UI_RoomState : Component
{
    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] UserStatBuilder UserStatBuilder = null!;

    public Label privateRoomLeftTimeTxt = null!;
    public SceneObject pickBtn = null!, toStageBtn = null!, toVillageBtn = null!, recallBtn = null!;
    public UI_StageGage ui_stageGage = null!, ui_timeGage = null!;
    public UI_RankMapObj UI_RankMapObj = null!;

    readonly InjectObj injectObj = new();
    readonly SubscribeObj subsc = new();
    MapInfo? mi;
    float oneSecTimer = 1;

    public void WorkingObjBtnClick()
    {
        if (playData.cloestWorkingObjEn is { } nearest) cw.client.SendUsingJobObj(nearest.id);
    }

    public void Recall() => cw.client.SendSkillActivateInput(0);

    protected override void OnFirstFrame()
    {
        // Injection has to come first, since all the steps below read the injected fields.
        injectObj.CheckInject(this);
        var client = cw.client;
        (client.BossRoomStateCallback, client.NewBossLvClearCallback) = (GotBossRoomStateCallback, NewBossLvClearCallback);
        client.GotRoomStartWithLifeAndTimeCallback = GotRoomStartCallback;
        client.GotRoomStartWithEndTimeCallback = GotRoomStartWithEndTimeCallback;
        subsc.AddUnsub(EventBus.Subscribe<MapChangeCode>(code =>
        {
            if (code == MapChangeCode.Success) UpdateState();
        }));
        // The player may have reached the current map before the subscription was made, so the
        // display is set up once without waiting for an event.
        UpdateState();
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    protected override void OnFrame()
    {
        CheckWorkingObjBtns();
        DropExpiredRooms();
        // Limits the private map's time to about one update a second; the timer restarts at a full
        // second and carries no remainder over.
        if ((oneSecTimer -= Clock.DeltaTime) <= 0)
        {
            oneSecTimer = 1;
            var user = cw.client.UserInfo;
            if (privateRoomLeftTimeTxt.Object.ActiveSelf && user.PrivateMapLeftTime.ContainsKey(user.MapCode)) UpdateRoomLeftTime();
        }
        // The gauge only stores this number here; its own OnFrame moves the bars.
        if (ui_stageGage.Object.ActiveSelf) ui_stageGage.SetHP(cw.client.stageMapLeftLife);
        ShowBossRoomState();
    }

    void UpdateState()
    {
        // An unknown code gives null. The equality tests then fail and hide their objects, while
        // the recall button is shown, because null is neither Rest nor Tutorial.
        mi = gameData.MapInfo.Find(map => map.code == playData.currentMapCode);
        var type = mi?.type;
        // CheckWorkingObjBtns shows it again on a later frame if a mine is near.
        pickBtn.SetActive(false);
        toStageBtn.SetActive(type is MapInfo.Type.Rest or MapInfo.Type.Hunting);
        toVillageBtn.SetActive(type == MapInfo.Type.Resource);
        recallBtn.SetActive(type is not (MapInfo.Type.Rest or MapInfo.Type.Tutorial));
        ui_stageGage.Object.SetActive(type == MapInfo.Type.Raid);
        ui_timeGage.Object.SetActive(type == MapInfo.Type.Treasure);
        roomList.Object.SetActive(type == MapInfo.Type.Hunting);
        privateRoomLeftTimeTxt.Object.SetActive(type == MapInfo.Type.Private);
        UI_RankMapObj.Object.SetActive(false);
        switch (type)
        {
            case MapInfo.Type.Hunting: roomList.SetData(playData.ReadyMaps); break;
            case MapInfo.Type.Tower: TakeAnnouncedRoom(); break;
            case MapInfo.Type.Rank: UI_RankMapObj.Init(playData.currentMapCode); break;
            case MapInfo.Type.Private:
                // The text is written right here, so the next update is due a full second later.
                oneSecTimer = 1;
                UpdateRoomLeftTime();
                break;
        }
    }

    void GotRoomStartCallback(int life, DateTime end)
    {
        ui_stageGage.Object.SetActive(true);
        ui_stageGage.SetMaxHP(life);
        ui_stageGage.SetEndTime(end);
        Log.Info("ui_stageGage is shown");
    }

    void GotRoomStartWithEndTimeCallback(DateTime end)
    {
        ui_timeGage.SetEndTime(end);
        ui_timeGage.Object.SetActive(true);
    }

    void UpdateRoomLeftTime()
    {
        var key = $"PrivateTimeMap{playData.currentMapCode}";
        var allowance = UserStatBuilder.HeroProps.Get(key);
        if (!UserStatBuilder.HeroProps.Has(key)) UserStatBuilder.UpdateStatTxt();
        // Despite its name, PrivateMapLeftTime is subtracted from the allowance, so it counts as
        // time used. With 3600 allowed and 600 used, the line shows 00:50:00, and overuse stops at
        // zero.
        var spent = cw.client.UserInfo.PrivateMapLeftTime.GetValueOrDefault(playData.currentMapCode);
        var left = TimeSpan.FromSeconds(Math.Max(allowance - spent, 0));
        privateRoomLeftTimeTxt.Text = EtcStr.FindStr("LeftTime", left.ToString(@"hh\:mm\:ss"));
    }

    void CheckWorkingObjBtns()
    {
        var nearest = playData.cloestWorkingObjEn;
        if (nearest is not null && gameData.JobObjDic[nearest.workingObj.workingObjCode].type != JobType.Mine) return;
        pickBtn.SetActive(nearest is not null);
        // On a Resource map the village button gives way to the pick button while a mine is near.
        toVillageBtn.SetActive(nearest is null && mi?.type == MapInfo.Type.Resource);
    }
}
