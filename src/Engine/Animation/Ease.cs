namespace Cinderdeep.Engine;

/// <summary>How a track travels to a key from the one before.</summary>
public enum Ease
{
    /// <summary>Flows through keys on its way, and comes gently to rest at turning points and ends. Never overshoots.</summary>
    Smooth,

    Linear,

    /// <summary>Starts slowly and arrives at full speed: a fall, a strike.</summary>
    In,

    /// <summary>Starts at full speed and slows down: a jump, a burst.</summary>
    Out,

    /// <summary>Like <see cref="Out"/>, but overshoots a little and comes back: a pop.</summary>
    Back,

    /// <summary>Holds the earlier value and jumps on arrival.</summary>
    Step,
}
