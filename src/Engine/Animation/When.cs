namespace Cinderdeep.Engine;

/// <summary>The condition of a transition. Join several with <c>&amp;</c>. Naming a parameter here declares it.</summary>
public sealed class When
{
    When(params Test[] tests) => Tests = tests;

    /// <summary>The state's clip has played to its end; a looping one, at least once.</summary>
    public static When Ended { get; } = new() { WaitsForEnd = true };

    internal Test[] Tests { get; }

    internal bool WaitsForEnd { get; private init; }

    public static When Trigger(string parameter) => new(new Test(parameter, ParameterKind.Trigger, value => value != 0));

    public static When True(string parameter) => new(new Test(parameter, ParameterKind.Bool, value => value != 0));

    public static When False(string parameter) => new(new Test(parameter, ParameterKind.Bool, value => value == 0));

    /// <summary>An integer has one of these values.</summary>
    public static When Is(string parameter, params int[] values) =>
        new(new Test(parameter, ParameterKind.Int, value => values.Contains((int)value)));

    public static When operator &(When a, When b) => new([.. a.Tests, .. b.Tests]) { WaitsForEnd = a.WaitsForEnd || b.WaitsForEnd };

    internal readonly record struct Test(string Parameter, ParameterKind Kind, Func<double, bool> Holds);
}
