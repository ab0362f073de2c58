namespace Cinderdeep.Tests;

/// <summary>A server to play on. An error line that the test did not take fails it.</summary>
public abstract class ServerTest : IDisposable
{
    protected readonly LogCapture log = new();
    protected readonly TestServer world = new();

    // For what a test itself rolls, outside the server's steps.
    protected ServerTest() => Rand.Seed(1);

    protected Tables Tables => world.Server.Tables;

    public void Dispose()
    {
        world.Dispose();
        log.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(log.TakeErrors());
    }

    /// <summary>Runs until the error line that a client logs on losing its connection, and takes it.</summary>
    protected void ExpectLostConnection()
    {
        world.Step();
        Assert.Matches("^(Connect Lose!|ReceiveException)", Assert.Single(log.TakeErrors()));
    }
}
