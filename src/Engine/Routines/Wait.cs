namespace Cinderdeep.Engine;

/// <summary>What a routine yields to sleep.</summary>
public sealed class Wait
{
    readonly Func<bool> isOver;

    Wait(Func<bool> isOver) => this.isOver = isOver;

    internal bool IsOver => isOver();

    /// <summary>In game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds)
    {
        var end = Clock.Time + seconds;
        return new(() => Clock.Time >= end);
    }

    public static Wait FixedStep()
    {
        var steps = Clock.FixedSteps;
        return new(() => Clock.FixedSteps > steps);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
