namespace Cinderdeep;

/// <summary>Why the game cannot start, as one line that tells the player what to do.</summary>
public sealed class LaunchException(string message, int exitCode) : Exception(message.ReplaceLineEndings(" "))
{
    public int ExitCode => exitCode;

    /// <summary>An option or the settings file is wrong.</summary>
    public static LaunchException BadInput(string message) => new(message, 2);

    /// <summary>The machine lacks something.</summary>
    public static LaunchException Missing(string message) => new(message, 1);
}
