namespace Cinderdeep;

/// <summary>The back key closes a dialog, or else hides the menu that was opened last, or asks whether to leave the game.</summary>
public sealed class UI_MenuStacker : Component
{
    public SceneObject AppExitPopup = null!;

    readonly Stack<SceneObject> menus = [];

    public void StackMenu(SceneObject menu) => menus.Push(menu);

    public void ExitApp() => Runtime.Quit();

    protected override void OnFrame()
    {
        if (!Input.WasReleased(Key.Escape)) return;
        if (WindowFrame.InFront() is { hasCloseButton: true } dialog && !menus.Contains(dialog.Object)) dialog.Close();
        else if (menus.TryPop(out var top)) top.SetActive(false);
        else
        {
            StackMenu(AppExitPopup);
            AppExitPopup.SetActive(true);
        }
    }
}
