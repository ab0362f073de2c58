namespace Cinderdeep.Engine;

/// <summary>Small HTTP exchanges, for <see cref="Background.Await"/>. A task fails on any status but success, and after ten seconds.</summary>
public static class Web
{
    static readonly Lazy<HttpClient> http = new(() => new() { Timeout = TimeSpan.FromSeconds(10), MaxResponseContentBufferSize = 1 << 20 });

    public static Task<string> Get(string url) => Task.Run(() => http.Value.GetStringAsync(url));
}
