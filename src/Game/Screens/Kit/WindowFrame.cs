namespace Cinderdeep;

/// <summary>The root of a window. It opens over the windows beside it.</summary>
public sealed class WindowFrame : Component
{
    public Action? closeInstead;
    public bool hasCloseButton = true;

    /// <summary>The window whose scrim or frame a click in the middle of the screen would land on.</summary>
    public static WindowFrame? InFront() => Pointer.TopAt(Runtime.ScreenSize / 2)?.FindInParents<WindowFrame>();

    public void Close()
    {
        if (closeInstead is null) Object.SetActive(false);
        else closeInstead();
    }

    protected override void OnEnable() => Transform.MoveToFront();
}
