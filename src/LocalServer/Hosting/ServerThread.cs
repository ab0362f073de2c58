namespace Cinderdeep.LocalServer;

/// <summary>Loads and runs a server on a thread of its own. Clients that come early wait in the ports' backlogs.</summary>
public sealed class ServerThread : IDisposable
{
    readonly Thread thread;
    volatile bool stopping;

    public ServerThread(ServerOptions options)
    {
        thread = new(() => Run(options)) { Name = "Local server", IsBackground = true };
        thread.Start();
    }

    public Listeners Listeners { get; } = new();

    /// <summary>False once the server has stopped or failed.</summary>
    public bool IsRunning => thread.IsAlive;

    /// <summary>Returns once everything is saved.</summary>
    public void Dispose()
    {
        stopping = true;
        thread.Join();
    }

    void Run(ServerOptions options)
    {
        try
        {
            using var server = new GameServer(options, Listeners);
            while (!stopping)
            {
                server.Step();
                var untilTick = server.Now + GameServer.TickSeconds - options.Time.GetUtcNow().ToUnixTimeMilliseconds() / 1000.0;
                server.Sessions.WaitForBytes(TimeSpan.FromSeconds(Math.Clamp(untilTick, 0.001, GameServer.TickSeconds)));
            }
        }
        catch (Exception error)
        {
            Log.Error($"The local server has stopped. {error}");
            Listeners.Dispose();
        }
    }
}
