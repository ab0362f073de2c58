using Vx.Data;

namespace Cinderdeep;

/// <summary>What the three tabs show alike. A raid that the tables lack has no name and no rewards.</summary>
static class RaidViews
{
    extension(GameData data)
    {
        public string RaidName(int mapCode) => data.MapInfo.Find(map => map.code == mapCode)?.Name.Text() ?? "";

        public void ShowRaidRewards(Transform parent, int mapCode, int level) =>
            UI_RewardCell.Fill([.. parent.Object.GetInChildren<UI_RewardCell>()], data.RaidRewards(mapCode, level));
    }
}
