namespace Cinderdeep.Tests;

public sealed class FrameTests
{
    const int PerBurst = 250, MaxHeapGrowth = 150 << 20, MaxBurstAllocation = 500 << 20;

    bool signingIn;

    [Fact]
    public void PlayGoesOnAfterBrokenFrames()
    {
        var (unrecorded, mostGrowth) = (Enum.GetValues<ReplyKind>().ToHashSet(), 0L);
        Rounds.Run(shortCount: 3000, perRound: 10_000, (seed, count) =>
        {
            using var game = Heroes.Rich(seed);
            var (monkey, recording) = (new Monkey(game, seed), new Recording(new(seed)));
            game.FramesArrived += () => recording.KeepWhatWaitsIn(game);
            game.FramesArrived += () => HideMapChanges(game);
            Tour.Take(game);

            var heapBefore = GC.GetTotalMemory(forceFullCollection: true);
            for (var sent = 0; sent < count; sent += PerBurst) monkey.Blame(() => Burst(game, monkey, recording));
            var growth = GC.GetTotalMemory(forceFullCollection: true) - heapBefore;
            Assert.True(growth < MaxHeapGrowth, $"The heap grew by {growth >> 20} MB");
            mostGrowth = Math.Max(mostGrowth, growth);
            unrecorded.ExceptWith(recording.RecordedKinds);
        });
        Rounds.Report($"A round grew the heap by at most {mostGrowth >> 20} MB. Never recorded: {string.Join(", ", unrecorded)}");
    }

    void Burst(Playthrough game, Monkey monkey, Recording recording)
    {
        // Good play opens some screens, which then listen for replies.
        for (var input = 0; input < 8; input++) monkey.Act();
        game.ExpectConnectionErrors();

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var sent = 1; sent <= PerBurst; sent++)
        {
            game.Client.PacketHandle(Buffer.GetBufferAndCopy(recording.NextBroken()));
            game.Client.RunAndClearQueue();
            if (sent % 10 != 0) continue;
            game.Step();
            Runtime.Draw();
        }
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, MaxBurstAllocation);
        AssertNoFlood(game);

        SignInAgain(game);
        game.Play(2);

        // A death in a stage is paid for first, with its window.
        game.Until(() => game.Account.Player?.Hero.IsAlive == true, 30);
        game.Logs.Clear();
        monkey.ReachWorld();
        game.ExpectConnectionErrors();
        var map = game.Account.Record.MapCode;
        Assert.Equal(map, Service<PlayData>().currentMapCode);
        Assert.Equal($"Map{Service<GameData>().MapOf(map).mapNumber}", Assert.Single(game.All<MapOutline>()).Object.Name);
        Assert.True(ADragMovesTheHero(game), "No drag moves the hero");
    }

    // Good frames may still fail against what the broken ones left, but those do not come with every frame drawn.
    static void AssertNoFlood(Playthrough game)
    {
        string[] errors = [];
        for (var frame = 0; frame < 10; frame++)
        {
            game.Logs.Clear();
            game.Step();
            errors = game.Logs.TakeErrors();
            if (errors is []) return;
        }
        throw game.Failure($"An error in every frame: {errors[0]}");
    }

    // Some way is free wherever the hero stands.
    static bool ADragMovesTheHero(Playthrough game) =>
        new[] { Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY }.Any(direction =>
        {
            var before = game.HeroPosition;
            game.Walk(direction, 0.5f);
            return game.HeroPosition != before;
        });

    // A connection that the broken frames have ruined is replaced by the client itself, and the cut replaces any other.
    void SignInAgain(Playthrough game)
    {
        (signingIn, var broken) = (true, game.User);
        game.Account.Player?.Session?.Close();
        game.Until(() => game.User != broken && game.Client.GotToUserView);
        signingIn = false;
    }

    // Nothing but the record need tell a client where the player is, so what it shows has to follow from that alone.
    void HideMapChanges(Playthrough game)
    {
        if (signingIn) game.Ignore(ReplyKind.ToUserMapChanged);
    }
}
