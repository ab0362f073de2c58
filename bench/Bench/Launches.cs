/*
 * Starts published programs as child processes and measures them from outside, by the lines they
 * print and the memory they hold. StartupRatio sets the game's time to its title against an empty
 * window's time to its first frame. ResidentMegabytes first has a test server save a hero, then
 * starts the game on that data folder and samples it.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;

namespace Cinderdeep.Bench;

/// <summary>The figures of the real program, as run.sh starts it.</summary>
static class Launches
{
    const int PlaySeconds = 20;

    /// <summary>Each launch is a first one, with an empty data folder.</summary>
    public static double StartupRatio() => Measure.MedianRatio(15, () =>
    {
        var folder = Directory.CreateTempSubdirectory("cinderdeep-");
        var time = TimeUntil("Title ready", Published("Desktop", "--data-dir", folder.FullName));
        // TimeUntil has by now killed the program and waited for its exit, so it no longer writes
        // here.
        folder.Delete(recursive: true);
        return time;
    }, () => TimeUntil("First frame", Published("EmptyWindow")));

    /// <summary>The most that is seen while a returning hero hunts.</summary>
    public static double ResidentMegabytes()
    {
        using var server = new TestServer(new FakeTimeProvider(TimeProvider.System.GetUtcNow()));
        SaveHunter(server);
        var start = Published("Desktop", "--data-dir", server.Options.DataDir);
        start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;

        using var game = new Child(start);
        game.WaitFor("CheckLoadMapState LoadDone");
        // Takes 200 samples, 100 ms apart, to cover the 20 seconds of play.
        return Enumerable.Range(0, PlaySeconds * 10).Max(_ =>
        {
            Thread.Sleep(100);
            return game.ResidentBytes / 1e6;
        });
    }

    static void SaveHunter(TestServer server)
    {
        var bot = server.SignIn("Hunter");
        bot.Arrange(account => account.Record.NowTutorialStep = (short)bot.Client.gameData.Tutorials.Count);
        bot.GoTo(101);
        bot.Arrange(account => account.Record.AutoOn = true);
        // The bot leaves and the server stops before the game is started on the same folder.
        bot.Disconnect();
        server.Stop();
        File.WriteAllText(
            Path.Combine(server.Options.DataDir, "preferences.json"),
            """{"GuestID": "guest-Hunter", "LastLoginWay": "Guest", "TOSConfirmed": 1}""");
    }

    static double TimeUntil(string line, ProcessStartInfo start)
    {
        // Started before the process, so the time includes the start of the .NET runtime itself.
        var watch = Stopwatch.StartNew();
        using var child = new Child(start);
        child.WaitFor(line);
        return watch.Elapsed.TotalMilliseconds;
    }

    static ProcessStartInfo Published(string project, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"../../../publish/{project}/release/Cinderdeep.{project}.dll"), .. arguments]);
}
