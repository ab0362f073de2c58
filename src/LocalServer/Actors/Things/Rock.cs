namespace Cinderdeep.LocalServer;

/// <summary>A working object. Once it is worked out it is gone for a while.</summary>
public sealed class Rock(JobObj job) : Actor
{
    int worked;
    double backAt;

    public JobObj Job => job;

    internal override Entity.EntityType Kind => Entity.EntityType.WorkingObj;

    internal override bool IsVisible => Now >= backAt;

    internal void WorkOnce()
    {
        if (job.hasCount && ++worked >= job.count) (worked, backAt) = (0, Now + Tables.Setting("RockRespawnSec"));
    }

    internal override Snapshot WriteFirst(Reply view)
    {
        view.Place(Position).I32(job.code);
        return default;
    }
}
