using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>A lock over a control. It hides itself once its condition is met.</summary>
public sealed class UI_BlockBtn : ZenMonoBase
{
    public enum BlockBy { Achievement, Level, Stage }

    [Inject] ClientWrapper cw = null!;
    [Inject] GameData gameData = null!;
    [Inject] UI_ErrorToast toast = null!;

    public BlockBy blockBy;
    public Selectable? btn;

    /// <summary>An achievement's code, a level, or the number of stages cleared over all chapters.</summary>
    public int val;

    public Label blockMsg = null!;

    readonly SubscribeObj subsc = new();

    public override void OnActive()
    {
        if (IsDestroyed) return;
        (var locked, blockMsg.Text) = Evaluate(cw.client.UserInfo);
        btn?.Interactable = !locked;
        Object.SetActive(locked);
    }

    /// <summary>For a tap on the lock, since a small control has no room for the reason.</summary>
    public void Explain() => toast.Show(blockMsg.Text);

    protected override void OnEnable()
    {
        // Before the evaluation, which may disable the lock and so end the subscriptions.
        subsc.AddUnsub(EventBus.Subscribe<Achievement>(AchievementDone));
        subsc.AddUnsub(EventBus.Subscribe<PlayerLvUp>(_ => OnActive()));
        // A lock that is always on screen would otherwise outlast the stage that opens it.
        subsc.AddUnsub(EventBus.Subscribe<MapChangeCode>(_ => OnActive()));
        base.OnEnable();
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    (bool Locked, string Reason) Evaluate(UserInfo user) => blockBy switch
    {
        BlockBy.Stage => (StageIndex.ClearedBy(user) < val, StageIndex.OpenCondition(val)),
        BlockBy.Level => (!user.SkillSet.Values.Any(set => set.Level >= val), EtcStr.FindStr("OpenByLevel", val)),
        BlockBy.Achievement => (
            !user.DoneAchievement.Contains(val),
            EtcStr.FindStr("OpenByAchievment", gameData.Achievement.First(row => row.code == val).GetName(gameData))),
        _ => (false, blockMsg.Text),
    };

    void AchievementDone(Achievement done)
    {
        Log.Info($"acHandler {done.code}");
        if (blockBy != BlockBy.Achievement || done.code == val) OnActive();
    }
}
