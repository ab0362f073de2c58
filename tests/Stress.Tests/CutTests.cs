/*
 * Breaks the connection in the middle of actions and checks that the player gets back and can do
 * the same thing again. Interrupt handles the listed errands, whose outcome can be read from the
 * user's record, while InterruptAnyRequest lets the monkey play until some request is caught. Both
 * arm the saboteur's trap for a lost request or reply, wait in UntilBack for the new sign-in, and
 * then repeat the action. The tally counts what was cut, for the report at the end.
 */
using Loss = Cinderdeep.Tests.Saboteur.Loss;

namespace Cinderdeep.Tests;

public sealed class CutTests
{
    /// <summary>
    /// The order matters: the first two are caught by the trap, and Interrupt treats everything
    /// after ReplyLost as a cut at a random moment. The test draws from 0 to 4, so a new member
    /// needs a wider draw.
    /// </summary>
    enum Cut { RequestLost, ReplyLost, ClosedByServer, Silence, Outage }

    /// <summary>Something that takes a while, how to get to it, and what shows that it went through.</summary>
    sealed record Errand(string Name, float Seconds, Action<Playthrough> Open, Action<Playthrough> Start, Func<UserInfo, object> Outcome);

    /// <summary>
    /// Seconds is the span within which a timed cut may fall, and also how long the repeated action
    /// is given to finish. The first cuts of a round go through this list in order.
    /// </summary>
    static readonly Errand[] Errands =
    [
        new("a map change", 1.2f, game => game.OpenMenu(Text("MenuMap")), Travel, user => user.MapCode),
        new("a draw", 0.5f, game => game.OpenMenu(Text("MenuDraw")), game => game.Click(Text("DrawPieces", 10)), user => user.Gem),
        new("a batch", 1.5f, OpenBatch, StartBatch, user => user.Gold),
        new("an ad", 5.5f, game => game.OpenMenu(Text("MenuDraw")), WatchAd, user => user.AdGotchaInfo.Values.Sum(ads => ads.WatchCnt)),
    ];

    /// <summary>The other buttons that are dead while they wait for a reply, which random play seldom catches in the act.</summary>
    static readonly Errand[] Waits =
    [
        new("a new skill set", 0, game => game.OpenMenu(Text("MenuSkillSets")), Press("AddSkillSet"), user => user.SkillSet.Count),
        new("training", 0, OpenTraining, Train, user => user.Gold),
        new("an option", 0, OpenOptions, Press("OptionRoll"), user => user.CountableItems.Values.Sum()),
        new("a stage", 2, game => game.Click(Text("MenuStage")), Press("MapChallenge"), user => user.MapCode),
    ];

    readonly Dictionary<string, int> tally = [];

    [Fact]
    public void AfterACutThePlayerIsBackAndCanDoItAgain()
    {
        Rounds.Run(shortCount: 10, perRound: 10, (seed, count) =>
        {
            using var game = Heroes.Rich(seed);
            var (random, monkey, saboteur) = (new Random(seed), new Monkey(game, seed), new Saboteur(game));
            for (var cut = 0; cut < count; cut++)
            {
                monkey.Blame(() =>
                {
                    // With a count of 10, the first four cuts take the four errands and the other
                    // six take whatever the monkey sends.
                    if (cut < Errands.Length) Interrupt(game, saboteur, Errands[cut], (Cut)random.Next(5), random);
                    else InterruptAnyRequest(game, saboteur, monkey, random);
                    game.ExpectConnectionErrors();
                    monkey.ReachWorld();
                    game.AssertNothingIsWrong();
                });
            }
        });
        Rounds.Report(string.Join(", ", tally.OrderBy(entry => entry.Key).Select(entry => $"{entry.Key}: {entry.Value}")));
    }

    [Fact]
    public void AButtonWhoseRequestWasLostWorksAgain()
    {
        using var game = Heroes.Rich(1);
        var (monkey, saboteur) = (new Monkey(game, 1), new Saboteur(game));
        // The map change is skipped. A lost request draws nothing from the random generator, so
        // the one passed to Interrupt has no influence.
        foreach (var errand in Errands.Skip(1).Concat(Waits))
        {
            Interrupt(game, saboteur, errand, Cut.RequestLost, new(1));
            game.ExpectConnectionErrors();
            monkey.ReachWorld();
        }
    }

    [Fact]
    public void ACutBetweenTheKeyAndTheSignInCostsNoFurtherConnection()
    {
        using var server = new TestServer();
        var bot = server.SignIn(HeroName);
        bot.Disconnect();
        bot.Client.Connect();
        // After one step the connection has begun but the bot has not signed in, and there the
        // socket closes. The next full Connect must succeed at the first try.
        server.Step();
        bot.Client.CloseSocket(true);

        bot.Connect();
        Assert.True(bot.Player.IsOnline);
    }

    void Interrupt(Playthrough game, Saboteur saboteur, Errand errand, Cut cut, Random random)
    {
        // Kept because UntilBack recognises a new sign-in by the user's record being another one.
        var record = game.User;
        errand.Open(game);
        // Armed only after the screen is open, so that a request sent by opening it is not the one
        // lost. The trap becomes null once it has struck. For the other cuts it is null already,
        // and the wait below ends at once.
        if (cut is Cut.RequestLost or Cut.ReplyLost) saboteur.Trap = _ => cut == Cut.RequestLost ? Loss.Request : Loss.Reply;
        errand.Start(game);
        game.Until(() => saboteur.Trap is null);
        if (cut > Cut.ReplyLost) game.Play(random.NextSingle() * errand.Seconds);
        if (cut == Cut.ClosedByServer) game.Account.Player?.Session?.Close();
        if (cut == Cut.Silence) game.Client.CloseSocket(true);
        if (cut == Cut.Outage) saboteur.StopServer(seconds: random.Next(1, 25));
        UntilBack(game, record, seconds: errand.Seconds + 1);
        Count(errand.Name);

        // Without closing the screen, since opening it again would put most things right.
        var before = errand.Outcome(game.User);
        if (!game.All<WindowFrame>().Any()) errand.Open(game);
        errand.Start(game);
        // Outcomes are boxed as object, so they need Equals: comparing them with != would compare
        // references and end the wait at once. The value before was read after the return, so an
        // effect of the first attempt does not count.
        game.Until(() => !errand.Outcome(game.User).Equals(before), what: $"{errand.Name} goes through after {cut}");
        game.Play(errand.Seconds);
    }

    /// <summary>Plays at random and cuts the first request of some new kind, so that rare kinds are cut as often as common ones.</summary>
    void InterruptAnyRequest(Playthrough game, Saboteur saboteur, Monkey monkey, Random random)
    {
        var (loss, record) = (random.Next(3) == 0 ? Loss.Reply : Loss.Request, game.User);
        // The cut falls on the first request of the wanted-th new kind, 1 to 8. If 3 is wanted and
        // A, A, B, C are sent, C is cut.
        var (kinds, wanted, isCut) = (new HashSet<RequestKind>(), random.Next(1, 9), false);
        for (var inputs = 0; !isCut; inputs++)
        {
            if (inputs == 5000) throw game.Failure("No input sends a request any more");
            monkey.Act();
            game.Step(2);
            record = game.User;
            // Armed only around this one input, so the requests of Act pass. After 300 inputs any
            // request will do, in case too few kinds turn up.
            saboteur.Trap = kind => (kinds.Add(kind) && kinds.Count >= wanted) || inputs > 300 ? loss : null;
            monkey.MakeInput();
            game.Step(2);
            (isCut, saboteur.Trap) = (saboteur.Trap is null, null);
        }
        // The kind that was cut is the last one the saboteur saw, and the map is the one the
        // player was on before the cut.
        var (kind, map) = (saboteur.Seen[^1], record.MapCode);
        UntilBack(game, record, seconds: 1);
        Count($"{kind}");

        // What the server did do may not be possible twice, and a room that ended meanwhile has closed every window.
        if (loss == Loss.Reply || game.User.MapCode != map) return;

        // The server never heard of it, so it can be asked for again: by the same button, or else by going back a few inputs.
        saboteur.Seen.Clear();
        if (monkey.LastUsed is Button { IsRunning: true } button && Stage.IsReachable(button.Object))
        {
            game.Click(button);
            game.Play(2);
        }
        else
        {
            // Goes back one input, then two, and so on up to 20, until the same kind of request is
            // seen again.
            for (var inputs = 1; inputs <= 20 && !saboteur.Seen.Contains(kind); inputs++) monkey.Repeat(inputs);
        }
        if (!saboteur.Seen.Contains(kind)) throw game.Failure($"{kind} cannot be sent again");
    }

    static void UntilBack(Playthrough game, UserInfo oldRecord, float seconds)
    {
        // Either the client has signed in again by itself, or it shows the error window and waits
        // for the player to press Reconnect.
        game.Until(() => game.User != oldRecord || game.Shows(Text("NetworkErrorTitle")));
        game.Step(2);
        if (game.Shows(Text("NetworkErrorTitle"))) game.Click(Text("Reconnect"));
        game.Play(seconds);
        game.Until(() => game.IsPlaying && !game.Shows(Text("Reconnecting")));
        game.UntilRecordsAgree();
    }

    /// <summary>
    /// Goes to the other side each time, so the map code changes again even if the interrupted trip
    /// had succeeded.
    /// </summary>
    static void Travel(Playthrough game) => game.Click(Text(game.User.MapCode == 0 ? "MapEnter" : "ToVillage"));

    static void OpenBatch(Playthrough game)
    {
        game.OpenMenu(Text("MenuCraft"));
        game.Click(Text("BatchTab"));
    }

    static void StartBatch(Playthrough game)
    {
        game.Click(Text("BatchAutoFill"));
        game.Click(Text("BatchStart"));
    }

    static void OpenTraining(Playthrough game)
    {
        game.OpenMenu(Text("MenuSkills"));
        game.Click(Text("TabTraining"));
        game.Play(0.5f);
    }

    static void Train(Playthrough game) => game.Click(Census.Reachable().First(control => control.Object.Name == "+1"));

    static void OpenOptions(Playthrough game)
    {
        game.OpenMenu(Text("MenuInventory"));
        game.Click(Text("ItemOptions"));
        game.Play(0.5f);
    }

    /// <summary>
    /// The text is looked up when the action runs, not while the static lists are being built.
    /// </summary>
    static Action<Playthrough> Press(string key) => game => game.Click(Text(key));

    static void WatchAd(Playthrough game) => game.Click(game.Find<UI_EquipGotcha>().adGotchaTitleTxt);

    void Count(string what) => tally[what] = tally.GetValueOrDefault(what) + 1;
}
