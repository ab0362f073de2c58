/*
 * Shows the best score and the entries left for one map, both looked up in the client's user
 * record by mapCode. OnActive remembers the two values as it writes them, and OnFrame runs it
 * again when the record differs from them. The buttons only send requests, so the texts change
 * once the record does.
 */
using Vx.Data;

namespace Cinderdeep;

/// <summary>The way to the rank boss. It watches the record, since a run or a quick clear raises no event.</summary>
public sealed class UI_DamRankMap : ZenMonoContext
{
    [Inject] ClientWrapper cw = null!;
    [Inject] MobTexCam mobTex = null!;

    public int mapCode;
    public Label bestScoreTxt = null!, leftEnterCnt = null!;

    long lastScore, ticket;

    long BestScore => cw.client.UserInfo.BestRankScore.GetValueOrDefault(mapCode);

    long EntriesLeft => cw.client.UserInfo.DayResetResource.GetValueOrDefault(mapCode);

    public override void OnActive()
    {
        (lastScore, ticket) = (BestScore, EntriesLeft);
        // A missing score reads as 0, so the key itself decides whether there is a record to show.
        bestScoreTxt.Object.SetActive(cw.client.UserInfo.BestRankScore.ContainsKey(mapCode));
        bestScoreTxt.Text = EtcStr.FindStr("BestRecord", lastScore);
        mobTex.ShowCannibal(this);
        leftEnterCnt.Text = EtcStr.FindStr("LeftEnterCnt", ticket);
    }

    public void EnterMap() => cw.client.SendMapChange(mapCode, -1, 0);

    public void QuickClear() => cw.client.UserRankQuickClear(mapCode);

    protected override void OnFrame()
    {
        if (ticket != EntriesLeft || lastScore != BestScore) OnActive();
    }
}
