/*
 * Sets up images and answers touch questions for the game's own namespace. Everything but
 * SetSprite passes straight to the class of the same name in Vx.Data, so a change of behaviour
 * there shows here as well.
 */
using Shared = Vx.Data.UtilExt;

namespace Cinderdeep;

public static partial class UtilExt
{
    /// <summary>Shows a sprite at its own size times the scale.</summary>
    public static void SetSprite(this Image image, Sprite? sprite, float scale)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
        image.Transform.LocalScale = new(scale, scale, 0);
    }

    public static void SetAlpha(this Graphic image, float alpha) => Shared.SetAlpha(image, alpha);

    public static bool NoTouch() => Shared.NoTouch();

    public static bool IsPointerOverUIObject() => Shared.IsPointerOverUIObject();

    public static bool IsAllTouchPointerOverUIObject() => Shared.IsAllTouchPointerOverUIObject();

    public static Touch GetTouchNotOnUI() => Shared.GetTouchNotOnUI();
}
