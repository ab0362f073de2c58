/*
 * Shows single values of a data object on a target: an object's active state, an image's sprite or
 * its fill. The base class finds the data object and calls UpdateValue.
 */
namespace Cinderdeep;

public sealed class UI_GameObjectActiveBinder : UI_BaseBinder
{
    public string binidingPath = "";
    public SceneObject activeTargetObj = null!;
    public bool isReverse;

    /// <summary>
    /// A missing or null value counts as false before the reversal, so with isReverse it activates
    /// the target.
    /// </summary>
    public override void UpdateValue() =>
        activeTargetObj.SetActive((TryGetValue(binidingPath, out var value) && (bool)(value ?? false)) ^ isReverse);
}

public sealed class UI_ImgBinder : UI_BaseBinder
{
    public string binidingPath = "";
    public Image? image;

    public override void UpdateValue()
    {
        image ??= Get<Image>();
        // Cleared first, so that a path that cannot be followed leaves no stale sprite.
        image.Sprite = null;
        if (TryGetValue(binidingPath, out var value)) image.Sprite = value as Sprite;
        image.SetNativeSize();
    }
}

public sealed class UI_ImgFillBinder : UI_BaseBinder
{
    public string binidingPath = "";
    public Image? image;

    public override void UpdateValue()
    {
        image ??= Get<Image>();
        // The cast unboxes, so the member must be a float; an int throws.
        if (TryGetValue(binidingPath, out var value) && value is not null) image.FillAmount = (float)value;
    }
}
