namespace Cinderdeep.Engine;

/// <summary>The known scenes and the open ones. Loads and unloads happen at the start of a frame, one per frame, in order.</summary>
public static class Scenes
{
    static readonly Dictionary<string, Action<Scene>> builders = [];
    static readonly List<Scene> open = [];
    static readonly Queue<Action> requests = [];
    static float loadedAt;

    /// <summary>The open scene that was opened first.</summary>
    public static Scene? Active => open.FirstOrDefault();

    /// <summary>Scaled seconds since a scene last opened.</summary>
    public static float TimeSinceLoad => Clock.Time - loadedAt;

    public static IEnumerable<SceneObject> AllRoots => open.Prepend(Lasting).SelectMany(scene => scene.Roots);

    internal static Scene Lasting { get; } = new Scene("Lasting").Open();

    /// <summary>Names a scene. <paramref name="build"/> adds its objects, which come alive together when it returns.</summary>
    public static void Register(string name, Action<Scene> build) => builders[name] = build;

    public static bool IsOpen(string name) => open.Exists(scene => scene.Name == name);

    /// <summary>Opens a scene in place of all open ones or, when additive, beside them.</summary>
    public static Operation Load(string name, bool additive = false)
    {
        var build = builders.TryGetValue(name, out var known) ? known : throw new ArgumentException($"No scene is named {name}");
        var load = new Operation();
        requests.Enqueue(() =>
        {
            if (!additive) CloseAll();
            var scene = new Scene(name);
            Runtime.Guard(scene, build);
            open.Add(scene);
            loadedAt = Clock.Time;
            scene.Open();
            load.Complete();
        });
        return load;
    }

    public static void Unload(string name) => requests.Enqueue(() =>
    {
        if (open.Find(scene => scene.Name == name) is not { } scene) return;
        open.Remove(scene);
        scene.Close();
    });

    internal static void Advance()
    {
        if (requests.TryDequeue(out var request)) request();
    }

    internal static void Reset()
    {
        CloseAll();
        Lasting.Close();
        Lasting.Open();
        builders.Clear();
        requests.Clear();
        loadedAt = 0;
    }

    static void CloseAll()
    {
        foreach (var scene in open) scene.Close();
        open.Clear();
    }
}
