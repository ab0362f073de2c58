namespace Cinderdeep.Engine;

/// <summary>The kinds of an animator's parameters.</summary>
public enum ParameterKind
{
    Float = 1,
    Int = 3,
    Bool = 4,

    /// <summary>Stays set until a transition uses it.</summary>
    Trigger = 9,
}
