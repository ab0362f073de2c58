/*
 * Checks the client's dieMapCode at Init and at each map change while enabled, and opens the
 * failure panel if that death was on a stage map. Item losses take another way, straight from the
 * client's callback to the notice.
 */
using Data;
using Vx.Data;

namespace Cinderdeep;

/// <summary>Tells what a death has cost: a stage, once the player is back, or items.</summary>
public sealed class UI_DieResult : ZenMonoBase
{
    [Inject] ClientWrapper ClientWrapper = null!;
    [Inject] GameData gameData = null!;

    public SceneObject stageMapFailObj = null!;
    public UI_ItemDropNotice dropNotice = null!;

    readonly SubscribeObj subscribeObj = new();

    public override void Init() => CheckDeath();

    protected override void OnEnable()
    {
        base.OnEnable();
        subscribeObj.AddUnsub(EventBus.Subscribe<MapChangeCode>(_ => CheckDeath()));
        ClientWrapper.client.ToUserDropItemCallback = dropNotice.Show;
    }

    protected override void OnDisable() => subscribeObj.UnsubAndClear();

    void CheckDeath()
    {
        var mapCode = ClientWrapper.client.dieMapCode;
        if (mapCode == 0) return;
        // Cleared before the lookup, so one death is reported once, and one on another type of map
        // is used up silently.
        ClientWrapper.client.dieMapCode = 0;
        if (gameData.MapInfo.Find(map => map.code == mapCode)?.type == MapInfo.Type.Stage) stageMapFailObj.SetActive(true);
    }
}
