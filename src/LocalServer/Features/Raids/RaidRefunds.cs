using VxNet2;

namespace Cinderdeep.LocalServer;

/// <summary>Rooms are not stored, so a raid that is still open when the server stops is paid back by mail at the next start.</summary>
sealed class RaidRefunds : Feature
{
    sealed class RaidStakes
    {
        /// <summary>By account: the horns spent on raids that are still open.</summary>
        public Dictionary<int, int> Horns = [];
    }

    readonly List<(RaidRoom Raid, int HostId, int Horns)> open = [];

    public void Hold(RaidRoom raid, Account host, int horns)
    {
        open.Add((raid, host.Id, horns));
        Store();
    }

    protected internal override void Install()
    {
        Refund();
        Hear<Ticked>(_ =>
        {
            if (open.RemoveAll(stake => stake.Raid.IsOver) > 0) Store();
        });
    }

    void Refund()
    {
        foreach (var (hostId, horns) in Server.Store.Shared<RaidStakes>().Horns)
        {
            if (Server.Store.Find(hostId) is not { } host) continue;
            Server.Feature<Mail>().Deliver(host, Tables.Text("RaidRefundMailTitle"), Tables.Text("RaidRefundMailText"),
                new(MailRewardKind.CountableItem, horns, (int)Tables.Setting("RaidMaterialCode")));
        }
        Store();
    }

    void Store() => Server.Store.Change<RaidStakes>().Horns =
        open.GroupBy(stake => stake.HostId).ToDictionary(stakes => stakes.Key, stakes => stakes.Sum(stake => stake.Horns));
}
