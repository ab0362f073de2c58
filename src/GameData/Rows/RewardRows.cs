namespace Data;

public class HasReward
{
    public enum RewardType { Gold, Gem, Item }

    public RewardType rewardType;
    public int rewardCode, rewardVal;
}

public sealed class MileageReward : HasReward
{
    public int code, groupCode, needPoint;
    public bool isFree;
}

/// <summary>Several rewards, stored as parallel lists.</summary>
public class HasRewardList
{
    public List<HasReward.RewardType> rType = [];
    public List<int> rCode = [], rAmount = [];

    /// <summary>Empty until <see cref="Init"/> has run.</summary>
    public List<HasReward> Rewards { get; set; } = [];

    public void Init() =>
        Rewards = [.. rType.Select((type, i) => new HasReward { rewardType = type, rewardCode = rCode[i], rewardVal = rAmount[i] })];
}

/// <summary>For a raid, the chapter is its map's code and the stage its level.</summary>
public sealed class StageRewards : HasRewardList
{
    public int chapter, stage;
}

/// <summary>For the ranks from <see cref="startRank"/> to <see cref="endRank"/>, both included.</summary>
public sealed class RankRewards : HasRewardList
{
    public int code, rankCode, startRank, endRank;
}

public sealed class ProbabilityReward : HasRewardList
{
    public int code;
    public float rate;
}
