namespace Cinderdeep.Engine;

/// <summary>Loads assets by address. It caches nothing: whoever loads an asset keeps it.</summary>
public static class Assets
{
    /// <summary>The folder that the content builder's output was copied to.</summary>
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static Stream Open(string address) => File.OpenRead(Path.Combine(Root, address));

    /// <summary>Loads at once. A missing or damaged asset is logged and gives null.</summary>
    public static T? Load<T>(string address) where T : class, IAsset<T>
    {
        try
        {
            return T.Read(address);
        }
        catch (Exception error)
        {
            LogFailure(address, error);
            return null;
        }
    }

    /// <summary>The address of a path in the built-in resources.</summary>
    public static string ResourceAddress(string path) => "Resources/" + path;

    public static T? LoadResource<T>(string path) where T : class, IAsset<T> => Load<T>(ResourceAddress(path));

    /// <summary>Starts a load that ends on a later frame. A failure is logged and stands in the operation's error.</summary>
    public static Operation<T> LoadAsync<T>(string address) where T : class, IAsset<T> =>
        Logged(address, T.ReadsInBackground
            ? Background.Await(Task.Run(() => T.Read(address)))
            : Background.After(Task.CompletedTask, () => T.Read(address)));

    /// <summary>Makes an instance of a template under a parent, on a later frame.</summary>
    public static Operation<SceneObject> InstantiateAsync(string address, Transform parent) =>
        Logged(address, Background.After(Task.CompletedTask, () =>
        {
            var instance = Templates.Build(address);
            instance.Transform.SetParent(parent);
            return instance;
        }));

    /// <summary>Gives an asset back. An instance or template is destroyed; anything else is left to the collector.</summary>
    public static void Release(object? asset) => (asset as SceneObject)?.Destroy();

    static Operation<T> Logged<T>(string address, Operation<T> load) where T : class
    {
        load.WhenDone(() =>
        {
            if (load.Error is { } error) LogFailure(address, error);
        });
        return load;
    }

    static void LogFailure(string address, Exception error) => Log.Error($"Cannot load {address}: {error.Message}");
}
