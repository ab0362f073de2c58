/*
 * Checks the static EventBus and the notifier of a PropertiesData bag. Handlers write into calls,
 * whose order is then compared. On keeps each unsubscribe action in subscriptions, and Dispose
 * runs them, because handlers left on the static bus would answer events of later tests.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class EventTests : IDisposable
{
    enum Signal { Ping }

    readonly SubscribeObj subscriptions = new();
    readonly List<string> calls = [];

    public void Dispose() => subscriptions.UnsubAndClear();

    [Fact]
    public void HandlersOfTheExactTypeRunLatestFirstUntilReleased()
    {
        // FormatException derives from Exception, yet this handler stays silent: the published
        // type must match exactly.
        On<Exception>(_ => calls.Add("base"));
        On<FormatException>(_ => calls.Add("A"));
        On<FormatException>(_ => calls.Add("B"));
        EventBus.Publish(new FormatException());
        subscriptions.UnsubAndClear();
        EventBus.Publish(new FormatException());
        Assert.Equal(["B", "A"], calls);
    }

    [Fact]
    public void ChangesDuringAPublishShowFromTheNextOne()
    {
        var removeOld = EventBus.Subscribe<int>(n => calls.Add($"old{n}"));
        // Runs first as the latest handler. The nested Publish(2) already sees the changes and
        // gives "new2"; the outer publish keeps the handlers it started with, so the removed one
        // still gives "old1" and the new one gets no 1.
        On<int>(n =>
        {
            if (n != 1) return;
            removeOld();
            On<int>(m => calls.Add($"new{m}"));
            EventBus.Publish(2);
        });
        EventBus.Publish(1);
        Assert.Equal(["new2", "old1"], calls);
    }

    [Fact]
    public void LimitsFailThePublisherAndLeaveTheBusUsable()
    {
        // Each publish nests the next, so 11 goes eleven deep and throws through to the outer
        // caller. That 10 passes afterwards shows that the depth was counted back down.
        On<int>(left => { if (left > 1) EventBus.Publish(left - 1); });
        Assert.Throws<InvalidOperationException>(() => EventBus.Publish(11));
        EventBus.Publish(10);

        // A thousand handlers are still allowed. With one more, the publish throws before it runs
        // any of them, so the count stays at 1000.
        for (var i = 0; i < 1000; i++) On<Signal>(_ => calls.Add(""));
        EventBus.Publish(Signal.Ping);
        On<Signal>(_ => calls.Add(""));
        Assert.Throws<InvalidOperationException>(() => EventBus.Publish(Signal.Ping));
        Assert.Equal(1000, calls.Count);
    }

    [Fact]
    public void PublishingAllocatesNothing()
    {
        var count = 0;
        On<Signal>(_ => count++);
        Assert.Equal(0, Allocations.Of(() => EventBus.Publish(Signal.Ping)));
        // Shows that the handler ran during the measurement, so the zero is not that of an idle
        // bus.
        Assert.NotEqual(0, count);
    }

    [Fact]
    public void ABagAnnouncesEveryStoreOnceToEachCallback()
    {
        var bag = new PropertiesData();
        void Note(double value) => calls.Add($"{value}");
        var unsubscribe = bag.notifier.Subscribe<double>("HP", Note);
        // The same callback again for the same name: it is still told once per store, and the one
        // unsubscribe call below silences it.
        bag.notifier.Subscribe<double>("HP", Note);
        bag.Set("HP", 5);
        bag.Clear();
        // The value equals the one before Clear but is announced again; Clear itself and the store
        // to "MP" are not.
        bag.Set("HP", 5);
        bag.Set("MP", 6);
        unsubscribe();
        bag.Set("HP", 7);
        Assert.Equal(["5", "5"], calls);
    }

    void On<T>(Action<T> handler) => subscriptions.AddUnsub(EventBus.Subscribe(handler));
}
