namespace Cinderdeep.Engine;

/// <summary>HTTP exchanges for <see cref="Background.Await"/>. A task fails on any status but success, and after ten seconds.</summary>
public static class Web
{
    static readonly Lazy<HttpClient> http = new(() => new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 1 << 20 });

    // On a worker from the start: even beginning a request can block, on the system's proxy settings.
    public static Task<string> Get(string url) => Task.Run(() => http.Value.GetStringAsync(url));

    public static Task<string> PostJson(string url, string json) => Task.Run(async () =>
    {
        using var body = new StringContent(json, System.Text.Encoding.UTF8, "application/json");
        using var response = await http.Value.PostAsync(url, body);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync();
    });
}
