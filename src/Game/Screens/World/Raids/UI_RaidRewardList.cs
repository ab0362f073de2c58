/*
 * Lists the codes of raid rewards with something left to claim, on enabling and again after each
 * successful claim.
 */
namespace Cinderdeep;

/// <summary>The rewards of won raids that have yet to be claimed.</summary>
public sealed class UI_RaidRewardList : FixNumTableController<int>
{
    [Inject] ClientWrapper ClientWrapper = null!;
    readonly InjectObj injectObj = new();
    readonly List<int> rewardCodes = [];

    public void UpdateList()
    {
        injectObj.CheckInject(this);
        rewardCodes.Clear();
        // A code whose count has fallen to 0 may stay in the dictionary, so it is filtered out
        // here.
        rewardCodes.AddRange(ClientWrapper.client.UserInfo.RaidRewardInfo.Where(pair => pair.Value > 0).Select(pair => pair.Key));
        tableData = rewardCodes;
        UpdateContents();
    }

    protected override void OnEnable() => UpdateList();
}
