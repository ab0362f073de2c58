using SDL;

/// <summary>
/// The runtime calls this inside the game's process when DOTNET_STARTUP_HOOKS names this assembly; hence the name, and no namespace.
/// It clicks the title away, through the window's own events.
/// </summary>
static class StartupHook
{
    static Timer? clicker;

    public static void Initialize() => Log.Written += (line, _) =>
    {
        if (line.Contains("Title ready")) clicker = new(_ => Click(), null, 0, 500);
        if (line.Contains("ToInGameScene")) clicker?.Dispose();
    };

    static unsafe void Click()
    {
        foreach (var down in (bool[])[true, false])
        {
            var type = down ? SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP;
            var click = new SDL_Event { button = new() { type = type, button = SDL3.SDL_BUTTON_LEFT, down = down, x = 100, y = 100 } };
            SDL3.SDL_PushEvent(&click);
        }
    }
}
