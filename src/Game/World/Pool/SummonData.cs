namespace Cinderdeep;

/// <summary>One instance of a pooled template. It is free exactly while its object is inactive.</summary>
sealed class SummonObjAndTime(SceneObject obj)
{
    public readonly SceneObject obj = obj;
    public readonly Transform tf = obj.Transform;
    public float summonTime = Clock.Time;

    /// <summary>Seconds until the pool frees it; 0 or less for never.</summary>
    public float lifeTime;

    public string? name;
    public bool queued;
}

/// <summary>A template and its instances, in the order they were made.</summary>
sealed class SummonData(SceneObject? prefab)
{
    public readonly List<SummonObjAndTime> list = [];
    public readonly SceneObject? prefab = prefab;

    // The freed instances by age, so that finding the first takes no walk over thousands that are in use.
    readonly PriorityQueue<SummonObjAndTime, int> freed = new();
    int made;

    /// <summary>Adds a free instance.</summary>
    public SummonObjAndTime Make(string key, Transform parent)
    {
        var template = prefab ?? throw new InvalidOperationException($"The template of {key} could not be loaded");
        var entry = new SummonObjAndTime(template.Copy(parent, active: false));
        var age = made++;
        list.Add(entry);
        entry.obj.Deactivated += Queue;
        Queue();
        return entry;

        void Queue()
        {
            if (!entry.queued) freed.Enqueue(entry, age);
            entry.queued = true;
        }
    }

    public SummonObjAndTime? FirstFree()
    {
        for (; freed.TryPeek(out var entry, out _); freed.Dequeue())
        {
            if (entry.obj is { ActiveSelf: false, IsDestroyed: false }) return entry;
            entry.queued = false;
        }
        return null;
    }

    public SummonObjAndTime? EarliestInUse()
    {
        SummonObjAndTime? earliest = null;
        foreach (var entry in list)
            if (entry.obj.ActiveSelf && (earliest is null || entry.summonTime < earliest.summonTime)) earliest = entry;
        return earliest;
    }
}
