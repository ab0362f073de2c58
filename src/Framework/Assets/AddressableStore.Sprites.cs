namespace Cinderdeep;

public sealed partial class AddressableStore
{
    readonly Dictionary<string, Sprite?> staticSpriteDic = [];
    readonly Dictionary<string, LoadAtalasAction> loadAtlasAction = [];

    /// <summary>The sprite at "atlas/name"; null while its atlas loads. It must have been requested before.</summary>
    public Sprite? GetSprite(string key) => staticSpriteDic[key];

    /// <summary>A second request for a sprite whose atlas is still loading is answered at once, with null.</summary>
    public void LoadStaticSprite(AddressableLoadRequest request, Action<Sprite?>? callback = null)
    {
        var key = $"{request.atlasPath}/{request.path}";
        if (!staticSpriteDic.TryAdd(key, null))
        {
            callback?.Invoke(staticSpriteDic[key]);
            return;
        }
        LoadAtlas(request.atlasPath, atlas =>
        {
            var sprite = staticSpriteDic[key] = atlas?.Find(request.path);
            if (sprite is null) Log.Error($"Sprite Null {key}");
            callback?.Invoke(sprite);
        });
    }

    /// <summary>Loads an atlas once, however many ask. An atlas that cannot be loaded is answered with null.</summary>
    public void LoadAtlas(string address, Action<SpriteAtlas?> callback)
    {
        if (!loadAtlasAction.TryGetValue(address, out var load))
        {
            load = loadAtlasAction[address] = new LoadAtalasAction(Assets.LoadAsync<SpriteAtlas>(address));
            Log.Info($"LoadAtals {address}");
            load.handle.WhenDone(() => Log.Info($"LoadAtalsDone {address}"));
        }
        load.handle.WhenDone(callback);
    }

    /// <summary>An atlas's load, which keeps the callers that wait for it and serves them in order on the main thread.</summary>
    public sealed record LoadAtalasAction(Operation<SpriteAtlas> handle);
}
