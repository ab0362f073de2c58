namespace Cinderdeep;

/// <summary>Signs the player in to the games service.</summary>
public sealed class GPGSManager : Component
{
    public string UserId => GameApp.Services.Games.PlayerId;

    /// <summary>The signed-in player's id as the game server knows it.</summary>
    public string AccountId => "GPGS_" + UserId;

    public void GPGSLogin(Action<bool> callback)
    {
        Log.Info("GPGSLogin");
        if (GameApp.Services.Games.IsAuthenticated) callback(true);
        else GameApp.Services.Games.Authenticate(status =>
        {
            Log.Info($"{status}");
            if (status != IGamesSignIn.Status.Success) Log.Info("Login failed for some reason");
            callback(status == IGamesSignIn.Status.Success);
        });
    }

    protected override void OnFirstFrame() => Log.Info("GPGSManager Init");
}
