namespace Cinderdeep;

/// <summary>The curtain that hides a map change.</summary>
public sealed class UI_ScreenChange : Component
{
    public Animator animator = null!;
    public Action? ScreenHideDoneAction;

    /// <summary>Covers the screen, also when the curtain was already closed or opening, and reports when it is covered.</summary>
    public void Close()
    {
        Object.SetActive(true);
        animator.SetBool("Ready", false);
        animator.Play("Cover", from: animator.IsIn("Cover") ? MathF.Min(animator.Progress, 0.9f) : 1 - animator.Progress);
    }

    public void Ready() => animator.SetBool("Ready", true);

    public void HideDone() => ScreenHideDoneAction?.Invoke();

    public void Done() => Object.SetActive(false);
}
