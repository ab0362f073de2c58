namespace Cinderdeep;

/// <summary>
/// The game scene's pool of objects, by key. Handing an instance out activates it; it comes back when anybody deactivates it,
/// when its lifetime runs out, or when it is left under an inactive parent.
/// </summary>
public sealed partial class DicObjPool : ZenMonoBase
{
    /// <summary>As a limit or a lifetime: there is none.</summary>
    public const int None = -1;

    readonly Dictionary<string, SummonData> pool = new(1000);

    // A disable hook may register a key in the middle of the frame's walk, which a dictionary would not allow.
    readonly List<SummonData> walked = [];

    /// <summary>The parent of new instances and of those placed by position; the pool's own transform unless set.</summary>
    public Transform summonParent
    {
        get => field ?? Transform;
        set;
    }

    /// <summary>At the limit, the instance that has been in use the longest is handed out again, just as it is.</summary>
    public SceneObject summonObj(string key, int limit = None, float lifeTime = None)
    {
        var data = pool[key];
        if (data.FirstFree() is { } free)
        {
            free.tf.SetParent(Transform);
            return HandOut(free, lifeTime);
        }
        if (limit == None || data.list.Count < limit || data.EarliestInUse() is not { } earliest)
            return HandOut(data.Make(key, summonParent), lifeTime);
        earliest.lifeTime = lifeTime;
        return earliest.obj;
    }

    /// <summary>Null at the limit, for objects that two users cannot share.</summary>
    public SceneObject? SummonUnshared(string key, int limit) =>
        pool[key] is var data && data.list.Count >= limit && data.FirstFree() is null ? null : summonObj(key);

    public SceneObject summonObjWithRegist(string key, int limit, int initCount, float lifeTime, string tag, bool fromResources)
    {
        if (!IsReady(key)) RegistObj(fromResources ? Store.LoadObjFromResourceFolder(key) : Store.LoadObjByPath(key), key, initCount, tag);
        return summonObj(key, limit, lifeTime);
    }

    public SceneObject? summonObjAndSetParent(string? key, Transform? parent, float time)
    {
        if (string.IsNullOrEmpty(key)) return null;
        var obj = summonObj(key, None, Maths.Approximately(time, 0) ? None : time);
        obj.Transform.SetParent(parent ?? summonParent);
        obj.Transform.ResetPose();
        return obj;
    }

    public SceneObject? summonObjAndSetPosition(string? key, float x, float y, float z, float time = None, int limit = None)
    {
        if (string.IsNullOrEmpty(key)) return null;
        var obj = summonObj(key, limit, time);
        obj.Transform.SetParent(summonParent);
        obj.Transform.LocalRotation = Quaternion.Identity;
        obj.Transform.Position = new(x, y, z);
        return obj;
    }

    public SceneObject? summonObjAndSetPosition(string? key, Transform at, float time = None, int limit = None) =>
        summonObjAndSetPosition(key, at.Position.X, at.Position.Y, at.Position.Z, time, limit);

    /// <summary>How many instances are in use.</summary>
    public int GetObjCount(string key) => pool.TryGetValue(key, out var data) ? data.list.Count(entry => entry.obj.ActiveSelf) : 0;

    public void AllSetActiveFalse()
    {
        foreach (var entry in walked.SelectMany(data => data.list).ToList()) entry.obj.SetActive(false);
    }

    /// <summary>
    /// Frees at once what hangs under an instance that is being freed. The pool would do so on its next frame,
    /// but by then the instance may have been handed out again, with all that still on it.
    /// </summary>
    public static void FreeChildren(Transform parent)
    {
        foreach (var child in parent.Children) child.Object.SetActive(false);
    }

    protected override void OnFrame()
    {
        for (var key = 0; key < walked.Count; key++)
        {
            var list = walked[key].list;
            for (var i = 0; i < list.Count; i++) Age(list[i]);
        }
    }

    static void Age(SummonObjAndTime entry)
    {
        var obj = entry.obj;
        if (obj.IsDestroyed) Log.Error($" OBJ Name:{entry.name}");
        else if (!obj.ActiveInHierarchy || (entry.lifeTime > 0 && (entry.lifeTime -= Clock.DeltaTime) <= 0)) obj.SetActive(false);
    }

    static SceneObject HandOut(SummonObjAndTime entry, float lifeTime)
    {
        (entry.lifeTime, entry.summonTime) = (lifeTime, Clock.Time);
        entry.obj.SetActive(true);
        return entry.obj;
    }
}
