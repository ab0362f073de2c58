/*
 * Runs the built game as a separate process and judges it by its output and exit code. Game
 * prepares a start with no display and with the temporary folder as working directory; a test then
 * changes that environment or adds options. AssertRefused covers the starts that must end by
 * themselves, while the two tests of a running game read its output and kill it. A process has to
 * be gone before Dispose deletes the folder it works in.
 */
using System.Diagnostics;

namespace Cinderdeep.Tests;

/// <summary>Starts the real program, with no display.</summary>
public sealed class LaunchTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("cinderdeep-launch").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// Exit code 2 answers a wrong option or folder, and 1 a machine that lacks something the game
    /// needs.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "'--fullscreen'")]
    [InlineData("--scene", "'--scene'")]
    [InlineData("--scene nowhere --data-dir data", "The scenes are: ")]
    [InlineData("--settings absent.json", "absent.json")]
    [InlineData("--data-dir a-file", "choose another with --data-dir")]
    public Task ABadOptionGivesOneLineAndExitCode2(string arguments, string expected)
    {
        // A plain file where the last case asks for a folder.
        File.WriteAllText(Path.Combine(dir, "a-file"), "");
        return AssertRefused(Game(arguments), 2, expected);
    }

    [Fact]
    public Task WithNoDisplayItSaysSo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can the display be taken away");
        return AssertRefused(Game("--data-dir data"), 1, "There is no display");
    }

    [Fact]
    public Task WithNoKoreanFontItSaysSo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can the fonts be taken away");
        var (game, noFonts) = (Game("--data-dir data"), Path.Combine(dir, "fonts.conf"));
        // A font configuration that lists no font folder, so none is found; the cache goes into
        // the test's own folder.
        File.WriteAllText(noFonts, $"<fontconfig><cachedir>{dir}</cachedir></fontconfig>");
        game.Environment["FONTCONFIG_FILE"] = noFonts;
        return AssertRefused(game, 1, "There is no Korean font");
    }

    [Fact]
    public async Task WithNoSoundDeviceItSaysSoOnceAndPlaysInSilence()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only here can the game draw with no display");
        var start = Game("--data-dir data");
        (start.RedirectStandardOutput, start.Environment["SDL_VIDEO_DRIVER"], start.Environment["SDL_AUDIO_DRIVER"]) = (true, "offscreen", "no-such-device");
        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        // Errors are read from the start, alongside the output; if nobody emptied that pipe, a
        // full one would stall the game.
        var (lines, errors) = (new List<string>(), game.StandardError.ReadToEndAsync(patience.Token));
        try
        {
            while (await game.StandardOutput.ReadLineAsync(patience.Token) is { } line && line != "Title ready") lines.Add(line);
        }
        finally
        {
            // The game would run on after its title. Killing it also closes its error stream,
            // which lets the read awaited below finish.
            game.Kill();
            await game.WaitForExitAsync(TestContext.Current.CancellationToken);
        }
        Assert.Single(lines, line => line.StartsWith("No sound device"));
        Assert.Equal("", await errors);
    }

    [Fact]
    public async Task AServerAloneSaysWhereItIsAndKeepsASecondCopyOutOfItsFolder()
    {
        var (start, cancel) = (Game("--server --data-dir data"), TestContext.Current.CancellationToken);
        start.RedirectStandardOutput = true;
        using var server = Process.Start(start)!;
        try
        {
            // The first line is passed over; the second is the settings text, which a client can
            // use as its settings file.
            await server.StandardOutput.ReadLineAsync(cancel);
            var file = Path.Combine(dir, "settings.json");
            File.WriteAllText(file, await server.StandardOutput.ReadLineAsync(cancel));
            // A proxy set on the machine must not come between the test and the server.
            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            Assert.Contains("\"Port\":", await http.GetStringAsync($"{Settings.Read(file).VersionEndpoint}/Prod/version?kind=0", cancel));

            // This copy has no display either, so where that matters the folder must be checked
            // before the display for this message to appear.
            await AssertRefused(Game("--data-dir data"), 2, "Another copy of the game is using");
        }
        finally
        {
            server.Kill();
            await server.WaitForExitAsync(cancel);
        }
    }

    static async Task AssertRefused(ProcessStartInfo start, int exitCode, string expected)
    {
        using var game = Process.Start(start)!;
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2));
        // A game that hangs is killed after two minutes, which ends the read below and makes the
        // test fail instead of wait forever.
        using var giveUp = patience.Token.Register(game.Kill);

        // Reads to the end before waiting for the exit, since a game blocked on a full pipe would
        // never exit.
        var errors = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();

        // Exactly one line is allowed, so a stack trace fails even if it contains the expected
        // words.
        Assert.Contains(expected, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(exitCode, game.ExitCode);
    }

    ProcessStartInfo Game(string arguments)
    {
        // Options are split at spaces, so no single option may contain one.
        var start = new ProcessStartInfo("dotnet", [typeof(Snapshot).Assembly.Location, .. arguments.Split(' ')])
        {
            WorkingDirectory = dir,
            RedirectStandardError = true,
        };
        // Changes only the environment handed to the new process, not that of the tests.
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"])
            start.Environment.Remove(name);
        // Wayland looks for a default socket in this folder even when no display is named, so it
        // must point where there is none.
        start.Environment["XDG_RUNTIME_DIR"] = dir;
        return start;
    }
}
