/*
 * Covers the ad service and the handling of uncaught errors. An ad reports through a callback
 * whether it was watched, and the tests collect these answers to check their number, their order
 * and the state of the connection when they come.
 */
using Vx.Data;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class ServiceTests
{
    [Fact]
    public void AnAdAnswersOnceOnAFreshConnectionAndAlsoWhenItIsClosedEarly()
    {
        using var game = InVillage();
        var (ads, answers) = (Service<AdManager>(), new List<(bool Watched, bool InWorld)>());
        // Notes at the moment of the answer whether the player is in the world, as a reward asked
        // for without a connection would be lost.
        ads.ShowAd(watched => answers.Add((watched, game.Client.GotToUserView)));
        game.Picture("ad");
        game.Click(game.All<WindowFrame>().Single().Transform.Find("Frame/Header/Close")!.Object);
        game.Until(() => answers.Count == 1);

        Assert.True(ads.RewardAdLoaded);
        ads.ShowAd(watched => answers.Add((watched, game.Client.GotToUserView)));
        game.Play(8);
        // The first ad was closed early and counts as not watched, the second ran to its end; both
        // answered once.
        Assert.Equal([(false, true), (true, true)], answers);
        Assert.False(Runtime.RunInBackground);
    }

    [Fact]
    public void TheAdPassAnswersAtOnce()
    {
        using var game = InVillage(account => account.Record.GetOrAddLevelItem(18101));
        bool? answer = null;
        Service<AdManager>().ShowAd(watched => answer = watched);
        // No frame passes after ShowAd, so the answer must come during the call; left at null it
        // would fail here.
        Assert.True(answer);
    }

    [Fact]
    public void AnErrorThatNobodyCaughtIsPublishedOnTheMainThread()
    {
        using var game = InVillage();
        var seen = new List<object>();
        var unsubscribe = EventBus.Subscribe<UnhandledExceptionEventArgs>(e => seen.Add(e.ExceptionObject));
        // Throws from the queue that the main loop works off, where no caller can catch it.
        game.Find<ProjectInstaller>().ActionQueue.Enqueue(() => throw new InvalidOperationException("boom"));
        game.Step(3);
        unsubscribe();
        Assert.IsType<InvalidOperationException>(Assert.Single(seen));
        Assert.Contains("boom", Assert.Single(game.Logs.TakeErrors()));
    }
}
