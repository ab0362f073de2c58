using VxNet2;

namespace Cinderdeep;

/// <summary>The sprite parts of a monster or a working object.</summary>
public sealed class MobExtra : SpriteParts
{
    public Transform? DamTxtPosTf;
    public ActionState? actionState;

    public override void Init()
    {
        base.Init();
        SetColor(Color.White);
    }

    /// <summary>The art faces left.</summary>
    public void SetDirection(float x, float y)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = x > 0 ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }

    public override void Flash(float seconds)
    {
        base.Flash(seconds);
        Find<MonsterAnimator>()?.Flinch();
    }
}
