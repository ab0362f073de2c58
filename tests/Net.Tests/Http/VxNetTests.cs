/*
 * Drives the HTTP client through a scripted message handler, so no request leaves the process.
 * CallApi queues a call, Update sends the next one when none is under way, and NowTransaction
 * stays true until the answer has been dealt with, so the tests call Update themselves and then
 * wait for that flag. The last test calls MakePacketWithAuth directly and checks the digest it
 * attaches.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using VxNet2;
using static Cinderdeep.Tests.ScriptedServer;

namespace Cinderdeep.Tests;

public class VxNetTests
{
    sealed class Handler(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken _) => answer(request);
    }

    [Theory]
    [InlineData(200, """{"content":7,"errorMsg":""}""", "ok 7")]
    [InlineData(500, """{"content":7}""", "HttpError InternalServerError")]
    [InlineData(200, "null", "ConvertingError null")]
    [InlineData(200, "<html>", "ConvertingError <html>")]
    [InlineData(200, """{"where":"db","errorType":"Timeout"}""", "ServerError  db Timeout")]
    [InlineData(200, null, "Exception HttpRequestException")]
    public void EachOutcomeIsReportedOnce(int status, string? body, string expected)
    {
        // The throw sits inside the handler, so a row with a null body fails during the send and
        // not while the test is being set up.
        using var api = new VxNet(handler: new Handler(_ => Task.FromResult(
            new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body ?? throw new HttpRequestException()) })));
        List<string> reports = [];
        api.CallApi<int>("f", "", r => reports.Add($"ok {r.content}"), e => reports.Add($"{e.error} {e.raw}{e.exception?.GetType().Name}"));
        api.Update();
        WaitUntil(() => !api.NowTransaction);
        Assert.Equal([expected], reports);
    }

    [Fact]
    public void CallsArePostedOneAtATimeInOrder()
    {
        ConcurrentQueue<string> posted = [];
        // Holds the first answer back across both Update calls. Once set it stays completed, so
        // the second request is answered without waiting.
        var release = new TaskCompletionSource();
        using var api = new VxNet(new() { ApiBaseUrl = "https://test.invalid/Prod/" }, new Handler(async request =>
        {
            posted.Enqueue($"{request.Method} {request.RequestUri} {await request.Content!.ReadAsStringAsync()}");
            await release.Task;
            return new(HttpStatusCode.NotFound);
        }));
        api.CallApi<int>("a", "1", null, null);
        api.CallApi<int>("b", "2", null, null);
        api.Update();
        api.Update();
        release.SetResult();
        WaitUntil(() => !api.NowTransaction);
        // The call to b is still queued although a has been answered; it takes another Update to
        // post it.
        Assert.Equal(["POST https://test.invalid/Prod/a 1"], posted);
        api.Update();
        WaitUntil(() => !api.NowTransaction);
        Assert.Equal("POST https://test.invalid/Prod/b 2", posted.Last());
    }

    [Fact]
    public void AnAuthenticatedPacketCarriesTheDigestOfItsSaltedText()
    {
        using var clock = new SteppedClock();
        using var api = new VxNet { userId = "u", salt = "s" };
        var packet = JsonSerializer.Deserialize<Packet>(api.MakePacketWithAuth(new[] { 1 }, 4));
        Assert.Equal($$"""{"userId":"u","json":"[1]","time":{{SteppedClock.StartMs}},"kindIndex":4}""", packet.json);
        Assert.Equal(VxNet.Hash(packet.json + "s"), packet.nounce);
        // The well-known SHA-1 example pins the algorithm, which comparing nounce with Hash alone
        // would not do.
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", VxNet.Hash("abc"));
    }
}
