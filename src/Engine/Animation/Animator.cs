namespace Cinderdeep.Engine;

/// <summary>
/// Plays a controller's states on its object, late in each frame. Disabling it leaves the parts as they stand and takes it
/// back to its entry states and first parameter values; what is set or played while it is off holds when it comes on.
/// </summary>
public partial class Animator : Component
{
    AnimatorController? controller;
    Puppet? puppet;
    [NotCopied] Playhead[]? playheads;
    [NotCopied] bool settled, hasRun;

    /// <summary>Shared by all that move alike.</summary>
    public AnimatorController Controller
    {
        get => controller ?? throw new InvalidOperationException($"The animator of {Object.Path} has no controller");
        init => controller = value;
    }

    /// <summary>Multiplies the speed of every state.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Runs on even while game time is stopped.</summary>
    public bool UsesUnscaledTime { get; set; }

    /// <summary>What the first layer plays.</summary>
    public Clip CurrentClip => Playheads[0].State.Clip;

    /// <summary>How far the first layer is through its clip, from 0 to 1.</summary>
    public float Progress => Playheads[0].Moment;

    StateGraph Graph => Controller.Graph;

    Playhead[] Playheads => playheads ??= [.. Graph.Entries.Select(entry => new Playhead(entry, 0))];

    Puppet Puppet => puppet ??= new Puppet(Graph, Object);

    public bool IsIn(string state) => StateNamed(state) is var found && Playheads[found.Layer].State == found;

    /// <summary>Goes to a state at once, or restarts it, at a moment from 0 to 1.</summary>
    public void Play(string state, float from = 0) => Enter(StateNamed(state), Maths.Clamp01(from), fade: 0);

    /// <summary>Takes the transitions that are due, moves on by some seconds, poses the parts and raises the events passed.</summary>
    public void Update(float seconds)
    {
        if (!IsRunning) return;
        foreach (ref var head in Playheads.AsSpan())
        {
            TakeTransition(head);
            var speed = Speed * (head.State.SpeedParameter < 0 ? 1 : (float)Values[head.State.SpeedParameter]);
            if (head.Advance(seconds * speed)) settled = false;
        }
        hasRun |= seconds > 0;
        if (!settled) Pose(seconds);

        // A handler may play another state or switch the object off, so the playhead is read afresh for each event.
        foreach (ref var head in Playheads.AsSpan())
            while (IsRunning && head.TakeEvent() is { } raise) Runtime.Guard(Object, raise);
    }

    protected override void OnEnable() => Pose(0);

    protected internal override void FetchAhead(int stage)
    {
        if (stage == 0)
        {
            Prefetch.Object(puppet);
            Prefetch.Object(playheads, 2);
            Prefetch.Object(values, 2);
            Prefetch.Object(Object);
        }
        else puppet?.FetchAhead(stage);
    }

    protected override void OnLateFrame() => Update(UsesUnscaledTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime);

    protected override void OnDisable()
    {
        for (var layer = 0; layer < Playheads.Length; layer++) Playheads[layer] = new Playhead(Graph.Entries[layer], 0);
        hasRun = false;
        puppet?.EndFades();
        if (!KeepsParameters) ResetParameters();
    }

    void TakeTransition(in Playhead head)
    {
        foreach (var exit in head.State.Exits)
        {
            if ((exit.WaitsForEnd && !head.HasEnded) || !Passes(exit)) continue;
            foreach (var (parameter, test) in exit.Tests)
                if (test.Kind == ParameterKind.Trigger) Values[parameter] = 0;
            Enter(exit.To, 0, exit.Fade);
            return;
        }
    }

    bool Passes(StateGraph.Transition exit)
    {
        foreach (var (parameter, test) in exit.Tests)
            if (!test.Holds(Values[parameter])) return false;
        return true;
    }

    void Enter(StateGraph.State state, float moment, float fade)
    {
        ref var head = ref Playheads[state.Layer];

        // Before the first frame there is nothing on screen to fade from.
        if (hasRun)
        {
            Puppet.BeginFade(head.State, fade);
            Puppet.BeginFade(state, fade);
        }
        head = new Playhead(state, moment);
        settled = false;
    }

    void Pose(float seconds)
    {
        foreach (ref var head in Playheads.AsSpan()) Puppet.Drive(head.State, head.Moment);

        // Set first: a part that this switches on may play another state.
        settled = true;
        Puppet.Apply(seconds);
        settled &= !Puppet.IsFading;
    }

    StateGraph.State StateNamed(string name) =>
        Graph.States.GetValueOrDefault(name) ?? throw new ArgumentException($"The animator of {Object.Path} has no state {name}");
}
