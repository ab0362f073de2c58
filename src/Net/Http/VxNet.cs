/*
 * Queues JSON API calls and posts them one by one. CallApi only stores a closure; Update, which
 * has to be called repeatedly, starts the next one on a worker when none is running. Run then
 * posts the text, decodes the reply and ends in the success or the error callback, and clears the
 * busy flag that lets Update go on. MakePacketWithAuth separately builds signed request text from
 * userId and salt, so set those before calling it.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace VxNet2;

/// <summary>A client for the JSON API that posts one queued call at a time. Its callbacks run on worker threads.</summary>
public sealed class VxNet(NetSettings? settings = null, HttpMessageHandler? handler = null) : IDisposable
{
    public enum ErrorType { HttpError, Exception, ConvertingError, ServerError }

    public readonly record struct ErrInfoObj(ErrorType error, Exception? exception, string? message, string raw);

    /// <summary>
    /// The reply envelope keeps its data in public fields, which the serializer skips by default.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    readonly HttpClient _httpClient = new(handler ?? new HttpClientHandler());
    readonly Queue<Func<Task>> apiCall = new();
    /// <summary>
    /// Set by the caller of Update and cleared on a worker thread; volatile lets each side see the
    /// other's write.
    /// </summary>
    volatile bool nowTransaction;

    public string baseUrl = (settings ?? NetSettings.Default).ApiBaseUrl;
    public string? userId, salt;

    public bool NowTransaction => nowTransaction;

    /// <summary>
    /// Gives 40 lowercase hex digits from the UTF-8 bytes of the input.
    /// </summary>
    public static string Hash(string input) => Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));

    public static ErrInfoObj CreateErrInfo(ErrorType type, Exception? exception, string raw) => new(type, exception, null, raw);

    /// <summary>
    /// The caller owns the response. PostAsync buffers the whole body before it completes, so the
    /// content can still be read after the client is disposed.
    /// </summary>
    public static async Task<HttpResponseMessage> PostAsyncHttp(string url)
    {
        using var client = new HttpClient();
        return await client.PostAsync(url, new FormUrlEncodedContent([new("message", "안녕하세요")])).ConfigureAwait(false);
    }

    /// <summary>Queues a call for a later <see cref="Update"/>. It is never retried, whatever <paramref name="isRetry"/> says.</summary>
    public void CallApi<T>(string funcname, string strContent, Action<VxResponse<T>>? cb, Action<ErrInfoObj>? err, bool isRetry = false) =>
        apiCall.Enqueue(() => Run(funcname, strContent, cb, err));

    public void Update()
    {
        // The busy test comes first, so a waiting call stays queued instead of being taken out and
        // lost.
        if (nowTransaction || !apiCall.TryDequeue(out var call)) return;
        // Set before the task starts, or another Update could launch a second call in between.
        nowTransaction = true;
        Task.Run(call);
    }

    public string MakePacketWithAuth<T>(T request, int kindIndex)
    {
        var now = JavascriptTime.ToJavaScriptMilliseconds(Clock.UtcNow);
        // The request is embedded as a JSON string, not as an object, so it is serialized twice.
        var stamped = JsonSerializer.Serialize(new TimePacket(userId, JsonSerializer.Serialize(request, Json), now, kindIndex));
        // The digest covers the exact stamped text followed by the salt. That text is sent
        // unchanged and the salt is not, so a receiver needs its own copy of the salt to recompute
        // the digest.
        return JsonSerializer.Serialize(new Packet(Hash(stamped + salt), stamped));
    }

    public void Dispose() => _httpClient.Dispose();

    async Task Run<T>(string funcname, string strContent, Action<VxResponse<T>>? cb, Action<ErrInfoObj>? err)
    {
        try
        {
            // The name is appended as it stands, so any slash between the two must already be in
            // one of them.
            using var response = await _httpClient.PostAsync(baseUrl + funcname, new StringContent(strContent));
            var body = await response.Content.ReadAsStringAsync();
            if (response.StatusCode != HttpStatusCode.OK) Fail(ErrorType.HttpError, response.StatusCode.ToString());
            else if (Decode<T>(body) is not { } reply) Fail(ErrorType.ConvertingError, body);
            else if (string.IsNullOrEmpty(reply.errorMsg) && string.IsNullOrEmpty(reply.where)) cb?.Invoke(reply);
            else Fail(ErrorType.ServerError, $"{reply.errorMsg} {reply.where} {reply.errorType}");
        }
        catch (Exception error)
        {
            // The success callback runs inside the try, so an exception it throws is reported here
            // too.
            Fail(ErrorType.Exception, "", error);
        }
        finally
        {
            // Runs after the callbacks, even if one throws, so the next call can't start while a
            // callback is still working.
            nowTransaction = false;
        }

        void Fail(ErrorType type, string raw, Exception? error = null) => err?.Invoke(CreateErrInfo(type, error, raw));
    }

    /// <summary>
    /// Returns null for malformed JSON and for a literal null alike; Run reports both as
    /// ConvertingError with the body attached.
    /// </summary>
    static VxResponse<T>? Decode<T>(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<VxResponse<T>>(body, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
