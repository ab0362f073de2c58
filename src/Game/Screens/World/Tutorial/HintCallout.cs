/*
 * Each late frame it tries the message box on the four sides of the hole and takes the one where
 * it leaves the screen least, then clamps it so that it fits.
 */
namespace Cinderdeep;

/// <summary>Keeps the hint's message box beside the hole and on the screen.</summary>
public sealed class HintCallout : Component
{
    /// <summary>
    /// HandRoom is added only below the hole.
    /// </summary>
    const float Gap = 16, HandRoom = 40;

    public RectTransform hole = null!;

    protected override void OnLateFrame()
    {
        // Brings sizes up to date before they are read.
        Layout.Flush();
        // Positions are for the box's middle, hence half its size. When several sides fit, MinBy
        // keeps the first, so below is preferred, then above, right and left.
        var (target, half) = (hole.WorldRect, Object.RectTransform.Size / 2);
        var (low, high) = (half + new Vector2(Theme.Gap), Runtime.ScreenSize / Canvas.Scale - half - new Vector2(Theme.Gap));
        var (below, above) = (target.Y - Gap - HandRoom - half.Y, target.Max.Y + Gap + half.Y);
        var (left, right) = (target.X - Gap - half.X, target.Max.X + Gap + half.X);
        (Vector2 Place, float Overhang)[] sides =
        [
            (target.Center with { Y = below }, low.Y - below),
            (target.Center with { Y = above }, above - high.Y),
            (target.Center with { X = right }, right - high.X),
            (target.Center with { X = left }, low.X - left),
        ];
        Transform.Position = Vector2.Clamp(sides.MinBy(side => MathF.Max(side.Overhang, 0)).Place, low, high).WithZ();
    }
}
