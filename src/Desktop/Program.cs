/*
 * Takes the process from its arguments to an exit code. Launch claims the data folder, then plays
 * against the configured server, runs a local server alone, or starts one and plays against it.
 * Signals only set the Runtime's quit request, which the server loop and the window loop both
 * watch, so everything held by a using is released on the way out. A LaunchException from any of
 * these steps on the main thread is logged and gives the exit code.
 */
using System.Runtime.InteropServices;
using Cinderdeep.LocalServer;
using VxNet2;

namespace Cinderdeep.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args)
    {
        // Attached before parsing, so that bad arguments are reported too.
        Log.Written += (line, isError) => (isError ? Console.Error : Console.Out).WriteLine(line);
        try
        {
            if (LaunchOptions.Parse(args) is { } options) Launch(options);
            return 0;
        }
        catch (LaunchException error)
        {
            Log.Error(error.Message);
            return error.ExitCode;
        }
    }

    static void Launch(LaunchOptions options)
    {
        var settings = options.SettingsFile is { } file ? Settings.Read(file) : new Settings();
        // Claimed before the server or the game uses the folder. Usings unwind in reverse, so the
        // claim is released last, after the local server is disposed.
        using var folder = OpenDataFolder(options.DataDir);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        // A configured version endpoint means that a server already exists, but --server starts
        // one regardless.
        if (settings.VersionEndpoint is not null && !options.ServerOnly)
        {
            Play(options, settings);
            return;
        }

        using var server = new ServerThread(new(options.DataDir) { Net = new NetSettings { KeyBlockXor = settings.KeyBlockXor } });
        // A wallet endpoint from the settings wins over the local server's.
        var (version, wallet) = (server.Listeners.VersionEndpoint, settings.WalletRpcEndpoint ?? server.Listeners.WalletRpcEndpoint);
        if (options.ServerOnly) Serve(server, version, wallet);
        else Play(options, settings with { VersionEndpoint = version, WalletRpcEndpoint = wallet });
    }

    static void Serve(ServerThread server, string version, string wallet)
    {
        Log.Info("The server runs until Ctrl+C. Give each window its own --data-dir, and a --settings file that holds:");
        Log.Info($$"""{"versionEndpoint": "{{version}}", "walletRpcEndpoint": "{{wallet}}"}""");
        while (!Runtime.QuitRequested)
        {
            // Without this check a dead server would leave the process waiting for a signal.
            if (!server.IsRunning) throw new LaunchException("The server could not go on.", 1);
            Thread.Sleep(100);
        }
    }

    static void Play(LaunchOptions options, Settings settings)
    {
        if (!Fonts.Available) throw LaunchException.Missing("There is no Korean font. Install one (Debian: fonts-nanum).");
        // The device is in place before the game starts and before the window asks for it.
        Device.Current = new DesktopDevice(settings) { DataDir = options.DataDir };
        GameApp.Start(settings, options.Scene);

        // Loading the graphics driver takes about as long as building the first scene, which needs no window.
        var firstFrame = Task.Run(() =>
        {
            Runtime.Step(0);
            Runtime.Draw();
        });
        using var window = new GameWindow();
        // Opened after the window, so closed before it: the window's Dispose shuts down all of
        // SDL.
        using var speakers = Speakers.Open();
        // The loop also steps and draws the Runtime, so the task must be done with it first.
        firstFrame.Wait();
        window.Run();
        Runtime.Shutdown();
    }

    /// <summary>The folder is this process's alone until the result is disposed, or the process ends in any way.</summary>
    static FileStream OpenDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var claim = Claim(Path.Combine(folder, "in-use.lock"))
                ?? throw LaunchException.BadInput($"Another copy of the game is using {folder}; close it or choose another --data-dir.");
            // Opened only under the claim, so two copies never work on the same preferences.
            Preferences.Open(Path.Combine(folder, "preferences.json"));
            return claim;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw LaunchException.BadInput($"Cannot use the data folder {folder}; choose another with --data-dir. {error.Message}");
        }
    }

    /// <summary>
    /// The open handle is the claim, not the file, so a file left by a crash blocks nobody. Null
    /// means that the file exists but cannot be opened, which is taken as in use; other failures go
    /// to the caller.
    /// </summary>
    static FileStream? Claim(string file)
    {
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            return null;
        }
    }

    // A second signal is left to end the process, in case the first found the game stuck.
    static void QuitInOrder(PosixSignalContext signal)
    {
        // Must be read before Quit sets it. The first signal is cancelled and becomes a quit
        // request; if quitting was already requested, even by closing the window, the signal ends
        // the process.
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.Quit();
    }
}
