namespace Cinderdeep.Engine;

/// <summary>A component that is pressed when the pointer goes down on its object, or on one below it that has no such component.</summary>
public interface IPressHandler
{
    void OnPress(Vector2 position);

    /// <summary>The press ended; it is a click when the pointer is still over the object and did not start a drag.</summary>
    void OnRelease(bool isClick);
}

/// <summary>A component that follows drags which begin on its object or below it. Positions are the canvas's.</summary>
public interface IDragHandler
{
    /// <summary>Gets the position at which the pointer went down.</summary>
    void OnBeginDrag(Vector2 position);

    void OnDrag(Vector2 position);

    void OnEndDrag(Vector2 position);
}

/// <summary>A component that gets the wheel while the pointer is over its object or one below it.</summary>
public interface IWheelHandler
{
    /// <summary>False when it has nothing to scroll, which passes the turn on to its parents.</summary>
    bool OnWheel(float turns);
}

/// <summary>A component that takes the keyboard while its object is selected.</summary>
public interface IKeyboardHandler
{
    /// <summary>Gets key-down, text and composition events. True keeps the event from the rest of the game.</summary>
    bool OnKeyboard(InputEvent e);

    void OnDeselect();
}
