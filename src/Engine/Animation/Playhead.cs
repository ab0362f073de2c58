namespace Cinderdeep.Engine;

/// <summary>Where one layer of an animator stands in its state's clip.</summary>
struct Playhead
{
    int nextEvent;

    // The clip has looped, and the events at the end of the last lap are still to come.
    bool wrapped;

    public Playhead(StateGraph.State state, float moment)
    {
        (State, Moment) = (state, moment);
        while (nextEvent < state.Clip.Events.Length && state.Clip.Events[nextEvent].At < moment) nextEvent++;
    }

    public StateGraph.State State { get; }

    public float Moment { get; private set; }

    public bool HasEnded { get; private set; }

    // Until it has moved it raises nothing, so that a handler which restarts its own state cannot spin for ever.
    bool HasMoved { get; set; }

    /// <summary>Moves on, by at most one lap. False once the clip is holding its last frame.</summary>
    public bool Advance(float seconds)
    {
        var clip = State.Clip;
        if (HasEnded && !clip.Loops) return false;
        HasMoved = true;
        Moment += clip.Length > 0 ? Maths.Clamp01(seconds / clip.Length) : 1;
        if (Moment < 1) return true;
        HasEnded = true;
        wrapped = clip.Loops;
        Moment = clip.Loops ? Moment - 1 : 1;
        return true;
    }

    /// <summary>The next event that has been passed, if any.</summary>
    public Action<SceneObject>? TakeEvent()
    {
        var events = State.Clip.Events;
        if (wrapped && nextEvent == events.Length) (wrapped, nextEvent) = (false, 0);
        return HasMoved && nextEvent < events.Length && (wrapped || events[nextEvent].At <= Moment) ? events[nextEvent++].Raise : null;
    }
}
