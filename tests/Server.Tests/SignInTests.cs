/*
 * Checks how a player gets into the server and what survives when a connection, a save or the
 * server itself fails. Bots that the world steps do most of the work, while two tests drive a bare
 * GameClient by hand to control when it is updated. Sql looks into the world's database from
 * outside, both to see what has reached the disk and to cause damage. Tests that break a
 * connection or a save must take the resulting error line, or disposal fails them.
 */
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Cinderdeep.Tests;

using NameState = GameClient.ToUserNameWaitState;

public sealed class SignInTests : ServerTest
{
    [Fact]
    public async Task TheVersionRecordNamesTheGamePort()
    {
        // Without this a proxy set on the machine could catch the requests to the local server.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(world.Ports.VersionEndpoint) };
        var cancel = TestContext.Current.CancellationToken;
        var content = JsonElement.Parse(await http.GetStringAsync("/Prod/version?kind=0", cancel)).GetProperty("content");
        Assert.Equal(world.Ports.GamePort, content.GetProperty("servers")[0].GetProperty("Port").GetInt32());
        Assert.Equal(404, (int)(await http.GetAsync("/elsewhere", cancel)).StatusCode);

        // The route is added while the server is already running. Its handler throws on the
        // cut-off JSON below, and the client sees that as status 400.
        world.Server.Http.Route("/echo", body => JsonElement.Parse(body));
        var answer = await http.PostAsync("/echo", new StringContent("[1]"), cancel);
        Assert.Equal("[1]", await answer.Content.ReadAsStringAsync(cancel));
        Assert.Equal(400, (int)(await http.PostAsync("/echo", new StringContent("[1"), cancel)).StatusCode);
    }

    /// <summary>
    /// The third name has 13 letters and is refused for its length; the last differs from the
    /// existing Mina only in case.
    /// </summary>
    [Theory]
    [InlineData("", NameState.InvalidName)]
    [InlineData("<b>x</b>", NameState.InvalidName)]
    [InlineData("ThirteenChars", NameState.InvalidName)]
    [InlineData("mina", NameState.NameAlreadyExist)]
    public void ARefusedNameCanBeFollowedByAGoodOne(string name, NameState refusal)
    {
        world.SignIn("Mina");
        var bot = world.Connect("newcomer");
        Assert.Equal(NameState.New, bot.NameState);
        bot.Ask(client => client.SendFirstUserNameAndVisual(name, Bot.DefaultLook));
        // A refusal creates no record and leaves the connection open, so the same bot can try
        // again at once.
        Assert.Equal((refusal, null), (bot.NameState, bot.Record));

        bot.Ask(client => client.SendFirstUserNameAndVisual("광부", Bot.DefaultLook));
        Assert.Equal(("광부", 1, 1, 100), (bot.Record.Name, bot.Record.MapCode, bot.Record.CurrentSkillSet.Level, bot.Record.Gold));
        Assert.Equal(("광부", 2, -1), (bot.Self.PlayerVisibleStat.name, bot.Self.humanVisual.Hair, bot.Self.humanVisual.Armor));
    }

    [Fact]
    public void ASecondWindowIsTurnedAwayButAReconnectResumes()
    {
        var (mina, other) = (world.SignIn("Mina"), world.SignIn("Other"));
        // Twenty idle seconds do not cost a live client its place, because the world keeps
        // updating it.
        world.Run(20);
        Assert.True(world.Connect("guest-Mina").ToldAlreadySignedIn);

        mina.WalkTo(mina.Position + Vector2.UnitX * 2);
        var (id, place) = (mina.Self.id, mina.Position);
        world.Cut("Mina");
        ExpectLostConnection();
        world.Run(1);
        // The hero stays in the world after the cut and is only marked as offline, which is what
        // lets the reconnect find him.
        Assert.False(((PlayerEntity)other.Client.EntityDic[id]).PlayerVisibleStat.IsOnline);

        mina.Client.SendChat("queued during the outage");
        mina.Connect();
        // Connecting a second time replaces the bot's own connection. It must resume the same hero
        // in the same place and not be turned away as a second window.
        mina.Connect();
        Assert.Equal((id, place, true, false), (mina.Self.id, mina.Position, mina.Player.IsOnline, mina.ToldAlreadySignedIn));

        mina.Disconnect();
        world.Run(Player.LingerSeconds + 1);
        Assert.DoesNotContain(id, other.Client.EntityDic.Keys);
    }

    [Fact]
    public void AConnectionThatFellSilentGivesWayToANewOne()
    {
        // This client is not one of the world's bots, so it goes silent as soon as the test stops
        // updating it.
        var silent = new GameClient { Port = world.Ports.GamePort, gameData = Bot.Tables };
        silent.ConnectCallback = () => silent.SendEnter("guest-Quiet");
        world.SignIn("Quiet").Disconnect();
        silent.Connect();
        // A few rounds by hand let it connect and sign in. After them nothing updates it.
        for (var i = 0; i < 3; i++)
        {
            world.Step(silent);
            silent.Update();
        }
        // After 6 silent seconds the old connection still holds the account; 2 seconds later it
        // has given way.
        world.Run(6);
        Assert.True(world.Connect("guest-Quiet").ToldAlreadySignedIn);
        world.Run(2);
        Assert.Equal("Quiet", world.Connect("guest-Quiet").Record.Name);
        // Only now does the silent client notice that it was dropped, and it logs the one error
        // line taken here.
        world.Step(silent);
        Assert.Single(log.TakeErrors());
    }

    [Fact]
    public void APurchaseIsOnDiskBeforeItIsAnsweredAndALinkedIdFindsIt()
    {
        var (mina, look, results) = (world.SignIn("Mina"), Bot.DefaultLook, new List<byte>());
        mina.Client.ToUserChangeVisualResultCallback = results.Add;
        look.Beard = 1;
        mina.Ask(client => client.ChangeUnitVisual(look));
        look.HairColor = new(1, 0.5f, 0, 1);
        mina.Ask(client => client.ChangeUnitVisual(look));
        mina.Arrange(account => account.Give(gems: 130));
        mina.Ask(client => client.ChangeUnitVisual(look));
        // The beard is free, but a hair colour costs 100 gems: refused without them, then paid
        // from 130, leaving 30.
        Assert.Equal([0, 1, 0], results);
        // Read straight after the answer with no further step, and before Thief exists, so the
        // first row is Mina's.
        Assert.Contains("\"Gem\":30,", Sql("SELECT record FROM accounts"));
        world.Run(0.2);
        Assert.Equal((1, look.HairColor), (mina.Self.humanVisual.Beard, mina.Self.humanVisual.HairColor));

        var thief = world.SignIn("Thief");
        thief.Client.AddOtherLoginWayCallback = results.Add;
        mina.Ask(client => client.AddOtherLoginWay("GPGS_7"));
        thief.Ask(client => client.AddOtherLoginWay("GPGS_7"));
        // The last result is Thief's, since only that client reports this answer. An id already
        // linked to one account cannot be linked to another.
        Assert.Equal((true, false, 1), (mina.Record.HasGoogleLoginWay, thief.Record.HasGoogleLoginWay, results[^1]));
        Assert.DoesNotContain("GPGS_7", Sql("SELECT group_concat(digest) FROM sign_ins"));

        mina.Disconnect();
        thief.Disconnect();
        world.Stop();
        world.Start();
        var record = world.Connect("GPGS_7").Record;
        Assert.Equal(("Mina", 30, look.HairColor), (record.Name, record.Gem, record.UserVisualInfo.HairColor));
    }

    [Fact]
    public void NothingIsAnsweredWhileItCannotBeSaved()
    {
        var mina = world.SignIn("Mina");
        // Makes inserts into accounts fail, as a full disk would.
        Sql("CREATE TRIGGER full BEFORE INSERT ON accounts BEGIN SELECT RAISE(ABORT, 'disk full'); END");
        var written = mina.Client.BytesReceived;
        mina.Client.SendReadMail(1);
        mina.Client.Update();
        while (mina.Player.Record.Gem == 0) world.Server.Step();
        // Only the server has been stepped since the request went out. The loop waits for the gems
        // to appear in the server's memory, and this step gives the failed save time to be logged.
        // The client must have received nothing by then.
        world.Server.Step();
        Assert.Contains("disk full", Assert.Single(log.TakeErrors()));
        Assert.Equal(written, mina.Client.BytesReceived);

        Sql("DROP TRIGGER full");
        // Once saving works again the held-back answer goes out without a new request.
        world.Step();
        Assert.Equal(300, mina.Record.Gem);
    }

    [Fact]
    public void OnItsOwnThreadItServesAClientThatCameWhileItWasLoading()
    {
        using var server = new ServerThread(new(Path.Combine(world.Options.DataDir, "threaded")));
        // Nothing waits for the server to finish loading. The callbacks carry the client from
        // connecting through naming to a pressed key, and each runs from Update in the loop below.
        var client = new GameClient { Port = server.Listeners.GamePort, gameData = Bot.Tables };
        client.ConnectCallback = () => client.SendEnter("early");
        client.GotNameWaitState = _ => client.SendFirstUserNameAndVisual("Early", Bot.DefaultLook);
        client.GotUserInfo = _ => client.SendKeyState(1, 0, true);
        client.Connect();
        var walked = SpinWait.SpinUntil(() =>
        {
            client.Update();
            return client.EntityDic.Values.Any(hero => hero.position.x > 1);
        }, TimeSpan.FromSeconds(30));
        // Closes the socket before the assertion, so it is closed even when the hero never walked.
        client.CloseSocket(true);
        Assert.True(walked);
    }

    [Fact]
    public void ADamagedAccountFailsToLoadAndCostsNobodyElse()
    {
        world.SignIn("Mina").Disconnect();
        world.Stop();
        // A lone brace is not valid JSON, so this record cannot be read at the next start.
        Sql("UPDATE accounts SET record = '{' RETURNING name");
        world.Start();
        Assert.Contains("damaged", Assert.Single(log.TakeErrors()));

        var (mina, failed) = (world.Connect("guest-Mina"), false);
        mina.Client.ToUserLoadFailCallback = () => failed = true;
        mina.Connect();
        Assert.True(failed);
        // Number 1 still belongs to the damaged account and is not given out again.
        Assert.Equal(2, world.SignIn("Other").Record.UserIntCode);
    }

    [Fact]
    public void DaysAndWeeksTurnOnceEvenIfTheServerWasOff()
    {
        var mina = world.SignIn("Mina");
        world.Run(1);
        mina.Arrange(account => (account.Record.GoldenKey, account.Record.DayResetResource[5], account.State<Diary>().Page) = (0, 2, 7));
        world.Time.Advance(TimeSpan.FromDays(1));
        world.Run(1);
        Assert.Equal((3, false), (mina.Record.GoldenKey, mina.Record.DayResetResource.ContainsKey(5)));

        mina.Disconnect();
        world.Stop();
        world.Time.Advance(TimeSpan.FromDays(20));
        world.Start();
        // The subscription comes after Start and still sees the reset, so the reset happens in a
        // step. At least two week starts lie in the 20 days, yet the event comes once.
        var weeks = 0;
        world.Server.Events.Subscribe<WeeklyReset>(_ => weeks++);
        world.Run(1);
        Assert.Equal((1, 7), (weeks, world.AccountOf("Mina").State<Diary>().Page));
    }

    /// <summary>
    /// Returns the first column of the first row, which has to be text, or null if there is none.
    /// Pooling is off so that the file is released as soon as the connection is disposed.
    /// </summary>
    string Sql(string query)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(world.Options.DataDir, "server.db")};Pooling=false");
        connection.Open();
        return (string)new SqliteCommand(query, connection).ExecuteScalar()!;
    }

    /// <summary>
    /// A type known only to this test, kept with the account to show that its state outlasts resets
    /// and a restart.
    /// </summary>
    sealed class Diary
    {
        public int Page { get; set; }
    }
}
