/*
 * Plays whole hunts against a local server that runs in the test: fighting, looting, dying, and
 * losing the connection in different ways. Hunting brings a new game to its first kill, a test
 * then disturbs it, and AssertHuntGoesOn shows that kills, loot and the gold display work again
 * afterwards. Waiting is done with Until, which takes a condition and often a limit in seconds.
 * The reconnection tests tell an attempt, a failed series and a successful return apart by the
 * texts on screen.
 */
using Cinderdeep.LocalServer;
using Vx.Data;
using VxNet2;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class HuntingTests
{
    const int Meadow = 101, Slime = 101;

    /// <summary>On automatic play in the first hunting map, with the first monster beaten.</summary>
    static Playthrough Hunting()
    {
        var game = InVillage();
        game.GoTo(Meadow);
        // The button's text names the present state, so clicking "AutoOff" turns automatic play
        // on.
        game.Click(Text("AutoOff"));
        UntilNextKill(game);
        return game;
    }

    static void UntilNextKill(Playthrough game)
    {
        // Level and experience are compared as a pair, so a kill is noticed whichever of the two
        // it changes.
        var (level, exp) = (game.User.CurrentSkillSet.Level, game.User.CurrentSkillSet.Exp);
        game.Until(() => game.User.CurrentSkillSet is var set && (set.Level, set.Exp) != (level, exp), 60);
    }

    static void AssertHuntGoesOn(Playthrough game)
    {
        UntilNextKill(game);
        game.Until(() => game.All<UI_ItemGotContext>().Any(), 60);
        // The shown gold must reach the amount in the server's record, which proves that the
        // client receives updates again.
        game.Until(() => game.Texts.Contains($"{game.Account.Record.Gold}"));
        Assert.Equal(Meadow, game.User.MapCode);
        Assert.False(game.Shows(Text("Reconnecting")) || game.Shows(Text("Reconnect")));
        game.ExpectConnectionErrors();
    }

    [Fact]
    public void AHeroHuntsLootsLevelsDiesAndReturns()
    {
        using var game = Hunting();
        var plate = game.Find<UI_HostStatus>();
        var gold = game.User.Gold;
        game.Until(() => game.All<UI_ItemGotContext>().Any(line => line.itemGot.kind == ItemGotEvent.Kind.Gold), 60);
        game.Until(() => game.User.Gold > gold, 60);
        game.Until(() => plate.levelTxt.Text == "Lv.3", 300);
        game.Play(1.5f);
        game.Picture("hunt");

        // Automatic play goes off so that the hero does not fight by itself. The spawned monster
        // has a million health and high attack, so it outlasts the hero.
        game.Click(Text("AutoOn"));
        var hero = game.Account.Player!.Hero;
        hero.Room.Spawn(new(hero.Room.Tables, Slime, 1, ("Atk", 80), ("MaxHP", 1e6)), hero.Position + Vector2.UnitX, relentless: true);
        game.Until(() => plate.healthImg.FillAmount is > 0 and < 0.7f);
        game.Until(() => plate.hpAndShieldTxt.Text == "0");
        game.Picture("dead");

        game.Until(() => plate.healthImg.FillAmount == 1 && game.IsPlaying);
        game.Picture("returned");
        var returnedAt = game.HeroPosition;
        game.Walk(Vector2.UnitX, 0.5f);
        // The hero must be able to walk again, not merely have a full health bar.
        Assert.NotEqual(returnedAt, game.HeroPosition);
        Assert.Equal($"Lv.{game.Account.Record.CurrentSkillSet.Level}", plate.levelTxt.Text);
        game.AssertRecordsAgree();
    }

    [Fact]
    public void AConnectionCutMidFightComesBackByItself()
    {
        using var game = Hunting();
        // The query runs anew at each check, so it also sees monsters that appear later.
        var monsters = game.Client.EntityDic.Values.OfType<MonsterEntity>().Select(mob => mob.visibleStatus);
        game.Until(() => monsters.Any(status => status.hp > 0 && status.hp < status.maxHP));
        // A new login brings a new user object, so a changed reference tells the return from the
        // moment before the cut was noticed.
        var record = game.User;
        game.Server.Cut(HeroName);
        game.Until(() => game.User != record && game.IsPlaying, 2);
        AssertHuntGoesOn(game);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 6)]
    public void TheWatchdogNoticesASilentConnectionAndIsMorePatientWhileAMapLoads(bool loading, float limit)
    {
        using var game = Hunting();
        Service<PlayData>().SyncBlock = loading;
        game.Client.CloseSocket(true);
        // With a limit of 2 nothing may show at 1.7 s, and the text must come within the next 0.5
        // s. While loading, the same window starts at 5.7 s.
        game.Play(limit - 0.3f);
        Assert.False(game.Shows(Text("Reconnecting")));
        game.UntilShown(Text("Reconnecting"), 0.5f);
        // Loading has to end here, since the hunt is expected to go on after the reconnection.
        Service<PlayData>().SyncBlock = false;
        game.Until(() => !game.Shows(Text("Reconnecting")), 1);
        AssertHuntGoesOn(game);
    }

    [Fact]
    public void ASeriesOfAttemptsAfterOneThatFailedMakesAllItsAttemptsToo()
    {
        using var game = InVillage();
        var driver = game.Find<ReconnectTryer>();
        game.Server.Stop();
        game.UntilShown(Text("NetworkError"), 25);
        // A series is four attempts. The second must add four more, giving 8, and not stop early
        // because the first has failed.
        Assert.Equal(4, Attempts());

        // As after an ad, which asks for a series of its own; the watchdog starts none after a failed one.
        EventBus.Publish(new ReconnectEvent());
        game.Until(() => !driver.nowTryToConnect, 25);
        game.ExpectConnectionErrors();
        Assert.Equal((8, true), (Attempts(), driver.connectionFailed));

        // Attempts are counted by the start of their log line, so rewording that message breaks
        // the count.
        int Attempts() => game.Logs.Lines.Count(line => line.StartsWith("Connect client.NowConnecting", StringComparison.Ordinal));
    }

    [Fact]
    public void WithTheServerGoneTheButtonIsOfferedUntilItWorks()
    {
        using var game = Hunting();
        var popup = game.Find<UI_ErrorPopups>();
        game.Server.Stop();
        game.UntilShown(Text("Reconnecting"), 3);
        game.Picture("reconnecting");
        game.UntilShown(Text("NetworkError"), 25);
        game.Picture("network-error");
        Assert.False(game.Shows(Text("Reconnecting")));

        // The server is still down, so this click must fail and leave the button usable for the
        // second one.
        game.Click("다시 연결");
        game.UntilShown(Text("ReconnectFailed"), 1);
        game.Play(1);
        game.Server.Start();
        game.Play(1);
        game.Click("다시 연결");
        // The button is locked while an attempt runs, which keeps a second click from starting
        // another.
        Assert.False(popup.reConnectBtn.Interactable);
        game.Until(() => popup.IsDestroyed && game.IsPlaying);
        // Automatic play may be on or off after the return; the hunt needs it on.
        if (!game.Find<UI_InputPad>().IsAutoOn) game.Click(Text("AutoOff"));
        AssertHuntGoesOn(game);
    }
}
