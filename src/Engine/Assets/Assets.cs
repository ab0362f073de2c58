namespace Cinderdeep.Engine;

/// <summary>Loads assets by address. It caches nothing: whoever loads an asset keeps it.</summary>
public static partial class Assets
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
            Log.Error($"Cannot load {address}: {error.Message}");
            return null;
        }
    }

    /// <summary>Loads from the built-in resources, whose paths are addresses under "Resources/".</summary>
    public static T? LoadResource<T>(string path) where T : class, IAsset<T> => Load<T>("Resources/" + path);
}
