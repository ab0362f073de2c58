namespace Cinderdeep;

/// <summary>The outside services that a phone would give the game. By default they are stand-ins that send nothing out.</summary>
public sealed record PhoneServices
{
    public IAdService Ads { get; init; } = new CountdownAds();

    public IAnalytics Analytics { get; init; } = new FileAnalytics();

    public IGamesSignIn Games { get; init; } = new LocalGamesSignIn();

    public IPushMessaging Push { get; init; } = new NoPushMessaging();

    public IStoreReview Review { get; init; } = new LoggedReview();
}

public interface IAdService
{
    void Initialize(Action done);

    /// <summary>Starts loading one rewarded ad, whose events reach the listener on the main thread.</summary>
    IRewardedAd Load(string adUnit, IAdListener listener);
}

public interface IRewardedAd
{
    bool IsLoaded { get; }

    void Show();
}

public interface IAdListener
{
    void OnLoaded();

    void OnFailedToLoad(string message);

    void OnOpening();

    void OnFailedToShow(string message);

    /// <summary>Comes before <see cref="OnClosed"/> when the ad was watched to its end.</summary>
    void OnRewardEarned();

    void OnClosed();
}

public interface IAnalytics
{
    bool Logging { get; set; }

    string? UserId { get; set; }

    void Start(string apiKey);

    void Send(string name, IReadOnlyDictionary<string, object>? properties);
}

public interface IGamesSignIn
{
    enum Status { Success, Canceled, InternalError }

    bool IsAuthenticated { get; }

    string PlayerId { get; }

    void Authenticate(Action<Status> done);
}

public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    /// <summary>Gets the message's sender.</summary>
    event Action<string>? MessageReceived;

    bool RegistersTokenAtStart { get; set; }

    /// <summary>Answers, on any thread, with null or with what is missing.</summary>
    void CheckDependencies(Action<string?> done);
}

/// <summary>Each step ends with null or the name of its error.</summary>
public interface IStoreReview
{
    Task<string?> Request();

    Task<string?> Launch();
}
