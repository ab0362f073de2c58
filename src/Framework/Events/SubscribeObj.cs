namespace Vx.Data;

/// <summary>Collects a component's subscriptions, to end them all at once.</summary>
public sealed class SubscribeObj
{
    readonly List<Action> unsubscribes = [];

    public void AddUnsub(Action unsubscribe) => unsubscribes.Add(unsubscribe);

    public void UnsubAndClear()
    {
        foreach (var unsubscribe in unsubscribes) unsubscribe();
        unsubscribes.Clear();
    }
}
