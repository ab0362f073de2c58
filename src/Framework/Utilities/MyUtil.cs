namespace Cinderdeep;

public static class MyUtil
{
    /// <summary>Puts an object at its new parent's origin, upright and unscaled. An update enables it anew.</summary>
    public static void SetParentAndInit(this SceneObject my, Transform? parent, bool update = false)
    {
        my.Transform.SetParent(parent);
        my.Transform.ResetPose();
        my.Transform.Rotation = Quaternion.Identity;
        if (!update) return;
        my.SetActive(false);
        my.SetActive(true);
    }
}
