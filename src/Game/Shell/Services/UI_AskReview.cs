/*
 * Runs the review as a coroutine in two steps, request and then launch, and polls each task so
 * that frames continue meanwhile. An error in either step is logged and leaves the window open, so
 * ShowReivewWindow can be called again.
 */
using System.Collections;

namespace Cinderdeep;

/// <summary>Asks for a review in the store, and stays until the store's dialog has been shown.</summary>
public sealed class UI_AskReview : Component
{
    public void ShowReivewWindow() => StartRoutine(Review());

    IEnumerator Review()
    {
        Log.Info("Review");
        var request = GameApp.Services.Review.Request();
        yield return Wait.Until(() => request.IsCompleted);
        // Reading Result does not block here, because the wait above ends only when the task is
        // complete.
        if (request.Result is { } requestError)
        {
            Log.Info($"ReviewErr1 {requestError}");
            yield break;
        }

        Log.Info("Review2");
        var launch = GameApp.Services.Review.Launch();
        yield return Wait.Until(() => launch.IsCompleted);
        Log.Info(launch.Result is { } launchError ? $"ReviewErr2 {launchError}" : "Review3");
        if (launch.Result is null) Object.SetActive(false);
    }
}
