/*
 * Steers one ranking page. The tabs set its rank code and the paging buttons its start index, and
 * both end in TurnTo, which makes the page request its rows. While enabled, the screen also
 * listens for praises that succeeded and announces what they earned, and on each frame it compares
 * the praises left with the number last shown.
 */
using Data;
using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The ranking screen: its tabs, its paging and the praises left today.</summary>
public sealed class UI_Ranking : ZenMonoBase
{
    public const int LeftPraiseCode = GameClient.UserActionCounterBase;

    const int PageSize = 20;

    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] GameData gameData = null!;
    [Inject] PlayData playData = null!;
    [Inject] UI_MenuStacker UI_MenuStacker = null!;
    readonly SubscribeObj subsc = new();

    public UI_RankingPage RankingPage = null!;
    public Label leftPraiseStateTxt = null!;

    /// <summary>
    /// Starts at -1 so that the first frame writes the text even when no praises are left.
    /// </summary>
    int lastPraiseCnt = -1;

    public void ShowStageRank() => Show(RankCodes.Stage);

    public void ShowTrollRank() => Show(RankCodes.Troll);

    public void ShowWarmine() => Show(RankCodes.WarMine);

    public void Top() => TurnTo(0);

    /// <summary>
    /// Starts half a page before the player's rank, so rank 57 gives a start of 47. A rank of -1
    /// gives -11, which TurnTo raises to 0.
    /// </summary>
    public void AroundSelf() => TurnTo(RankingPage.hostRankInfo.rank - PageSize / 2, toOwnRow: true);

    public void Next()
    {
        // Fewer than 20 rows mean that this is the last page. A list that is still null does not
        // match the pattern, so the turn goes ahead.
        if (RankingPage.RankInfoList is not { Count: < PageSize }) TurnTo(RankingPage.startIdx + PageSize);
    }

    public void Pre()
    {
        // A start of 7 gives -13, which TurnTo raises to 0.
        if (RankingPage.startIdx > 0) TurnTo(RankingPage.startIdx - PageSize);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        UI_MenuStacker.StackMenu(Object);
        // OnDisable undoes this, so opening the screen again does not announce each gain twice.
        subsc.AddUnsub(EventBus.Subscribe<UserActionSucess>(ShowGains));
    }

    protected override void OnDisable() => subsc.UnsubAndClear();

    protected override void OnFrame()
    {
        int left = clientWrapper.client.UserInfo?.DayResetResource.GetValueOrDefault(LeftPraiseCode) ?? 0;
        if (left == lastPraiseCnt) return;
        lastPraiseCnt = left;
        leftPraiseStateTxt.Text = EtcStr.FindStr("PraiseCntState", left, (int)playData.props.Get("MaxPraiseCount"));
    }

    void Show(int rankCode)
    {
        RankingPage.rankCode = rankCode;
        Top();
    }

    void TurnTo(int startIdx, bool toOwnRow = false)
    {
        (RankingPage.startIdx, RankingPage.scrollsToOwnRow) = (Math.Max(startIdx, 0), toOwnRow);
        RankingPage.RequestUpdateRank();
    }

    void ShowGains(UserActionSucess action)
    {
        if (action.kind != (byte)GameClient.UserToUserAction.Praise) return;
        NoticeEvent.PublishEvent(EtcStr.FindStr("GotPraiseReward"), isQuest: false);
        foreach (var reward in action.rewards)
        {
            var gain = reward.rewardType switch
            {
                HasReward.RewardType.Gold => new ItemGotEvent { kind = ItemGotEvent.Kind.Gold, count = reward.rewardVal },
                HasReward.RewardType.Gem => new() { kind = ItemGotEvent.Kind.Gem, count = reward.rewardVal },
                HasReward.RewardType.Item =>
                    new() { kind = ItemGotEvent.Kind.Item, count = reward.rewardVal, item = gameData.itemDic[reward.rewardCode] },
                _ => null,
            };
            // Reward types without a case above give null and are passed over.
            if (gain is not null) EventBus.Publish(gain);
        }
    }
}
