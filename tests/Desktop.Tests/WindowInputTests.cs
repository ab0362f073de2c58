using SDL;

namespace Cinderdeep.Tests;

public class WindowInputTests
{
    [Fact]
    public void OnlyTheLeftButtonClicksAndItDoesSoInPixelsFromTheBottom()
    {
        static InputEvent? Press(int button) => WindowInput.Translate(
            new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = (byte)button, down = true, x = 9, y = 5 } },
            density: 2);

        Assert.Equal(new InputEvent(InputKind.PointerDown, new(18, Runtime.ScreenSize.Y - 10)), Press(SDL3.SDL_BUTTON_LEFT));
        Assert.Null(Press(SDL3.SDL_BUTTON_RIGHT));
    }

    [Fact]
    public void EveryKeyOfTheEngineCanBeTyped()
    {
        var typed = Enum.GetValues<SDL_Keycode>()
            .Select(code => WindowInput.Translate(new() { key = new() { type = SDL_EventType.SDL_EVENT_KEY_DOWN, key = code } }, 1)?.Key);

        Assert.Empty(Enum.GetValues<Key>().Except(typed.OfType<Key>()));
    }
}
