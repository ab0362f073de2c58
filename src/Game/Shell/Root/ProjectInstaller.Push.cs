/*
 * Connects push messaging to the log once the dependency check finds nothing missing. The check
 * may answer on any thread, so its callback touches only the service and the log. The handlers are
 * added before registration is turned on, so they catch the first token.
 */
namespace Cinderdeep;

public sealed partial class ProjectInstaller
{
    static void StartPushMessaging()
    {
        var push = GameApp.Services.Push;
        push.CheckDependencies(missing =>
        {
            if (missing is not null)
            {
                Log.Error($"Push messaging is not available: {missing}");
                return;
            }
            push.TokenReceived += OnTokenReceived;
            push.MessageReceived += OnMessageReceived;
            push.RegistersTokenAtStart = true;
        });
    }

    static void OnTokenReceived(string token) => Log.Info("Received a registration token");

    static void OnMessageReceived(string sender) => Log.Info($"Received a new message from: {sender}");
}
