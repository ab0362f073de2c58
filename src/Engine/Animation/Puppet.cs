namespace Cinderdeep.Engine;

/// <summary>
/// Ties a graph's channels to one object's parts, and remembers their values at rest. It is copied with its animator,
/// so that a copy made in mid-motion still knows them.
/// </summary>
[Copied]
sealed class Puppet
{
    readonly Channel[] channels;

    public Puppet(StateGraph graph, SceneObject root)
    {
        channels = new Channel[graph.Channels.Count];
        for (var i = 0; i < channels.Length; i++)
        {
            var (path, aspect) = graph.Channels[i];
            var holder = root.Transform.Find(path) is { } part ? aspect.HolderOn(part.Object) : null;
            channels[i] = new Channel { Aspect = aspect, Holder = holder };
            if (holder is null) Log.Error($"{root.Path} cannot animate the {aspect} of \"{path}\"");
        }
    }

    public bool IsFading { get; private set; }

    /// <summary>Stage 1 asks for the channels, stage 2 for the parts that they drive.</summary>
    public void FetchAhead(int stage)
    {
        if (stage == 1) Prefetch.Items<Channel>(channels);
        else
        {
            foreach (ref readonly var channel in channels.AsSpan()) Prefetch.Object(channel.Holder, 3);
        }
    }

    /// <summary>Lets what a state drives glide from where it is now. A fade may interrupt another without a jump.</summary>
    public void BeginFade(StateGraph.State state, float seconds)
    {
        foreach (var (index, _) in state.Tracks)
        {
            ref var channel = ref channels[index];
            if (channel.Holder is null) continue;
            channel.FadeLeft = channel.FadeLength = seconds;
            if (seconds > 0) channel.FadeFrom = channel.Aspect.Read(channel.Holder);
        }
    }

    /// <summary>Notes where a state wants its channels at a moment. A later call wins.</summary>
    public void Drive(StateGraph.State state, float moment)
    {
        foreach (var (index, curve) in state.Tracks) channels[index].Wanted = curve.At(moment);
    }

    /// <summary>Writes what was asked for since the last call, and returns all else to rest.</summary>
    public void Apply(float seconds)
    {
        IsFading = false;
        foreach (ref var channel in channels.AsSpan())
        {
            if ((channel.Wanted ?? channel.Rest) is not { } value || channel.Holder is not { } holder) continue;
            channel.Rest ??= channel.Aspect.Read(holder);
            channel.FadeLeft -= seconds;
            if (channel.FadeLeft > 0)
            {
                value = channel.Aspect.Blend(channel.FadeFrom, value, 1 - channel.FadeLeft / channel.FadeLength);
                IsFading = true;
            }
            else if (channel.Wanted is null) channel.Rest = null;
            channel.Wanted = null;
            channel.Aspect.Write(holder, value);
        }
    }

    public void EndFades()
    {
        foreach (ref var channel in channels.AsSpan()) channel.FadeLeft = 0;
    }

    struct Channel
    {
        public Aspect Aspect;
        public object? Holder;

        // Rest is null while no state drives the channel: then other code may change it freely.
        public float? Wanted, Rest;
        public float FadeFrom, FadeLeft, FadeLength;
    }
}
