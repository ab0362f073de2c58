using Cinderdeep;

namespace Vx.Data;

public static partial class UtilExt
{
    static readonly List<Graphic> PointerOverUiResult = [];

    public static void SetAlpha(this Graphic image, float alpha) => image.Color = image.Color with { A = alpha };

    public static bool NoTouch() => Touch.Current is null;

    public static bool IsPointerOverUIObject() => HitsInterface(Input.PointerPosition);

    /// <summary>True also when nothing touches the screen.</summary>
    public static bool IsAllTouchPointerOverUIObject() => Touch.Current is not { } touch || HitsInterface(touch.Position);

    /// <summary>The touch that is on the world, or the default one.</summary>
    public static Touch GetTouchNotOnUI() => Touch.Current is { } touch && !HitsInterface(touch.Position) ? touch : default;

    static bool HitsInterface(Vector2 screenPosition)
    {
        Pointer.Raycast(screenPosition, PointerOverUiResult);
        return PointerOverUiResult.Count > 0;
    }
}
