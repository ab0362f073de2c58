namespace Cinderdeep.Engine;

/// <summary>Fades its object and all below it as one.</summary>
public sealed class CanvasGroup : Component, IFaded
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>When false, the pointer passes through.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
