namespace Cinderdeep;

/// <summary>The root of a window. It opens over the windows beside it.</summary>
public sealed class WindowFrame : Component
{
    public Action? closeInstead;

    public void Close()
    {
        if (closeInstead is null) Object.SetActive(false);
        else closeInstead();
    }

    protected override void OnEnable() => Transform.MoveToFront();
}
