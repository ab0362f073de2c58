/*
 * Resolves a controller's plan once, in its constructor, so that playing needs no lookup by name.
 * Parameters come first, then states, then transitions, which may therefore name states added
 * after them. States refer to parameters and channels by their index in the graph's lists, and a
 * Puppet lays out its own channels in the same order, so entries must keep their places.
 */
namespace Cinderdeep.Engine;

/// <summary>A controller with its names resolved to indexes, ready to run.</summary>
sealed class StateGraph
{
    public StateGraph(AnimatorController.Plan plan)
    {
        // The first declaration of a name sets its initial value, so these must precede the
        // defaults of 1 for speeds and 0 for conditions.
        foreach (var (name, kind, initial) in plan.Parameters) Declare(name, kind, initial);
        foreach (var (clip, speed, layer) in plan.States)
        {
            var tracks = clip.Tracks.Select(track => (ChannelOf(track), track.Curve));
            var state = new State(clip, layer, speed is null ? -1 : Declare(speed, ParameterKind.Float, 1), [.. tracks]);
            if (!States.TryAdd(clip.Name, state)) throw new InvalidOperationException($"Two states are named {clip.Name}");
            // Layers count up from 0 without gaps, so this holds just for the first state of each.
            if (layer == Entries.Count) Entries.Add(state);
        }
        foreach (var (from, to, when, fade, layer) in plan.Transitions)
        {
            var target = Find(to, layer);
            var tests = when.Tests.Select(test => (Declare(test.Parameter, test.Kind, 0), test));
            var transition = new Transition(target, [.. tests], when.WaitsForEnd, fade);
            var restarts = when.WaitsForEnd || when.Tests.Any(test => test.Kind == ParameterKind.Trigger);
            var sources = from.IsEmpty ? States.Values.Where(state => state.Layer == layer) : from.Select(name => Find(name, layer));
            // A condition such as When.Is can still hold in the state it led to, so a transition
            // from a state to itself is dropped unless a trigger or the clip's end sets it off.
            // Exits keep the plan's order.
            foreach (var source in sources)
                if (restarts || source != target) source.Exits.Add(transition);
        }
    }

    public Dictionary<string, State> States { get; } = [];

    /// <summary>The first state of each layer.</summary>
    public List<State> Entries { get; } = [];

    public OrderedDictionary<string, (ParameterKind Kind, float Initial)> Parameters { get; } = [];

    /// <summary>All that any state drives.</summary>
    public List<(string Path, Aspect Aspect)> Channels { get; } = [];

    State Find(string name, int layer) => States.TryGetValue(name, out var state) && state.Layer == layer
        ? state
        : throw new InvalidOperationException($"A transition names {name}, which is no state of its layer");

    /// <summary>
    /// Gives the index of a new or known parameter; a known one keeps its initial value, and a
    /// different kind throws.
    /// </summary>
    int Declare(string name, ParameterKind kind, float initial)
    {
        Parameters.TryAdd(name, (kind, initial), out var index);
        return Parameters[name].Kind == kind ? index : throw new InvalidOperationException($"The parameter {name} has two kinds");
    }

    /// <summary>
    /// States that drive the same aspect of the same path share one channel, which lets a fade or a
    /// later layer take it over.
    /// </summary>
    int ChannelOf(Clip.Track track)
    {
        if (!Channels.Contains((track.Path, track.Aspect))) Channels.Add((track.Path, track.Aspect));
        return Channels.IndexOf((track.Path, track.Aspect));
    }

    public sealed class State(Clip clip, int layer, int speedParameter, (int Channel, Curve Curve)[] tracks)
    {
        public Clip Clip => clip;

        public int Layer => layer;

        /// <summary>-1 for none.</summary>
        public int SpeedParameter => speedParameter;

        public (int Channel, Curve Curve)[] Tracks => tracks;

        public List<Transition> Exits { get; } = [];
    }

    public sealed record Transition(State To, (int Parameter, When.Test Test)[] Tests, bool WaitsForEnd, float Fade);
}
