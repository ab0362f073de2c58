namespace VxNet2;

/// <summary>The transport's own diagnostics, which go to standard output rather than the log.</summary>
static class D
{
    public static void Log(string text) => Console.WriteLine(text);
}
