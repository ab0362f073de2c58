/*
 * Checks the life of a raid: summoning it with horns, paying to enter, and ending it by a kill, by
 * time or by a restart. Each test begins with Mina in the village holding three horns, since xUnit
 * builds the class anew for every case. The tests summon as a client does, but strike the boss
 * directly on the server to decide the outcome. What counts afterwards is the raid list, the gems,
 * and the rewards or mails left in the records.
 */
using VxNet2;

namespace Cinderdeep.Tests;

public class RaidTests : ServerTest
{
    /// <summary>
    /// FirstLevelReward equals Lair * 100 + 1, the lair's code followed by level 1.
    /// </summary>
    const int Lair = 30001, Horn = 20301, Village = 0, FirstLevelReward = 3000101;

    readonly Bot mina;

    public RaidTests()
    {
        mina = world.SignIn("Mina");
        mina.GoTo(Village);
        mina.Arrange(account => account.GiveItem(Horn, 3));
    }

    /// <summary>
    /// A summons costs as many horns as its level: level 3 uses up all three, while level 4 is
    /// answered with 1 for want of a fourth. Levels 0 and 6 and the other two map codes get 2. A
    /// refusal takes no horns and lists no raid.
    /// </summary>
    [Theory]
    [InlineData(Lair, 3, 0, 0)]
    [InlineData(Lair, 4, 1, 3)]
    [InlineData(Lair, 0, 2, 3)]
    [InlineData(Lair, 6, 2, 3)]
    [InlineData(3001, 1, 2, 3)]
    [InlineData(-5, 1, 2, 3)]
    public void OnlyARaidThatExistsIsSummonedAndPaidFor(int mapCode, byte level, int result, int hornsLeft)
    {
        var answer = -1;
        mina.Client.ToUserMakeRaidRoomResultCallback = code => answer = code;
        mina.Ask(client => client.MakeRaidRoom(mapCode, level));
        Assert.Equal((result, hornsLeft, result == 0 ? 1 : 0), (answer, mina.Record.CountableItems[Horn], Listed().Count));
    }

    [Fact]
    public void EntriesAreFreeThenDearerUntilTheNextDay()
    {
        mina.Arrange(account => account.Give(gems: 459));
        Summon();
        // No raid is open on channel 7. The refusal is not counted as an entry, as the total of 8
        // below shows.
        Assert.Equal((byte)Refusal.CannotUseMapChange, mina.GoTo(Lair, 7));
        // Four entries are free, then the prices are 10, 30, 90 and 190 gems, together 320, which
        // brings 459 down to 139.
        foreach (var gemsLeft in (int[])[459, 459, 459, 459, 449, 419, 329, 139])
        {
            Assert.Equal(0, mina.GoTo(Lair, 0));
            // Asking again from inside is accepted but neither charged nor counted.
            Assert.Equal(0, mina.GoTo(Lair, 0));
            Assert.Equal(gemsLeft, mina.Record.Gem);
            mina.GoTo(Village);
        }
        Assert.Equal((byte)Refusal.NotEnoughEntranceFee, mina.GoTo(Lair, 0));
        Assert.Equal((Village, 139, 8), (mina.Record.MapCode, mina.Record.Gem, mina.Record.DayResetResource[RaidRules.EntryCounter]));

        mina.Disconnect();
        world.Run(0.1);
        world.Time.Advance(TimeSpan.FromDays(1));
        var tomorrow = world.SignIn("Mina");
        // The new day needs a new raid to enter. That entry is free again, so the 139 gems stay.
        tomorrow.Ask(client => client.MakeRaidRoom(Lair, 1));
        Assert.Equal((0, 139), (tomorrow.GoTo(Lair, 0), tomorrow.Record.Gem));
    }

    [Fact]
    public void ARaidThatRunsOutClosesItsDoorsFirstAndPaysNothing()
    {
        var late = world.SignIn("Late");
        Summon();
        mina.GoTo(Lair, 0);
        var boss = mina.Player.Room.LivingEnemies.Single();
        boss.Hurt(mina.Player.Hero, 100);
        // Kills the hero to show that death does not end the visit: four seconds later he is alive
        // in the same raid, and the boss still has its wound.
        mina.Player.Hero.Hurt(boss, 1e6);
        world.Run(4);
        Assert.Equal((Lair, true, boss.Hp), (mina.Record.MapCode, mina.Player.Hero.IsAlive, Listed().Single().hp));

        // With the 4 seconds already run, this leaves about 28 of the raid's time. The doors are
        // closed by then although the fight goes on.
        world.Run(Tables.Setting("RaidSec") - 32);
        Assert.Equal((byte)Refusal.AlreadyStart, late.GoTo(Lair, 0));
        // Covers those last 28 seconds with one to spare, then the wait before the room sends its
        // players out.
        world.RunUntil(() => mina.Record.MapCode == Village, withinSeconds: 29 + Tables.Setting("BossRoomEndWaitSec"));
        Assert.Empty(Listed());
        Assert.Empty(mina.Record.RaidRewardInfo);
    }

    [Fact]
    public void AllWhoHurtTheBossGetOneRewardWhereverTheyAreAndClaimItOnce()
    {
        var (gone, idle) = (world.SignIn("Gone"), world.SignIn("Idle"));
        Summon();
        Assert.All([mina, gone, idle], bot => Assert.Equal(0, bot.GoTo(Lair, 0)));
        var boss = mina.Player.Room.LivingEnemies.Single();
        boss.Hurt(gone.Player.Hero, 10);
        gone.Disconnect();
        // Waits until the absent player is removed from the world, so the reward must reach the
        // account and not a hero standing in the room.
        world.Run(Player.LingerSeconds + 1);
        boss.Hurt(mina.Player.Hero, 1e9);
        world.Step();
        Assert.Equal((byte)Refusal.CannotUseMapChange, world.SignIn("Late").GoTo(Lair, 0));
        Bot[] entrants = [mina, world.SignIn("Gone"), idle];
        // A hit of 10 earns the same single reward as the killing blow; Idle, who was present but
        // never struck, gets none.
        Assert.Equal([1, 1, 0], entrants.Select(bot => bot.Record.RaidRewardInfo.GetValueOrDefault(FirstLevelReward)));

        var (gems, results) = (mina.Record.Gem, new List<byte>());
        mina.Client.RaidRewardCallback = (result, _, _) => results.Add(result);
        // The first claim pays 200 gems. The repeated one and the unknown code are both answered
        // with 1 and pay nothing.
        foreach (var code in (int[])[FirstLevelReward, FirstLevelReward, -1]) mina.Ask(client => client.GetRaidReward(code));
        Assert.Equal([0, 1, 1], results);
        Assert.Equal(gems + 200, mina.Record.Gem);
    }

    [Fact]
    public void OnlyARaidThatARestartCutsShortIsPaidBackAndOnlyOnce()
    {
        Summon();
        // Lets the first raid end by itself, so its one horn is spent for good. The other two
        // horns pay for the level 2 raid that the restart interrupts.
        world.Run(Tables.Setting("RaidSec") + 1);
        mina.Ask(client => client.MakeRaidRoom(Lair, 2));
        mina.Disconnect();
        // The second restart would send another mail if the first had not settled the debt.
        for (var restarts = 0; restarts < 2; restarts++)
        {
            world.Stop();
            world.Start();
            world.Run(0.1);
        }
        Assert.Equal(2, Assert.Single(world.SignIn("Mina").Record.Mails.Values, mail => mail.r_code1 == Horn).r_amount1);
    }

    /// <summary>The first horns come with the tenth stage. This hero has only what the tutorial asks for by then.</summary>
    [Fact]
    public void TheFirstLevelIsWithinReachOfOneHeroWhoHasJustGotItsHorn()
    {
        mina.Arrange(account =>
        {
            var set = account.Record.CurrentSkillSet;
            foreach (var piece in (int[])[10002, 11002, 12002, 13002]) account.GiveItem(piece, 1);
            (set.Level, set.StatSkills) = (10, new() { [1] = 6, [2] = 3, [11] = 20, [12] = 20 });
            set.EquipInfo = new() { Weapon = 10002, Armor = 11002, Helmet = 12002, Shield = 13002 };
        });
        Summon();
        mina.GoTo(Lair, 0);
        mina.Ask(client => client.SendAutoOnOff());
        // A reward appears only once the boss is dead, so this demands a win with nearly a third
        // of the raid's time left.
        world.RunUntil(() => mina.Record.RaidRewardInfo.Count > 0, withinSeconds: Tables.Setting("RaidSec") * 0.7);
    }

    void Summon() => mina.Ask(client => client.MakeRaidRoom(Lair, 1));

    /// <summary>
    /// The list is filled in by the server's answer, so it has to be asked for again before each
    /// look.
    /// </summary>
    List<RaidInfo> Listed()
    {
        mina.Ask(client => client.GetRaidRoomList(0));
        return mina.Client.raidInfos;
    }
}
