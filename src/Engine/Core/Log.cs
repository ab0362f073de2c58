namespace Cinderdeep.Engine;

/// <summary>The log: plain lines and error lines. Any thread may write.</summary>
public static class Log
{
    /// <summary>Raised for every line, on the thread that wrote it; the flag is set for errors.</summary>
    public static event Action<string, bool>? Written;

    public static void Info(string line) => Written?.Invoke(line, false);

    public static void Error(string line) => Written?.Invoke(line, true);

    public static void Error(Exception error) => Error(error.ToString());
}
