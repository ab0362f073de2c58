using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using VxNet2;

namespace Cinderdeep;

/// <summary>What a settings file may override, key by key. No default names a real service.</summary>
public sealed record Settings
{
    static readonly JsonSerializerOptions Strict = new(JsonSerializerDefaults.Strict) { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    /// <summary>Where to ask for the version and the game server's address. Null means the local server.</summary>
    public string? VersionEndpoint { get; init => field = WebAddress(value)?.TrimEnd('/'); }

    public IReadOnlyList<NetSettings.KeyXor> KeyBlockXor
    {
        get => Net.KeyBlockXor;
        init => Net = Net with { KeyBlockXor = value };
    }

    public string ApiBaseUrl
    {
        get => Net.ApiBaseUrl;
        init => Net = Net with { ApiBaseUrl = WebAddress(value) };
    }

    public string StorePage { get; init => field = WebAddress(value); } = "https://cinderdeep.example/store";

    public string TermsPage { get; init => field = WebAddress(value); } = "https://cinderdeep.example/terms";

    public string PrivacyPage { get; init => field = WebAddress(value); } = "https://cinderdeep.example/privacy";

    public string CommunityPage { get; init => field = WebAddress(value); } = "https://cinderdeep.example/community";

    public string AdUnit { get; init; } = "local-0000000000000000/0000000000";

    public string AnalyticsKey { get; init; } = new('0', 32);

    /// <summary>Where the wallet asks for balances. Null means the local server.</summary>
    public string? WalletRpcEndpoint { get; init => field = WebAddress(value); }

    /// <summary>The network layer's share of the settings.</summary>
    internal NetSettings Net { get; private init; } = NetSettings.Default;

    /// <exception cref="LaunchException">The file is unreadable, or has a key or a value that makes no sense.</exception>
    public static Settings Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize<Settings>(File.ReadAllText(file), Strict) ?? throw new JsonException();
        }
        catch (Exception error) when (error is JsonException or ArgumentException or IOException or UnauthorizedAccessException)
        {
            throw LaunchException.BadInput($"Bad settings file {file}: {(error is JsonException json ? Explain(json) : error.Message)}");
        }
    }

    // The serializer's own messages speak of .NET types. Only an error of syntax has the reader's exception inside.
    static string Explain(JsonException error) => error switch
    {
        { InnerException: JsonException } => $"line {error.LineNumber + 1} is not valid JSON.",
        { Path: ['$', '.', .. var key] } => $"\"{key}\" on line {error.LineNumber + 1} is unknown, repeated or has a wrong value.",
        _ => "it must be one JSON object.",
    };

    [return: NotNullIfNotNull(nameof(text))]
    static string? WebAddress(string? text) =>
        text is null || (Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            ? text
            : throw new ArgumentException($"\"{text}\" is not an http or https address.");
}
