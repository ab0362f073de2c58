using Vx.Data;
using VxNet2;

namespace Cinderdeep;

/// <summary>The sprite parts of a monster or a working object: pose reset, tint, hit flash and draw order.</summary>
public sealed class MobExtra : Component, IApplyOrderOffset
{
    public Transform? DamTxtPosTf;
    public SR_Mat[] srMats = [];
    public ActionState? actionState;
    float toDefaultLeftTime;
    [Inject] SortingOrderSetter sortingOrderSetter = null!;
    readonly InjectObj InjectObj = new();

    public void Init()
    {
        Transform.LocalRotation = Quaternion.Identity;
        foreach (var part in srMats) part.Init();
        SetColor(Color.White);
    }

    /// <summary>The art faces left.</summary>
    public void SetDirection(float x, float y)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = x > 0 ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }

    public void SetColor(Color color)
    {
        foreach (var part in srMats) part.spRenderer?.Color = color;
    }

    public void Flash(float seconds)
    {
        toDefaultLeftTime = seconds;
        foreach (var part in srMats) part.spRenderer?.Material = GlobalSetting.Instance.flashWhiteMat;
        Find<MonsterAnimator>()?.Flinch();
    }

    public void ApplyOrderOffset(int offset)
    {
        foreach (var part in srMats) part.spRenderer?.SortingOrder = offset + part.localOrder;
    }

    public Vector3 GetPos() => Transform.Position;

    protected override void OnEnable()
    {
        InjectObj.CheckInject(this);
        sortingOrderSetter.Add(this);
    }

    protected override void OnDisable() => sortingOrderSetter.Remove(this);

    protected override void OnFrame()
    {
        if (toDefaultLeftTime <= 0) return;
        toDefaultLeftTime -= Clock.DeltaTime;
        if (toDefaultLeftTime > 0) return;
        foreach (var part in srMats) part.spRenderer?.Material = part.defaultMat;
    }
}
