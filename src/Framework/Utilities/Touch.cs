namespace Cinderdeep;

/// <summary>A finger, in screen pixels. The mouse is the one finger, from the frame of its press to that of its release.</summary>
public readonly record struct Touch(Vector2 Position)
{
    internal static Touch? Current =>
        Input.PointerHeld || Input.PointerPressed || Input.PointerReleased ? new Touch(Input.PointerPosition) : null;
}
