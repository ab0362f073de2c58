using Microsoft.Extensions.Time.Testing;

namespace Cinderdeep.Tests;

/// <summary>Stops the date at <see cref="StartMs"/> while it lives.</summary>
sealed class SteppedClock : IDisposable
{
    /// <summary>Unix milliseconds at which both wrapped time stamps read zero.</summary>
    public const long StartMs = 65536L * 100 * 270_000;

    public readonly FakeTimeProvider Time = new(DateTimeOffset.FromUnixTimeMilliseconds(StartMs));

    public SteppedClock() => Clock.Source = Time;

    public void Dispose() => Clock.Source = TimeProvider.System;
}
