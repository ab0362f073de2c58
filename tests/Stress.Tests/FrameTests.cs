namespace Cinderdeep.Tests;

public sealed class FrameTests
{
    const int PerBurst = 250, MaxHeapGrowth = 150 << 20, MaxBurstAllocation = 500 << 20;

    [Fact]
    public void PlayGoesOnAfterBrokenFrames()
    {
        var (unrecorded, mostGrowth) = (Enum.GetValues<ReplyKind>().ToHashSet(), 0L);
        Rounds.Run(shortCount: 3000, perRound: 10_000, (seed, count) =>
        {
            using var game = Heroes.Rich(seed);
            var (monkey, recording) = (new Monkey(game, seed), new Recording(new(seed)));
            game.FramesArrived += () => recording.KeepWhatWaitsIn(game);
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

    static void Burst(Playthrough game, Monkey monkey, Recording recording)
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

        SendGoodRecordAndView(game);
        game.Play(2);
        game.Logs.Clear();
        monkey.ReachWorld();
        game.ExpectConnectionErrors();
        Assert.Equal(game.Account.Record.MapCode, Service<PlayData>().currentMapCode);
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

    // A connection that the broken frames have ruined is replaced by the client itself, and then gets both anyway.
    static void SendGoodRecordAndView(Playthrough game)
    {
        var broken = game.User;
        if (game.Account.Player is { IsOnline: true } player)
        {
            player.View.Forget();
            player.SendRecord();
            player.MoveTo(player.Room);
        }
        game.Until(() => game.User != broken);
    }
}
