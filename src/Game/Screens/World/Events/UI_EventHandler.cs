/*
 * Connects world events and one client callback to the panels that answer them. While enabled it
 * opens the dialog of an NPC that is published on the bus and closes the listed panels after a
 * successful map change. The reply about rank rewards comes straight from the client and ends in
 * the ranking panel or a toast. Pausing drops the connection.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Routes the world's events that belong to no one screen.</summary>
public sealed class UI_EventHandler : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] UI_ErrorToast UI_ErrorToast = null!;
    readonly SubscribeObj subsc = new();

    public UI_DamRankResult rankMapObj = null!;
    public UI_NpcDialog npcDialog = null!;
    public List<SceneObject> SetOffListWhenMapChange = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        subsc.AddUnsub(EventBus.Subscribe<NpcUnit>(npcUnitHandler));
        subsc.AddUnsub(EventBus.Subscribe<MapChangeCode>(mapChangeCodeHandler));
        cw.client.UserRankStageRewardsCallback = UserRankRewardsCallback;
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    // Coming back needs nothing here: the watchdog notices the silence and reconnects.
    protected override void OnPause(bool paused)
    {
        // A game that runs on in the background keeps its connection, so only a real halt goes
        // further.
        if (!paused || Runtime.RunInBackground) return;
        Log.Info("Pause");
        cw.client.EntityDic.Clear();
        cw.client.CloseSocket(true);
    }

    void npcUnitHandler(NpcUnit npc)
    {
        npcDialog.Init(npc.npcCode);
        npcDialog.Object.SetActive(true);
    }

    void mapChangeCodeHandler(MapChangeCode code)
    {
        // A refused change leaves the panels open; UI_ErrorPopups explains the refusal from the
        // same event.
        if (code == MapChangeCode.Success) SetOffListWhenMapChange.ForEach(panel => panel.SetActive(false));
    }

    void UserRankRewardsCallback(byte result, int mapCode, long score, List<HasReward> rewards)
    {
        switch (result)
        {
            case 0: rankMapObj.Show(mapCode, score, rewards); break;
            case 1: UI_ErrorToast.Refuse("NotHaveRecord"); break;
            case 2: UI_ErrorToast.Refuse("NotEnoughEnterCnt"); break;
        }
    }
}
