namespace Cinderdeep.Engine;

/// <summary>Something the player did. Positions are screen pixels from the bottom-left corner.</summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, Key Key = default, string Text = "", float Wheel = 0);

/// <summary>What an <see cref="InputEvent"/> reports, and so which of its parts count.</summary>
public enum InputKind
{
    PointerMove,

    /// <summary>The primary button went down. The mouse is the touch.</summary>
    PointerDown,
    PointerUp,

    /// <summary>The window lost the pointer, and may never see its release. A press or drag ends, and is no click.</summary>
    PointerCancel,

    /// <summary>The wheel turned; positive is away from the player.</summary>
    Wheel,

    /// <summary>Sent again while the key repeats.</summary>
    KeyDown,
    KeyUp,

    /// <summary>Finished text.</summary>
    Text,

    /// <summary>The syllable that the input method is still putting together; empty when there is none.</summary>
    Composition,
}
