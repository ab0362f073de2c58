namespace Cinderdeep;

/// <summary>The stand's page: the sales that are running, and those whose gems wait.</summary>
public sealed class UI_SalesStand : ZenMonoBase
{
    [Inject] ClientWrapper cw = null!;

    public UI_IntList salesList = null!, doneList = null!;

    public override void OnActive() => NeedUpdate();

    public void NeedUpdate()
    {
        var (sales, now) = (cw.client.UserInfo.CraftedItemSellInfo, Clock.Now);
        var byDone = Enumerable.Range(0, sales.Count).Where(slot => sales[slot] is not null).ToLookup(slot => sales[slot]!.EndTime < now);
        salesList.SetData([.. byDone[false]]);
        doneList.SetData([.. byDone[true]]);
    }
}
