using Data;

namespace Cinderdeep;

/// <summary>What the raid screen shows and the server charges.</summary>
public static class RaidRules
{
    /// <summary>The daily counter of the entries made.</summary>
    public const int EntryCounter = 100001;

    public const int FreeEntries = 4;

    /// <summary>A raid takes nobody in during its last seconds.</summary>
    public const int ClosedSeconds = 30;

    /// <summary>The price of the next entry after so many today.</summary>
    public static int EntryGems(int made) => made < FreeEntries ? 0 : 20 * (made - FreeEntries) * (made - FreeEntries) + 10;

    public static int RewardCode(int mapCode, int level) => mapCode * 100 + level;

    public static (int MapCode, int Level) SplitRewardCode(int code) => Math.DivRem(code, 100);

    extension(GameData data)
    {
        public MobSpawnInfo? RaidSpawn(int mapCode, int level) => data.MobSpawnInfo.Find(row => row.code == mapCode && row.level == level);

        public IReadOnlyList<HasReward> RaidRewards(int mapCode, int level) =>
            data.StageRewards.Find(row => row.chapter == mapCode && row.stage == level)?.Rewards ?? [];
    }
}
