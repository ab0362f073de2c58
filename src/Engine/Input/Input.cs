namespace Cinderdeep.Engine;

/// <summary>The pointer and the keys as of this frame. A press and release within one frame shows as both.</summary>
public static class Input
{
    static readonly Queue<InputEvent> queued = [];
    static uint held, pressed, released;

    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerPressed { get; private set; }

    public static bool PointerReleased { get; private set; }

    public static bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public static bool WasPressed(Key key) => (pressed & Bit(key)) != 0;

    public static bool WasReleased(Key key) => (released & Bit(key)) != 0;

    /// <summary>Queues an event for the next frame.</summary>
    public static void Post(InputEvent e) => queued.Enqueue(e);

    internal static void BeginFrame()
    {
        PointerPressed = PointerReleased = false;
        pressed = released = 0;
        while (queued.TryDequeue(out var e)) Apply(e);
    }

    internal static void Reset()
    {
        queued.Clear();
        held = pressed = released = 0;
        PointerHeld = PointerPressed = PointerReleased = false;
        PointerPosition = Vector2.Zero;
    }

    static uint Bit(Key key) => 1u << (int)key;

    static void Apply(InputEvent e)
    {
        switch (e.Kind)
        {
            case InputKind.PointerMove:
                PointerPosition = e.Position;
                break;
            case InputKind.PointerDown:
                (PointerPosition, PointerHeld, PointerPressed) = (e.Position, true, true);
                break;
            case InputKind.PointerUp:
                (PointerPosition, PointerHeld, PointerReleased) = (e.Position, false, true);
                break;
            case InputKind.KeyDown:
                pressed |= Bit(e.Key) & ~held;
                held |= Bit(e.Key);
                break;
            case InputKind.KeyUp:
                released |= Bit(e.Key);
                held &= ~Bit(e.Key);
                break;
        }
    }
}
