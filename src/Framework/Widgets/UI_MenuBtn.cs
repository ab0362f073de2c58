namespace Cinderdeep;

/// <summary>Folds a menu away and brings it back.</summary>
public sealed class UI_MenuBtn : Component
{
    public Animator animator = null!;

    public void ShowOrHide() => animator.SetBool("Hide", !animator.GetBool("Hide"));
}
