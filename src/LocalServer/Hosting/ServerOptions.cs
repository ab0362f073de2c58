namespace Cinderdeep.LocalServer;

public sealed record ServerOptions(string DataDir)
{
    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>The same seed, clock and requests give the same game.</summary>
    public int Seed { get; init; } = Rand.Range(0, int.MaxValue);

    /// <summary>Its scrambling of the key block must be the clients'.</summary>
    public NetSettings Net { get; init; } = NetSettings.Default;

    /// <summary>Clients older than this are told to update.</summary>
    public int Version { get; init; } = 1;
}
