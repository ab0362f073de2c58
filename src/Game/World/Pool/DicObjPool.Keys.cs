namespace Cinderdeep;

public sealed partial class DicObjPool
{
    [Inject] AddressableStore ads = null!;
    readonly Dictionary<string, HashSet<string>> tagPathDic = [];
    readonly HashSet<string> loadingPathes = [];

    // Others may use the pool before it is first enabled.
    AddressableStore Store
    {
        get
        {
            CheckInjectAndInit();
            return ads;
        }
    }

    public bool IsReady(string key) => pool.ContainsKey(key);

    /// <summary>A template that failed to load is registered all the same; making an instance of it throws.</summary>
    public void RegistObj(SceneObject? prefab, string key, int initCount, string tag = "")
    {
        var data = new SummonData(prefab);
        pool.Add(key, data);
        walked.Add(data);
        if (!tagPathDic.TryGetValue(tag, out var keys)) tagPathDic[tag] = keys = [];
        keys.Add(key);
        for (var i = 0; i < initCount; i++)
        {
            var entry = data.Make(key, summonParent);
            entry.name = entry.obj.Name;
        }
    }

    /// <summary>Loads a template in the background and registers it when it arrives.</summary>
    public void TryToLoad(string key, int limit, int initCount, string tag)
    {
        if (IsReady(key) || !loadingPathes.Add(key)) return;
        Store.LoadObjByPathWithCallback(key, template =>
        {
            loadingPathes.Remove(key);

            // A projectile may have needed the same template at once in the meantime, or the scene may have closed.
            if (!IsReady(key) && !IsDestroyed) RegistObj(template, key, initCount, tag);
        });
    }

    public void UnregistAndDestroyNotUsingObjByTag(string tag)
    {
        if (!tagPathDic.TryGetValue(tag, out var keys)) return;
        foreach (var key in keys) UnregistAndDestroyAll_IfNotUsing(key);
    }

    public void UnregistAndDestroyAll_IfNotUsing(string key)
    {
        if (!pool.TryGetValue(key, out var data) || GetObjCount(key) > 0) return;
        Store.ReleaseObj(key);
        foreach (var entry in data.list) entry.obj.Destroy();
        pool.Remove(key);
        walked.Remove(data);
        Log.Info($"@Unreg {key}");
    }

    /// <summary>Forgets the instances that somebody else has destroyed.</summary>
    public void CheckAndRemoveEmptyObj()
    {
        foreach (var data in walked) data.list.RemoveAll(entry => entry.obj.IsDestroyed);
    }
}
