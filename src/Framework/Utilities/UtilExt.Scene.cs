namespace Vx.Data;

public static partial class UtilExt
{
    /// <summary>Shows the target and hides every other child of the parent.</summary>
    public static void ActiveOnlyInSibling(Transform parent, Transform target)
    {
        // By index, since activating a child may add others.
        for (var i = 0; i < parent.ChildCount; i++) parent[i].Object.SetActive(parent[i] == target);
    }

    public static void ActiveOnlyInSibling(this Transform target) => ActiveOnlyInSibling(target.Parent!, target);

    public static void ActiveOnlyInSibling(this SceneObject target) => target.Transform.ActiveOnlyInSibling();

    public static void ActiveOnlyInSibling(this Component target) => target.Transform.ActiveOnlyInSibling();

    public static T GetOrCreate<T>(this SceneObject holder) where T : Component, new() => holder.Find<T>() ?? holder.Add<T>();
}
