namespace Cinderdeep;

/// <summary>What <c>--scene</c> can open.</summary>
public static class DeveloperScenes
{
    public static readonly IReadOnlyDictionary<string, Action<Scene>> All = new OrderedDictionary<string, Action<Scene>>
    {
        ["kit"] = KitGalleryLayout.Build,
    };
}
