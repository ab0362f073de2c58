using Data;

namespace Cinderdeep.Tests;

/// <summary>The games that a round starts from.</summary>
static class Heroes
{
    const int AdPass = 18101;

    /// <summary>Rich in every second round, and otherwise poor or in the middle of the tutorial.</summary>
    public static Playthrough Any(int seed) => (seed % 8) switch
    {
        0 or 4 => InVillage(),
        2 => Newcomer(),
        6 => AtGoal(6 + seed / 8 % 20),
        _ => Rich(seed),
    };

    /// <summary>With every place open, and enough of everything to try every screen many times.</summary>
    public static Playthrough Rich(int seed) => AfterStage(2, 30, account =>
    {
        var (random, record, rows) = (new Random(seed), account.Record, account.Player!.Server.Tables.Rows);
        account.Give(gold: 500_000_000, gems: 5_000_000, goldenKeys: 200);
        (record.CurrentSkillSet.Level, record.CurrentSkillSet.StatPoint) = (60, 59);
        foreach (var item in rows.Item.Where(item => item.code != AdPass))
        {
            if (IsAccessory(item))
                for (var level = 0; level < 6; level++) record.CraftedItems.Add(new() { ItemCode = item.code, Level = level });
            else if (item.Stackable) account.GiveItem(item.code, 100_000);
            else if (item.grade <= 12) account.GiveItem(item.code, random.Next(1, 30), firstLevel: 1);
        }
        record.CraftedItems[0] = null;
        record.RaidRewardInfo[1] = 20;
    });

    static bool IsAccessory(Item item) => item.EquipPart >= Item.EquipPartType.Bracer;

    static Playthrough Newcomer()
    {
        var game = new Playthrough();
        game.Click(Text("AgreeAll"));
        game.Click(Text("GuestLogin"));
        game.Click(game.Find<UI_Login>().userNameField);
        game.Type(HeroName);
        game.Click(Text("StartAdventure"));
        game.UntilPlaying();
        return game;
    }
}
