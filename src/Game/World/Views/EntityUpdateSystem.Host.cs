/*
 * Runs the steps that OnFrame makes once the views are mirrored: CheckLevelUp, HostProcess, then
 * GotItemProcess. The first and last consume their input, a flag and a list, even when the host
 * has no view, so nothing old is replayed when one appears. HostProcess needs the view; it leaves
 * the nearest work object in playData and drives the host's working bar.
 */
using Vx.Data;
using VxNet2;
using RecordType = VxNet2.GotRecord.RecordType;

namespace Cinderdeep;

// What concerns the player alone: level-ups, work and gains.
public sealed partial class EntityUpdateSystem
{
    readonly PlayerLvUp playerLvUp = new();

    /// <summary>The item's name, or a line about the amount. Null for an item without a row.</summary>
    public string? GotRecordStr(GotRecord gain) => gain.type switch
    {
        RecordType.EquipmentItem or RecordType.CountableItem => gameData.itemDic.GetValueOrDefault(gain.code)?.Name.Text(),
        RecordType.Exp => EtcStr.FindStr("ExpRecord", gain.val),
        RecordType.Gold => EtcStr.FindStr("GoldRecord", gain.val),
        _ => null,
    };

    void CheckLevelUp(SkillSet set, EntityUpdator? host)
    {
        // The flag is cleared before anything is shown, so one level-up is announced once. The
        // event goes out even without a human view to show the effect.
        if (!set.isLevelUp) return;
        set.isLevelUp = false;
        (host?.EndityUpdator as HumanUpdator)?.ShowLvUp();
        EventBus.Publish(playerLvUp);
    }

    void HostProcess(EntityUpdator host)
    {
        playData.cloestWorkingObjEn = NearestWork(host.entity.position.Vector);
        if (host.EndityUpdator is not HumanUpdator human) return;
        if (human.IsWorking) human.workingBar.Show();
        else human.workingBar.Hide();
        if (playData.cloestWorkingObjEn is not null) human.FillWorkingBar();
    }

    /// <summary>
    /// Compares squared distances, which spares the root: with a workDistance of 2, an object 1.5
    /// away passes as 2.25 &lt;= 4. Objects without a job row are skipped, and of two equally near
    /// the first found stays. Null when none is in reach.
    /// </summary>
    WorkingObjEntity? NearestWork(Vector2 from)
    {
        var (nearest, least) = (default(WorkingObjEntity), float.MaxValue);
        foreach (var view in entities.Values)
        {
            if (view.entity is not WorkingObjEntity work) continue;
            if (!gameData.JobObjDic.TryGetValue(work.workingObj.workingObjCode, out var job)) continue;
            var squared = Vector2.DistanceSquared(from, work.position.Vector);
            if (squared <= job.workDistance * job.workDistance && squared < least) (nearest, least) = (work, squared);
        }
        return nearest;
    }

    void GotItemProcess(List<GotRecord> gains, EntityUpdator? host)
    {
        if (playData.DropItemOn && host is not null)
            foreach (var gain in gains) TryShowGain(gain, host.Tf);
        // Emptied even when nothing was shown, so gains made while DropItemOn is off are dropped,
        // not saved up.
        gains.Clear();
    }

    // A gain that cannot be shown must not keep the list from being emptied, or the others would be shown on every frame.
    void TryShowGain(GotRecord gain, Transform hostTf)
    {
        try
        {
            ShowGain(gain, hostTf);
        }
        catch (KeyNotFoundException error)
        {
            Log.Error($"Cannot show the gain of {gain.type} {gain.code}: {error.Message}");
        }
    }

    void ShowGain(GotRecord gain, Transform hostTf)
    {
        var at = new Vector3(gain.x, gain.y, 0);
        if (gain.type is RecordType.EquipmentItem or RecordType.CountableItem)
        {
            // An unknown code throws here, before Drop has taken anything from the pool;
            // TryShowGain logs it.
            var item = gameData.itemDic[gain.code];
            var icon = adStore.GetSprite(item.TotalIconPath);
            Drop(PoolKeys.ItemDropFx, at).Init(hostTf, at, icon, item, gain.val, GotRecordStr(gain));
        }
        else if (gain.type == RecordType.Gold) Drop(PoolKeys.GoldFx, at).Init(hostTf, at, EtcStr.FindStr("Gold"), gain.val);
    }

    DropItem Drop(string key, Vector3 at) => objPool.summonObjAndSetPosition(key, at.X, at.Y, at.Z)!.Get<DropItem>();
}
