/*
 * Loads textures and object templates by address and keeps the results in dictionaries, so that a
 * repeated request is answered from memory. Load picks the loader by the request's type; the plain
 * loaders return their result at once, while the callback variants pass it on when an asynchronous
 * load completes. The two Get methods only look in the cache and start no load. Templates from the
 * resource folder have a dictionary of their own, so one string may name a different object there.
 */
namespace Cinderdeep;

/// <summary>The one cache of loaded assets. A null entry is a load that is under way or has failed; it is not tried again.</summary>
public sealed partial class AddressableStore : Component
{
    readonly Dictionary<string, Texture?> textureDic = [];
    readonly Dictionary<string, SceneObject?> objDic = [], objDicFromResource = [];

    public SceneObject? GetGameObject(string address) => objDic.GetValueOrDefault(address);

    public Texture? GetTexture(string path) => textureDic.GetValueOrDefault(path);

    public void Load(AddressableLoadRequest request)
    {
        switch (request.type)
        {
            case AddressableLoadRequest.Type.Texture: LoadTexture(request); break;
            case AddressableLoadRequest.Type.StaticSprite: LoadStaticSprite(request); break;
            case AddressableLoadRequest.Type.GameObject: LoadObj(request); break;
        }
    }

    /// <summary>A texture's path is that of a sprite on it.</summary>
    public Texture? LoadTexture(AddressableLoadRequest request) =>
        textureDic.TryGetValue(request.path, out var cached) ? cached : textureDic[request.path] = Art.Find(request.path)?.Texture;

    public SceneObject? LoadObj(AddressableLoadRequest request) => LoadObjByPath(request.path);

    public SceneObject? LoadObjByPath(string address) =>
        objDic.TryGetValue(address, out var cached) ? cached : objDic[address] = Assets.Load<SceneObject>(address);

    public SceneObject? LoadObjFromResourceFolder(string path) =>
        objDicFromResource.TryGetValue(path, out var cached) ? cached : objDicFromResource[path] = Assets.LoadResource<SceneObject>(path);

    public void LoadObjWithCallback(AddressableLoadRequest request, Action<SceneObject?>? callback) =>
        LoadObjByPathWithCallback(request.path, callback);

    public void LoadObjByPathWithCallback(string address, Action<SceneObject?>? callback)
    {
        // A cached address calls back before this method returns, any other one when its load
        // completes, so callers must cope with both orders.
        if (objDic.TryGetValue(address, out var cached)) callback?.Invoke(cached);
        else Assets.LoadAsync<SceneObject>(address).WhenDone(template =>
        {
            // Another call may have stored the address while this load ran; TryAdd then keeps the
            // stored entry, where an assignment would replace it.
            objDic.TryAdd(address, template);
            callback?.Invoke(template);
        });
    }

    public void LoadManyObjByPathWithCallback(IReadOnlyCollection<string> addresses, Action? done)
    {
        Log.Info($"LoadMany  Len{addresses.Count}");
        // The list is fixed before any load starts, because finished loads add to objDic and a
        // lazy query would change with it. An address given twice is counted twice and also calls
        // back twice, so the countdown still ends at zero.
        var missing = addresses.Where(address => !objDic.ContainsKey(address)).ToList();
        var left = missing.Count;
        // With nothing missing the loop has no callback that could report the end.
        if (left == 0) done?.Invoke();
        foreach (var address in missing)
        {
            LoadObjByPathWithCallback(address, _ =>
            {
                // With three missing addresses the counter goes 2, 1, 0, and only the third
                // callback gets past this line.
                if (--left > 0) return;
                Log.Info("LoadMany Done");
                done?.Invoke();
            });
        }
    }

    /// <summary>Loads a template past the cache.</summary>
    public void LoadSigle(AddressableLoadRequest request, Action<SceneObject?> callback) =>
        Assets.LoadAsync<SceneObject>(request.path).WhenDone(callback);

    public void ReleaseObj(string address)
    {
        // The entry goes together with the template, so the next request loads it anew instead of
        // handing out a released one. An unknown address is ignored.
        if (objDic.Remove(address, out var template)) Assets.Release(template);
    }

    /// <summary>Releases the textures and templates. The store is not used afterwards.</summary>
    public void Reset()
    {
        Log.Info("AddressableStoreReset");
        foreach (var texture in textureDic.Values) Assets.Release(texture);
        foreach (var template in objDic.Values) Assets.Release(template);
    }
}
