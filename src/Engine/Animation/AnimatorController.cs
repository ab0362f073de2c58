using System.Collections.Immutable;

namespace Cinderdeep.Engine;

/// <summary>
/// States, each named after its clip, and the transitions between them. It is immutable and shared: each method returns a
/// new controller. The first state is the entry. Transitions are tried in the order written, and one is taken per frame.
/// </summary>
/// <example><code>
/// new AnimatorController()
///     .State(Idle).To("Walk", When.True("Moving"), fade: 0.1f)
///     .State(Walk).To("Idle", When.False("Moving"), fade: 0.1f)
///     .State(Attack, speed: "AttackSpeed").To("Idle", When.Ended)
///     .FromAny().To("Attack", When.Trigger("Attack"))
/// </code></example>
public sealed class AnimatorController
{
    readonly Plan plan;

    public AnimatorController() : this(new Plan([], [], [], 0, [])) { }

    AnimatorController(Plan plan) => this.plan = plan;

    internal StateGraph Graph => field ??= new StateGraph(plan);

    /// <summary>Adds a state, which the next transitions leave. <paramref name="speed"/> names a float parameter, at first 1.</summary>
    public AnimatorController State(Clip clip, string? speed = null) =>
        new(plan with { States = plan.States.Add((clip, speed, plan.Layer)), Sources = [clip.Name] });

    /// <summary>The next transitions leave each of these states.</summary>
    public AnimatorController From(params ReadOnlySpan<string> states) => new(plan with { Sources = [.. states] });

    /// <summary>The next transitions leave every state of this layer.</summary>
    public AnimatorController FromAny() => From();

    /// <summary>Adds a transition that blends over <paramref name="fade"/> seconds. Only a trigger or the end restarts a state.</summary>
    public AnimatorController To(string state, When when, float fade = 0) =>
        new(plan with { Transitions = plan.Transitions.Add((plan.Sources, state, when, fade, plan.Layer)) });

    /// <summary>Declares a parameter that no condition names, or gives one a first value.</summary>
    public AnimatorController Parameter(string name, ParameterKind kind, float initial = 0) =>
        new(plan with { Parameters = plan.Parameters.Add((name, kind, initial)) });

    /// <summary>Begins a set of states that plays beside the earlier ones, and wins where both drive the same thing.</summary>
    public AnimatorController Layer() => plan.States.IsEmpty ? this : new(plan with { Layer = plan.States[^1].Layer + 1, Sources = [] });

    /// <summary>Adds a layer of two states that follows a bool.</summary>
    public AnimatorController Switch(string parameter, Clip off, Clip on, float fade = 0) => Layer()
        .State(off).To(on.Name, When.True(parameter), fade)
        .State(on).To(off.Name, When.False(parameter), fade);

    /// <summary>Adds a layer that plays the clip whose index an integer holds.</summary>
    public AnimatorController Select(string parameter, IEnumerable<Clip> clips) => clips.Index()
        .Aggregate(Layer(), (all, one) => all.State(one.Item).FromAny().To(one.Item.Name, When.Is(parameter, one.Index)));

    internal sealed record Plan(
        ImmutableArray<(Clip Clip, string? Speed, int Layer)> States,
        ImmutableArray<(ImmutableArray<string> From, string To, When When, float Fade, int Layer)> Transitions,
        ImmutableArray<(string Name, ParameterKind Kind, float Initial)> Parameters,
        int Layer,
        ImmutableArray<string> Sources);
}
