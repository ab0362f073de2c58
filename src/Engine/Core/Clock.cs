namespace Cinderdeep.Engine;

/// <summary>The only source of time: frame time, scaled time and the date.</summary>
public static class Clock
{
    /// <summary>Scaled seconds between two fixed steps.</summary>
    public const float FixedStep = 0.02f;

    static double time, unscaledTime, untilFixedStep;

    /// <summary>Where the date comes from. Tests put a stepped one here.</summary>
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The local date and time. Any thread may read it.</summary>
    public static DateTime Now => UtcNow.ToLocalTime();

    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    /// <summary>How fast game time runs; 0 stops it.</summary>
    public static float TimeScale { get; set; } = 1;

    /// <summary>This frame's length in scaled seconds.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the start of the run.</summary>
    public static float Time => (float)time;

    public static float UnscaledTime => (float)unscaledTime;

    public static long Frame { get; private set; }

    /// <summary>How many fixed steps have passed since the start of the run.</summary>
    public static long FixedSteps { get; private set; }

    /// <summary>Begins a frame. Only the main loop calls it.</summary>
    public static void Advance(float seconds)
    {
        Frame++;
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * TimeScale;
        unscaledTime += seconds;
        time += DeltaTime;
        for (untilFixedStep -= DeltaTime; untilFixedStep < 0; untilFixedStep += FixedStep) FixedSteps++;
    }

    internal static void Reset()
    {
        time = unscaledTime = untilFixedStep = Frame = FixedSteps = 0;
        DeltaTime = UnscaledDeltaTime = 0;
        TimeScale = 1;
    }
}
