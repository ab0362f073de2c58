/*
 * Keeps one pooled view for each entity of the client, keyed by entity id. OnFrame stamps the view
 * of each present entity with the pass number, releases the views that lack it, and only then runs
 * the host's steps on what is left. Without a connection or user it releases all of them; during
 * loading or SyncBlock it leaves them untouched.
 */
using VxNet2;

namespace Cinderdeep;

/// <summary>Mirrors the client's entities into pooled views, every frame.</summary>
public sealed partial class EntityUpdateSystem : Component
{
    const int PassesBeforeWrap = 1000;

    [Inject] ClientWrapper clientWrapper = null!;
    [Inject] DicObjPool objPool = null!;
    [Inject] GameData gameData = null!;
    [Inject] LoadSystem loadSystem = null!;
    [Inject] PlayData playData = null!;
    [Inject] AddressableStore adStore = null!;
    [Inject] FollowCamera vCam = null!;

    readonly Dictionary<uint, EntityUpdator> entities = [];
    readonly List<EntityUpdator> victims = new(3000);
    int updateIdx;

    public EntityUpdator? GetEntity(uint id) => entities.GetValueOrDefault(id);

    protected override void OnFrame()
    {
        if (!loadSystem.LoadDone || playData.SyncBlock) return;
        var client = clientWrapper.client;
        if (!client.IsConnected || client.UserInfo is not { } user)
        {
            ReleaseStale(all: true);
            return;
        }

        // After 999 comes 0. The wrap cannot confuse passes, because a view that misses one stamp
        // is released in that same pass.
        updateIdx = (updateIdx + 1) % PassesBeforeWrap;
        foreach (var (id, entity) in client.EntityDic) ViewOf(id, entity, user.EntityID).updateIdx = updateIdx;
        ReleaseStale(all: false);

        var host = GetEntity(user.EntityID);
        CheckLevelUp(user.CurrentSkillSet, host);
        if (host is not null) HostProcess(host);
        GotItemProcess(client.gotRecords, host);
    }

    EntityUpdator ViewOf(uint id, Entity entity, uint hostId)
    {
        if (entities.TryGetValue(id, out var view))
        {
            // An id can come back with another entity object; its old view is then released and a
            // new one made.
            if (view.entity == entity) return view;
            Release(view);
        }
        view = objPool.summonObj(PoolKeys.Entity).Get<EntityUpdator>();
        view.Init(entity, objPool, gameData, this, playData);
        entities[id] = view;
        if (id == hostId) vCam.Target = view.Tf;
        return view;
    }

    void ReleaseStale(bool all)
    {
        // Release removes from entities, so the victims are gathered before any is released.
        foreach (var view in entities.Values)
            if (all || view.updateIdx != updateIdx) victims.Add(view);
        foreach (var view in victims) Release(view);
        victims.Clear();
    }

    void Release(EntityUpdator view)
    {
        view.Object.SetActive(false);
        entities.Remove(view.EnId);

        // The pooled view's next entity may be anybody.
        if (vCam.Target == view.Tf) vCam.Target = null;
    }
}
