/*
 * Plays longer stretches of the game through real client requests: hunting, mining, chat, mail and
 * crowded rooms. Most tests compare the client's record with the server's after the fact, since
 * the two are kept separately and must not drift apart. The last two load a room heavily, to check
 * that large views arrive whole and that a tick allocates little.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Cinderdeep.Tests;

public sealed class PlayTests(ITestOutputHelper output) : ServerTest
{
    const int Iron = GameClient.IronItemCode, Pickaxe = 9001, WarMine = 20001;

    [Fact]
    public void MinutesOfAutomaticPlayLeaveClientAndServerAgreeingAndRepeatExactly()
    {
        var first = Hunt(world);
        using var again = new TestServer();
        // The second hunt runs on a server of its own, so equal results mean that play depends on
        // nothing outside the simulated world.
        Assert.Equal(first, Hunt(again));

        static string Hunt(TestServer world)
        {
            var mina = world.SignIn("Mina");
            Assert.Equal((byte)Refusal.CannotUseMapChange, mina.GoTo(102));
            mina.GoTo(101);
            mina.Ask(client => client.SendAutoOnOff());
            world.Run(90);
            // Connects again halfway without disconnecting first, so the records must also survive
            // a takeover of the session.
            mina.Connect();
            world.Run(90);
            Assert.InRange(mina.Record.CurrentSkillSet.Level, 4, 9);
            Assert.Contains(mina.Client.gotRecords, gain => gain.type == GotRecord.RecordType.CountableItem);
            Assert.Equal(Holdings(mina.Player.Record), Holdings(mina.Record));
            return Holdings(mina.Record) + mina.Position;
        }

        // Turns the records into text, so that nested collections compare by content. Without
        // IncludeFields the serializer would leave public fields out, and differences in them
        // would pass unnoticed.
        static string Holdings(UserInfo record) => JsonSerializer.Serialize<object[]>(
            [record.Gold, record.CountableItems, record.HasLevelItems, record.CurrentSkillSet.Exp, record.RepeatQuestData.GotExpCount],
            new JsonSerializerOptions { IncludeFields = true });
    }

    [Fact]
    public void ARockIsMinedOutAndComesBackAndIronLostInDeathCanBeFetched()
    {
        var (mina, results) = (world.SignIn("Mina"), new List<byte>());
        // Without a pickaxe the mine refuses entry, which the gift below changes.
        Assert.Equal((byte)Refusal.NotEnoughEntranceFee, mina.GoTo(WarMine));
        mina.Arrange(account => account.GiveItem(Pickaxe, 1));
        mina.GoTo(WarMine);
        mina.Client.ToUserSendUsingJobResultCallback = results.Add;
        var rock = mina.Sees<WorkingObjEntity>().MinBy(seen => Vector2.Distance(mina.Position, new(seen.position.x, seen.position.y)))!;
        // Mina is still too far from the rock, so this request gives 1. The same request after the
        // walk gives 0.
        mina.Ask(client => client.SendUsingJobObj(rock.id));
        mina.WalkTo(new(rock.position.x, rock.position.y));
        mina.Ask(client => client.SendUsingJobObj(rock.id));
        Assert.Equal([1, 0], results);
        Assert.Equal((TriggerAction.Work, Pickaxe), (mina.Self.actionState.TriggerAction, mina.Self.humanVisual.Weapon));

        world.RunUntil(() => !mina.Client.EntityDic.ContainsKey(rock.id), withinSeconds: 21);
        // The rock has yielded five times, and the pickaxe is no longer shown in hand.
        Assert.Equal((5, -1), (mina.Client.gotRecords.Count, mina.Self.humanVisual.Weapon));
        // The rock returns under the same id, so the client can find it by the old one.
        world.RunUntil(() => mina.Client.EntityDic.ContainsKey(rock.id), withinSeconds: 16);

        mina.Arrange(account => account.Record.CountableItems[Iron] = 100);
        // The place of death is noted now, because the hero is moved home before the iron is
        // fetched.
        var (hero, grave) = (mina.Player.Hero, mina.Position);
        hero.Hurt(hero.Room.LivingEnemies.First(), 1e6);
        world.Run(4);
        // Death costs a fifth of the iron, 20 of 100, which is left behind as a single drop.
        Assert.Equal((0, 80), (mina.Record.MapCode, mina.Record.CountableItems[Iron]));
        mina.GoTo(WarMine);
        Assert.Equal(Iron, Assert.Single(mina.Sees<DropItemEntity>()).dropItemObj.dropItemCode);
        mina.WalkTo(grave);
        Assert.Equal(100, mina.Record.CountableItems[Iron]);
    }

    [Fact]
    public void LocalChatStaysInTheRoomAndWorldChatDoesNot()
    {
        var (mina, near, far) = (world.SignIn("Mina"), world.SignIn("Near"), world.SignIn("Far"));
        far.GoTo(101);
        // This is Mina as the client of Near sees her, so it changes only when the chat reaches
        // that client.
        var heard = ((PlayerEntity)near.Client.EntityDic[mina.Self.id]).PlayerVisibleStat;
        for (var repeat = 0; repeat < 2; repeat++)
        {
            // The flag is cleared so that the second round proves that an identical message is
            // announced again.
            heard.chatGot = false;
            mina.Ask(client => client.SendChat("<b>안녕</b>\n"));
            // The line break is dropped, while the markup arrives as it was typed.
            Assert.Equal(("<b>안녕</b>", true), (heard.chat, heard.chatGot));
        }
        mina.Ask(client => client.SendChat(new string('가', 2000)));
        Assert.Equal(120, heard.chat.Length);

        // A blank message must not be passed on, so each list below holds just the second one.
        mina.Ask(client => client.SendWorldChat(" "));
        mina.Ask(client => client.SendWorldChat("hello"));
        Assert.All([mina, near, far], bot => Assert.Equal(["Mina: hello"], bot.Client.WorldChatList));
    }

    [Fact]
    public void MailPaysOnceAndNoAmountOfItBurstsTheRecord()
    {
        var mina = world.SignIn("Mina");
        // Mail 1 is read twice but must pay once.
        foreach (var id in (int[])[1, 2, 1]) mina.Ask(client => client.SendReadMail(id));
        Assert.All([mina.Record, mina.Player.Record], record =>
            Assert.Equal((1100, 300, 20, 0), (record.Gold, record.Gem, record.CountableItems[17001], record.Mails.Count)));

        mina.Disconnect();
        // The mail is delivered while Mina is away, so all 600 letters have to reach her client
        // after she connects again.
        for (var i = 0; i < 600; i++) world.Server.Feature<Mail>().Deliver(world.AccountOf("Mina"), "Gift", new('가', 60), new(default, 1));
        mina.Connect();
        mina.Ask(client => client.SendCheckNewMailList());
        Assert.Equal(600, mina.Record.Mails.Count);

        mina.Ask(client => client.SendReadAllMail());
        // Each of the 600 letters pays one gem on top of the 300 she had.
        Assert.All([mina.Record, mina.Player.Record], record => Assert.Equal((900, 0), (record.Gem, record.Mails.Count)));
    }

    [Fact]
    public void AViewTooLargeForOneFrameArrivesInSeveralAndOnlyWhatIsNearIsSent()
    {
        var mina = world.SignIn("Mina");
        var (room, breed) = (mina.Player.Room, new Breed(Tables, 5001, 1));
        var far = room.Spawn(breed, new(0, 40));
        // All 4000 stand where Mina is, so none can be left out for its distance, unlike the one
        // 40 away.
        for (var i = 0; i < 4000; i++) room.Spawn(breed, mina.Position);
        world.Run(0.2);
        Assert.Equal(4000, mina.Sees<MonsterEntity>().Count());
        Assert.DoesNotContain(far.Id, mina.Client.EntityDic.Keys);
    }

    [Fact]
    public void ACrowdedRoomKeepsUpAndAllocatesLittle()
    {
        List<Bot> bots = [.. Enumerable.Range(0, 50).Select(i => world.SignIn($"Bot{i}"))];
        bots[0].GoTo(101);
        var (room, breed) = (bots[0].Player.Room, new Breed(Tables, 103, 1, ("MaxHP", 200), ("Atk", 1)));
        foreach (var bot in bots)
        {
            // The bots are moved directly into the first one's room, so all 50 share it. They must
            // then report ready themselves before they count as in play.
            bot.Player.MoveTo(room);
            bot.Player.Hero.Position = room.Terrain.FreeSpot(default, new(50, 36));
            bot.Ask(client => client.UserReady());
            bot.Ask(client => client.SendAutoOnOff());
        }

        const int WarmUp = 150, Ticks = 300;
        var (watch, allocated) = (new Stopwatch(), 0L);
        // The first 150 ticks have negative numbers and serve as warm-up. At tick 0 both
        // measurements start over, so only the 300 that follow count.
        for (var tick = -WarmUp; tick < Ticks; tick++)
        {
            // Replaces what the bots have killed, so that each measured tick starts with 500
            // monsters. The spawning itself is outside the measurement.
            for (var count = room.LivingEnemies.Count(); count < 500; count++)
                room.Spawn(breed, room.Terrain.FreeSpot(default, new(50, 36)));
            if (tick == 0) (watch, allocated) = (new(), 0);
            world.Time.Advance(TimeSpan.FromSeconds(GameServer.TickSeconds));
            // Subtracting the counter before the step and adding it after leaves just what the
            // step allocated. The counter covers this thread only.
            allocated -= GC.GetAllocatedBytesForCurrentThread();
            watch.Start();
            world.Server.Step();
            watch.Stop();
            allocated += GC.GetAllocatedBytesForCurrentThread();
            world.Step();
        }
        // The time is printed but not checked, as it depends on the machine. The allocation is
        // checked below.
        output.WriteLine($"{watch.Elapsed.TotalMilliseconds / Ticks:F2} ms and {allocated / Ticks} bytes a tick");
        // Confirms that the load was real: a dropped bot or an empty view would make the figures
        // look better than they are.
        Assert.All(bots, bot => Assert.True(bot.Player.IsOnline && bot.Sees<MonsterEntity>().Count() > 100));
        Assert.InRange(allocated / Ticks, 0, 40_000);
    }
}
