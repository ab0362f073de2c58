namespace Cinderdeep;

/// <summary>A warning arrow that fills. Its animator's state "Fill" is one second long.</summary>
public sealed class SkillAnimatorIndicator : Component
{
    public Animator animator = null!;

    public void Init(float duration, float elapsed)
    {
        animator.Play("Fill", elapsed / duration);
        animator.Speed = 1 / duration;
    }
}
