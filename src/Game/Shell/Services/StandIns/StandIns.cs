/*
 * Gives analytics, sign-in, push messaging and store review local versions that need no outside
 * service. Analytics goes to a file and the player id to the preferences, while push and review
 * only log and report success. Callers therefore follow their normal path, with the same order of
 * calls as for any other implementation of these interfaces.
 */
using System.Text.Json;

namespace Cinderdeep;

/// <summary>Appends events to analytics.jsonl in the data folder.</summary>
sealed class FileAnalytics : IAnalytics
{
    /// <summary>
    /// Null until Start has run. Until then Send can log an event but does not write it.
    /// </summary>
    string? file;

    public bool Logging { get; set; }

    public string? UserId { get; set; }

    public void Start(string apiKey) => file = Path.Combine(Device.Current.DataDir, "analytics.jsonl");

    public void Send(string name, IReadOnlyDictionary<string, object>? properties)
    {
        if (Logging) Log.Info($"Analytics {name}");
        if (file is null) return;
        try
        {
            // Opened and closed for each event, so a finished line does not wait in an open
            // stream.
            using var stream = new FileStream(file, FileMode.Append);
            // This writer buffers, so it is disposed before the newline is added. Otherwise the
            // newline would land ahead of the JSON.
            using (var json = new Utf8JsonWriter(stream))
            {
                json.WriteStartObject();
                json.WriteString("time", Clock.UtcNow);
                json.WriteString("user", UserId);
                json.WriteString("event", name);
                // Values are stored as text, so the number 3 becomes "3". Null properties add no
                // fields.
                foreach (var (key, value) in properties ?? new Dictionary<string, object>()) json.WriteString(key, value.ToString());
                json.WriteEndObject();
            }
            stream.WriteByte((byte)'\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A failed write loses that event but does not disturb the game.
            Log.Info($"Analytics not written: {error.Message}");
        }
    }
}

/// <summary>Signs in at once, as a player whose id is made here and kept in the preferences.</summary>
sealed class LocalGamesSignIn : IGamesSignIn
{
    const string Key = "LocalPlayerId";

    public bool IsAuthenticated { get; private set; }

    public string PlayerId => Preferences.GetString(Key);

    public void Authenticate(Action<IGamesSignIn.Status> done)
    {
        // The id is made only if none is stored, so later runs sign in as the same player.
        // IsAuthenticated is not stored and starts as false in each run.
        if (!Preferences.Has(Key)) Preferences.Set(Key, $"local-{Guid.NewGuid():N}");
        IsAuthenticated = true;
        done(IGamesSignIn.Status.Success);
    }
}

/// <summary>
/// The events drop their subscribers, since nothing here raises them. The dependency check answers
/// null, meaning nothing is missing, so ProjectInstaller completes its setup as usual.
/// </summary>
sealed class NoPushMessaging : IPushMessaging
{
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public bool RegistersTokenAtStart { get; set; }

    public void CheckDependencies(Action<string?> done)
    {
        Log.Info("Push messaging is a stand-in: no messages will arrive");
        done(null);
    }
}

/// <summary>
/// Both steps return finished tasks with a null error, so UI_AskReview goes straight through and
/// hides its window.
/// </summary>
sealed class LoggedReview : IStoreReview
{
    public Task<string?> Request() => Task.FromResult<string?>(null);

    public Task<string?> Launch()
    {
        Log.Info("The store review is a stand-in: nothing is sent");
        return Task.FromResult<string?>(null);
    }
}
