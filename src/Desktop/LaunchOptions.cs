/*
 * Turns the arguments into a LaunchOptions record through System.CommandLine. The root command's
 * action fills the record, so it stays null when help or version runs in its place. Errors are
 * thrown as a LaunchException before anything is invoked.
 */
using System.CommandLine;

namespace Cinderdeep.Desktop;

/// <summary>What the command line says.</summary>
sealed record LaunchOptions(string DataDir, string? SettingsFile, string? Scene, bool ServerOnly)
{
    /// <summary>Null when only the help or the version was asked for, which has then been printed.</summary>
    public static LaunchOptions? Parse(string[] args)
    {
        var dataDir = Text("--data-dir", "DIR", "The application data folder; default: your own, under Cinderdeep");
        var settings = Text("--settings", "FILE", "JSON that overrides the default settings key by key");
        var scene = Text("--scene", "NAME", "Opens a developer scene in place of the title");
        var server = new Option<bool>("--server") { Description = "Runs the local server alone, for several windows to share" };
        var command = new RootCommand("Cinderdeep, an online 2D action RPG") { dataDir, settings, scene, server };

        LaunchOptions? options = null;
        command.SetAction(given =>
        {
            // Made absolute here, so a relative folder is taken from the directory the game was
            // started in.
            var folder = Path.GetFullPath(given.GetValue(dataDir) ?? DefaultDataDir);
            options = new(folder, given.GetValue(settings), given.GetValue(scene), given.GetValue(server));
        });
        var parsed = command.Parse(args);
        // Only the first error is reported, and Invoke is not reached, so the library does not
        // print its own account.
        if (parsed.Errors is [var error, ..]) throw LaunchException.BadInput($"{error.Message} See --help.");
        parsed.Invoke();
        return options;
    }

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; the launch creates it.
    /// </summary>
    static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cinderdeep");

    static Option<string> Text(string name, string placeholder, string description)
    {
        var option = new Option<string>(name) { HelpName = placeholder, Description = description };
        option.Validators.Add(given =>
        {
            // Catches a mistyped option that would pass as a value: "--scene --sever" reports that
            // --scene needs a NAME.
            if (given.Tokens.Any(token => token.Value is "" or ['-', '-', ..])) given.AddError($"{name} needs a {placeholder}.");
        });
        return option;
    }
}
