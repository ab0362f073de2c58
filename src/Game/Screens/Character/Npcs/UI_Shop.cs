namespace Cinderdeep;

/// <summary>A menu that shows one of its pages at a time.</summary>
public sealed class UI_Shop : ZenMonoBase
{
    [Inject] UI_MenuStacker UI_MenuStacker = null!;

    public SceneObject[] menus = [];

    public override void OnActive() => UI_MenuStacker.StackMenu(Object);

    public void SetPageActive(int index)
    {
        for (var i = 0; i < menus.Length; i++) menus[i].SetActive(i == index);
    }
}
