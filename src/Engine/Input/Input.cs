namespace Cinderdeep.Engine;

/// <summary>The pointer and the keys as of this frame. The quickest click still takes two frames, so that all can see it held.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queued = [];
    static uint held, released;

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    /// <summary>How far the wheel turned; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent e) => queued.Enqueue(e);

    internal static void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        Wheel = released = 0;
        while (queued.TryPeek(out var e))
        {
            var isButton = e.Kind is InputKind.PointerDown or InputKind.PointerUp or InputKind.PointerCancel;
            if (isButton && (PointerPressed || PointerReleased)) break;
            queued.Dequeue();
            MovePointer(e);
            if (!Pointer.Handle(e)) PressKey(e);
        }
    }

    internal static void Reset()
    {
        queued.Clear();
        Wheel = held = released = 0;
        PointerHeld = PointerPressed = PointerReleased = false;
        PointerPosition = Vector2.Zero;
    }

    static uint Bit(Key key) => 1u << (int)key;

    static void MovePointer(InputEvent e)
    {
        if (e.Kind is InputKind.PointerMove or InputKind.PointerDown or InputKind.PointerUp) PointerPosition = e.Position;
        if (e.Kind == InputKind.Wheel) Wheel += e.Wheel;
        if (e.Kind == InputKind.PointerDown) PointerHeld = PointerPressed = true;
        if (e.Kind is InputKind.PointerUp or InputKind.PointerCancel && PointerHeld) (PointerHeld, PointerReleased) = (false, true);
    }

    // A key whose press an input field took was never held, so its release does not count either.
    static void PressKey(InputEvent e)
    {
        if (e.Kind == InputKind.KeyDown) held |= Bit(e.Key);
        else if (e.Kind == InputKind.KeyUp)
        {
            released |= Bit(e.Key) & held;
            held &= ~Bit(e.Key);
        }
    }
}
