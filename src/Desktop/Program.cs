using System.Runtime.InteropServices;

namespace Cinderdeep.Desktop;

static class Program
{
    [STAThread]
    static int Main(string[] args)
    {
        Log.Written += (line, isError) => (isError ? Console.Error : Console.Out).WriteLine(line);
        try
        {
            if (LaunchOptions.Parse(args) is { } options) Play(options);
            return 0;
        }
        catch (LaunchException error)
        {
            Log.Error(error.Message);
            return error.ExitCode;
        }
    }

    static void Play(LaunchOptions options)
    {
        var settings = options.SettingsFile is { } file ? Settings.Read(file) : new Settings();
        OpenDataFolder(options.DataDir);
        if (!Fonts.Available) throw LaunchException.Missing("There is no Korean font. Install one (Debian: fonts-nanum).");
        Device.Current = new DesktopDevice(settings) { DataDir = options.DataDir };
        GameApp.Start(settings, options.Scene);

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        using var window = new GameWindow();
        using var speakers = Speakers.Open();
        window.Run();
        Runtime.Shutdown();
    }

    static void OpenDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Preferences.Open(Path.Combine(folder, "preferences.json"));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw LaunchException.BadInput($"Cannot use the data folder {folder}; choose another with --data-dir. {error.Message}");
        }
    }

    // A second signal is left to end the process, in case the first found the game stuck.
    static void QuitInOrder(PosixSignalContext signal)
    {
        signal.Cancel = !Runtime.QuitRequested;
        Runtime.Quit();
    }
}
