/*
 * Sorts the achievements by what the player can do with them and hands them to the table.
 */
using Data;

namespace Cinderdeep;

/// <summary>Every achievement: first those to claim, then those in progress, then those claimed.</summary>
public sealed class UI_Achievements : TableViewController<Achievement>
{
    [Inject] GameData gameData = null!;
    [Inject] ClientWrapper cw = null!;

    readonly InjectObj injectObj = new();

    public void SetData()
    {
        injectObj.CheckInject(this, "SceneContext");
        var (done, taken) = (cw.client.UserInfo.DoneAchievement, cw.client.UserInfo.GotAchievementReward);
        // The offsets part the groups while codes stay well below 1000. With 3 in progress, 5
        // claimed and 7 ready, the keys are 3, 10005 and -993, so the order is 7, 3, 5. Claimed is
        // tested first, because a claimed code may still be among the done ones.
        TableData = [.. gameData.Achievement
            .OrderBy(row => row.code + (taken.Contains(row.code) ? 10000 : done.Contains(row.code) ? -1000 : 0))];
        UpdateContents();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetData();
    }
}
