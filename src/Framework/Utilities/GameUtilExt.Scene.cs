using System.Collections;
using Shared = Vx.Data.UtilExt;

namespace Cinderdeep;

public static partial class UtilExt
{
    /// <summary>Shows and fills a child for each element, and hides the rest. The parent must have enough children.</summary>
    public static void ChildToEach<T>(this Transform parent, IReadOnlyList<T> list, Action<Transform, T> action)
    {
        for (var i = 0; i < list.Count; i++)
        {
            parent[i].Object.SetActive(true);
            action(parent[i], list[i]);
        }
        for (var i = list.Count; i < parent.ChildCount; i++) parent[i].Object.SetActive(false);
    }

    /// <summary>A routine that runs the action after so many seconds of game time; at once when there is no delay.</summary>
    public static IEnumerator DelayAction(Action action, float delay)
    {
        for (var elapsed = 0f; elapsed < delay; elapsed += Clock.DeltaTime) yield return null;
        action();
    }

    public static T GetOrCreate<T>(this SceneObject holder) where T : Component, new() => Shared.GetOrCreate<T>(holder);
}
