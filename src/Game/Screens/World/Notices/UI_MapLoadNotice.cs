using System.Collections;
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Names the map on arrival, and opens the pop-up for a <see cref="ConfirmMessage"/>.</summary>
public sealed class UI_MapLoadNotice : ZenMonoBase
{
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] ClientWrapper cw = null!;

    public Label mapTitle = null!, mapDesc = null!;
    public Animator animator = null!;
    public UI_ConfirmPopup confirmPopup = null!;

    readonly SubscribeObj subscribeObj = new();

    protected override void OnEnable()
    {
        base.OnEnable();
        subscribeObj.AddUnsub(EventBus.Subscribe<MapChangeCode>(ShowTitle));
        subscribeObj.AddUnsub(EventBus.Subscribe<ConfirmMessage>(message => confirmPopup.Show(message.msg)));
        StartRoutine(FirstNotice());
    }

    protected override void OnDisable() => subscribeObj.UnsubAndClear();

    IEnumerator FirstNotice()
    {
        while (cw.EvQueCnt > 1) yield return null;
        ShowTitle(MapChangeCode.Success);
    }

    void ShowTitle(MapChangeCode result)
    {
        if (result != MapChangeCode.Success) return;
        Log.Info("Load Handler");
        if (gameData.MapInfo.Find(row => row.code == playData.currentMapCode) is not { } map) return;
        var level = playData.currentLevel;
        (mapTitle.Text, mapDesc.Text) = map.type == MapInfo.Type.Stage
            ? (EtcStr.FindStr("CurrentStageMapName", map.Name, map.chapter, level), $"{map.chapter}-{level}")
            : (EtcStr.FindStr("CurrentMapName", map.Name, cw.client.UserInfo.channel), map.Desc.Text());
        animator.SetTrigger("MapLoaded");
    }
}
