namespace Cinderdeep.Engine;

/// <summary>Object templates are built by code. This gives them addresses, so that <see cref="Assets"/> can load them.</summary>
public static class Templates
{
    static readonly Dictionary<string, Func<SceneObject>> builders = [];

    public static void Register(string address, Func<SceneObject> build) => builders[address] = build;

    /// <summary>Registers a template at a path of the built-in resources.</summary>
    public static void RegisterResource(string path, Func<SceneObject> build) => Register(Assets.ResourceAddress(path), build);

    internal static SceneObject Build(string address) =>
        builders.TryGetValue(address, out var build) ? build() : throw new KeyNotFoundException("no template has this address");

    internal static void Reset() => builders.Clear();
}
