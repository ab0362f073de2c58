/*
 * Plays out combat on the empty map that HuntTest prepares: attacks, kills and their rewards,
 * death, recall and automatic play. A test places monsters with chosen stats, lets simulated time
 * run, and then compares what Mina's client shows with the server's own objects. The times given
 * to Run matter, since they are chosen to fall inside or just after an attack, a corpse's stay or
 * a countdown.
 */
namespace Cinderdeep.Tests;

using TextKind = FontObj.FontObjType;

public sealed class FightTests : HuntTest
{
    [Fact]
    public void APressSwingsAtOnceAndHitsTheThreeNearestWithTheSlash()
    {
        // The dummies stand at distances 1, 1.3, 1.6 and 1.9, so the last one is the farthest and
        // must be spared by a slash that hits three.
        List<Enemy> dummies = [.. Enumerable.Range(0, 4).Select(i => Spawn(Scarecrow, new(1 + i * 0.3f, 0), ("MaxHP", 1000)))];
        mina.Ask(client => client.SendActionInput(1));
        world.Run(GameServer.TickSeconds);
        Assert.Equal((TriggerAction.Attack, 1), (mina.Self.actionState.TriggerAction, mina.Self.direction.x));
        Assert.InRange(mina.Self.actionState.AfterTime, 0, 0.15);

        world.Run(0.24);
        Assert.All(dummies[..3], dummy => Assert.InRange(1000 - Seen(dummy).visibleStatus.hp, 9, 16));
        Assert.Equal((1000, 3, 3), (dummies[3].Hp, mina.Sees<ExtraFontObjEntity>().Count(), mina.Sees<FxObjEntity>().Count()));
        // Three monsters were hit, yet the quest counter rises by one for the swing.
        Assert.Equal(1, mina.Record.RepeatQuestData.AtkMobCount);
        world.Run(2);
        // Mina and four dummies make five, so the damage texts and effects are gone again. The
        // unchanged counter shows that one press does not lead to a second swing.
        Assert.Equal((5, 1), (mina.Client.EntityDic.Count, mina.Record.RepeatQuestData.AtkMobCount));
    }

    [Fact]
    public void AKillPaysEveryoneWhoHurtItAndLevelsStopAtTheCap()
    {
        var (helper, idler) = (world.SignIn("Helper"), world.SignIn("Idler"));
        helper.GoTo(101);
        idler.GoTo(101);
        mina.Arrange(account => account.Record.NowTutorialStep = 3);
        var dummy = Spawn(Scarecrow, Vector2.UnitX, ("RewardExp", 40), ("RewardGoldMax", 100));
        // A single point of damage is enough to earn the helper a full share, while the idler on
        // the same map gets nothing.
        dummy.Hurt(helper.Player.Hero, 1);
        dummy.Hurt(Hero, 1000);
        world.Run(0.2);

        // 42 with the starting book's 8 percent: 10 for level 2, 30 for level 3.
        var set = mina.Record.CurrentSkillSet;
        Assert.Equal((3, 2, true, 1), (set.Level, set.StatPoint, set.isLevelUp, mina.Record.TutorialCountingVal));
        // Everyone starts with 100 gold, so the reward itself lies between 60 and 100.
        Assert.All([mina, helper], bot => Assert.InRange(bot.Record.Gold, 160, 200));
        Assert.Equal((100, (byte)Motion.Death), (idler.Record.Gold, Seen(dummy).actionState.action));

        mina.Player.GainExp(int.MaxValue);
        world.Run(1.2);
        // The set was fetched before the levels were gained, so this also relies on the client
        // updating that object in place. Experience stops at the value in the table's row 59
        // however much is added.
        Assert.Equal((60, Tables.Rows.LvUpExp[59].exp), (set.Level, set.Exp));
        // By now the corpse's time is up and the client has dropped it.
        Assert.Empty(mina.Sees<MonsterEntity>());
    }

    [Fact]
    public void AMonsterChasesKillsAndGoesHomeAndTheHeroGetsUpAtTheStart()
    {
        mina.WalkTo(new(3, 0));
        // The offset counts from the hero, who has just walked to x = 3, so the slime starts near
        // x = 6 and its home lies beyond the place of the kill.
        var slime = Spawn(Slime, new(3, 0), ("Atk", 60));
        world.RunUntil(() => mina.Self.visibleStatus.hp == 0);
        Assert.Equal((101, (byte)Motion.Death), (mina.Client.dieMapCode, mina.Self.actionState.action));
        Assert.True(SeesText(TextKind.UserDamage));

        // Steering while dead must have no effect, even after the revival, or the hero would not
        // stand exactly on the start below.
        mina.Steer(Vector2.UnitY);
        world.Run(3.3);
        Assert.Equal((100, Hero.Room.Terrain.Start), (mina.Self.visibleStatus.hp, mina.Position));
        Assert.True(slime.Position.X > 3);
    }

    [Fact]
    public void AHeroWhoseMapIsStillLoadingIsLeftAlone()
    {
        // The map change is sent without the UserReady that ends loading, so the hero is on the
        // map but not yet in play.
        mina.Ask(client => client.SendMapChange(101, 1, 0));
        Spawn(Slime, Vector2.UnitX, ("Atk", 60));
        world.Run(5);
        Assert.Equal(100, Hero.Hp);
        mina.Ask(client => client.UserReady());
        world.RunUntil(() => Hero.Hp < 100, withinSeconds: 2);
    }

    [Fact]
    public void ARecallIsBrokenByMovingAndOtherwiseLeadsHome()
    {
        List<int> announced = [];
        mina.Client.mapChangeCallback = (_, map, _, _) => announced.Add(map);
        mina.Ask(client => client.SendSkillActivateInput(0));
        Assert.Equal((TriggerAction.Recall, 3), (mina.Self.actionState.TriggerAction, mina.Self.actionState.Duration));
        mina.WalkTo(Vector2.UnitX);
        // Four seconds outlast the recall's three, so an unbroken recall would have led home by
        // now.
        world.Run(4);
        Assert.Equal(101, mina.Record.MapCode);

        mina.Ask(client => client.SendSkillActivateInput(0));
        world.Run(3.1);
        // The callback reports map 0 twice for the completed recall, and the broken one has added
        // nothing.
        Assert.Equal([0, 0], announced);
        Assert.Equal((0, true), (mina.Record.MapCode, mina.Self.isHostEntity));
    }

    [Fact]
    public void AutomaticPlayReachesEveryCornerOfTheMap()
    {
        // The fixed seed makes the spots the same on every run.
        var (terrain, random) = (Hero.Room.Terrain, new Random(5));
        mina.Ask(client => client.SendAutoOnOff());
        Assert.True(mina.Self.PlayerVisibleStat.IsAutoOn);
        for (var found = 0; found < 40;)
        {
            var spot = terrain.Area.Min + (terrain.Area.Max - terrain.Area.Min) * new Vector2(random.NextSingle(), random.NextSingle());
            // Unusable spots are skipped without being counted, so the loop ends only after 40
            // kills.
            if (!terrain.Fits(spot) || Hero.DistanceTo(spot) > 55) continue;
            // This spawns through the room because the Spawn helper waits until the client shows
            // the monster, and the client is not sent distant ones.
            var dummy = Hero.Room.Spawn(new(Tables, Scarecrow, 1, ("MaxHP", 1)), spot);
            world.RunUntil(() => !dummy.IsAlive, withinSeconds: 15);
            found++;
        }
    }

    [Fact]
    public void AccessoriesAndTheirOptionsCountTowardTheStats()
    {
        var option = Tables.Rows.EqOption.First(row => row.propCode == 102).code;
        mina.Arrange(account =>
        {
            // Ring is an index into CraftedItems, so slot 0 stays null and the accessory sits in
            // slot 1.
            account.Record.CraftedItems = [null, new() { ItemCode = 22001, Level = 2, OptionCodes = [option, 0, option] }];
            account.Record.CurrentSkillSet.EquipInfo.Ring = 1;
        });
        // The option was rolled twice but counts once.
        Assert.Equal(8 + 3 * 2 + 3, Hero.Stats.DamagePct);
    }
}
