namespace Cinderdeep;

/// <summary>A gauge in the world, whose bar shrinks towards its left end and changes colour as it empties.</summary>
public sealed class GageBar : Component
{
    public SpriteRenderer gageBG = null!, gageBar = null!;
    public Color fullColor, halfColor, lowColor;
    public double MaxVal, CurrentVal;

    public bool IsVisible
    {
        get => gageBG.Enabled;
        set => gageBG.Enabled = gageBar.Enabled = value;
    }

    public void Show() => IsVisible = true;

    public void Hide() => IsVisible = false;

    // What the last holder left in it would look like a wound to the next.
    protected override void OnDisable() => MaxVal = CurrentVal = 0;

    // Late, so that it shows what the views have set in this frame.
    protected override void OnLateFrame()
    {
        if (Maths.Approximately((float)MaxVal, 0)) return;
        var (rate, width) = (Maths.Clamp01((float)(CurrentVal / MaxVal)), gageBar.Size.X);
        gageBar.Color = rate > 0.5f ? Color.Lerp(fullColor, halfColor, (1 - rate) * 2) : Color.Lerp(halfColor, lowColor, (0.5f - rate) * 2);
        gageBar.Transform.LocalScale = new(rate, 1, 0);
        gageBar.Transform.LocalPosition = gageBar.Transform.LocalPosition with { X = (rate - 1) * width / 2 };
    }
}
