/*
 * Starts analytics when the component is created, and lets callers send events through static
 * methods without a reference to it. Events should come after OnCreate: FileAnalytics, for one,
 * writes nothing to its file before Start.
 */
namespace Cinderdeep;

/// <summary>Starts the analytics client and forwards events to it.</summary>
public sealed class Analyzer : Component
{
    public static void Event(string name) => GameApp.Services.Analytics.Send(name, null);

    public static void Event(string name, Dictionary<string, object> properties) => GameApp.Services.Analytics.Send(name, properties);

    protected override void OnCreate()
    {
        GameApp.Services.Analytics.Logging = true;
        GameApp.Services.Analytics.Start(GameApp.Settings.AnalyticsKey);
    }
}
