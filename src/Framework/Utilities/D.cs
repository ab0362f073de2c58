namespace Cinderdeep;

/// <summary>The game's debug log, which is silent.</summary>
public static class D
{
    public static bool LogOn { get; set; } = true;

    public static void Log(string line) { }
}
