/*
 * Starts the real program on a data folder, kills it after a random delay and checks that whatever
 * it had printed as confirmed is in its files. PlayAndKill reads the confirmed progress from the
 * output, and Stored opens a copy of the files with a server of its own to read what survived. The
 * same folder serves all kills of a round, so each launch also has to cope with what the previous
 * kill left.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Cinderdeep.Tests;

/// <summary>Kills the real program, server and all. The seed decides the delays, and the machine what they interrupt.</summary>
public sealed class KillTests
{
    static string? VideoDriver => OperatingSystem.IsLinux() ? "offscreen" : null;

    [Fact]
    public void NothingThatWasConfirmedIsLostWithTheProcess() => Rounds.Run(shortCount: 2, perRound: 10, (seed, count) =>
    {
        var (random, folder) = (new Random(seed), Directory.CreateTempSubdirectory("cinderdeep-kill"));
        var dataDir = Path.Combine(folder.FullName, "data");
        Progress? confirmed = null;
        try
        {
            for (var kill = 0; kill < count; kill++)
            {
                // The first two kills always come after sign-in and within a second. Later, about
                // one in four strikes within 3 seconds of launch, and the others within 10 seconds
                // of sign-in.
                var whileStarting = kill > 1 && random.Next(4) == 0;
                var delay = TimeSpan.FromSeconds(random.NextDouble() * (whileStarting ? 3 : kill < 2 ? 1 : 10));
                // A program killed while starting may have confirmed nothing, and then the earlier
                // progress still has to be there. The first kill cannot return null, since
                // PlayAndKill insists on a sign-in.
                confirmed = PlayAndKill(dataDir, delay, whileStarting) ?? confirmed!;

                // The program has to open the files as the kill left them, so only a copy is looked at.
                var copy = folder.CreateSubdirectory($"copy-{kill}").FullName;
                foreach (var file in Directory.GetFiles(dataDir)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
                var stored = Stored(copy);
                Rounds.Report($"Killed {delay.TotalSeconds:F2} s after {(whileStarting ? "launch" : "sign-in")}: {stored}");
                Assert.True(stored.Includes(confirmed), $"Confirmed {confirmed}, but stored {stored}");
                if (kill == 0) Enrich(dataDir);
            }
        }
        finally
        {
            // Stored has pointed the shared preferences at a file in this folder, which must be
            // let go before the folder is deleted.
            Preferences.Open(null);
            folder.Delete(recursive: true);
        }
    });

    /// <summary>Returns the last that the program printed as confirmed.</summary>
    static Progress? PlayAndKill(string dataDir, TimeSpan delay, bool whileStarting)
    {
        var tests = typeof(KillTests).Assembly.Location;
        // The startup hook loads the test assembly into the program, so its dependencies have to
        // be found through the tests' own deps file.
        string[] arguments = ["exec", "--depsfile", Path.ChangeExtension(tests, "deps.json"), typeof(Desktop.Snapshot).Assembly.Location];
        using var program = Process.Start(new ProcessStartInfo("dotnet", [.. arguments, "--data-dir", dataDir])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DOTNET_STARTUP_HOOKS"] = tests, ["SDL_VIDEO_DRIVER"] = VideoDriver, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        // Read alongside the output, since a full error pipe would block the program while this
        // thread waits for its next line.
        var errors = program.StandardError.ReadToEndAsync();
        // Two minutes is only the limit for signing in. The first confirmed line sets the timer to
        // the real delay.
        using var killer = new Timer(_ => program.Kill(), null, whileStarting ? delay : TimeSpan.FromMinutes(2), Timeout.InfiniteTimeSpan);

        Progress? confirmed = null;
        while (program.StandardOutput.ReadLine() is { } line)
        {
            // The kill can cut the last line short, so a line without its closing brace does not
            // count as confirmed.
            if (!line.StartsWith(Stowaway.Prefix) || !line.EndsWith('}')) continue;
            if (confirmed is null && !whileStarting) killer.Change(delay, Timeout.InfiniteTimeSpan);
            confirmed = JsonSerializer.Deserialize<Progress>(line[Stowaway.Prefix.Length..]);
        }
        program.WaitForExit();
        Assert.True(errors.Result == "", errors.Result);
        Assert.True(whileStarting || confirmed is not null, "The program did not sign in");
        return confirmed;
    }

    static Progress Stored(string dataDir)
    {
        Preferences.Open(Path.Combine(dataDir, "preferences.json"));
        Assert.Empty(Directory.GetFiles(dataDir, "*.damaged-*"));
        using var server = new GameServer(new(dataDir), new());
        var account = Assert.Single(server.Store.Accounts);
        // The guest ID in the preferences must still lead to the only account, or the player would
        // come back as somebody else.
        Assert.Equal(account.Id, server.Store.AccountIdOf(Preferences.GetString("GuestID")));
        return Progress.Of(account.Record, Preferences.GetInt(Stowaway.FramesKey));
    }

    static void Enrich(string dataDir)
    {
        using var server = new GameServer(new(dataDir), new());
        server.Store.Accounts.Single().Give(gems: 10_000_000);
    }
}
