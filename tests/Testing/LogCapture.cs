namespace Cinderdeep.Testing;

/// <summary>Collects what is logged while it lives.</summary>
public sealed class LogCapture : IDisposable
{
    readonly List<string> lines = [], errors = [];

    public LogCapture() => Log.Written += Add;

    /// <summary>Every line so far, errors included.</summary>
    public string[] Lines
    {
        get { lock (lines) return [.. lines]; }
    }

    /// <summary>The error lines since the last call.</summary>
    public string[] TakeErrors()
    {
        lock (lines)
        {
            string[] taken = [.. errors];
            errors.Clear();
            return taken;
        }
    }

    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
            errors.Clear();
        }
    }

    public void Dispose() => Log.Written -= Add;

    void Add(string line, bool isError)
    {
        lock (lines)
        {
            lines.Add(line);
            if (isError) errors.Add(line);
        }
    }
}
