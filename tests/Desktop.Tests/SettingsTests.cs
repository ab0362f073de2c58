namespace Cinderdeep.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void AFileOverridesOnlyTheKeysThatItNames()
    {
        var settings = Read("""{ "versionEndpoint": "http://127.0.0.1:8080/", "keyBlockXor": [{"position": 15, "value": 255}] }""");

        Assert.Equal("http://127.0.0.1:8080", settings.VersionEndpoint);
        Assert.Equal([new(15, 255)], settings.KeyBlockXor);
        Assert.Equal((new Settings().TermsPage, new Settings().ApiBaseUrl), (settings.TermsPage, settings.ApiBaseUrl));
    }

    [Theory]
    [InlineData("", "line 1 is not valid JSON")]
    [InlineData("{\n\"adUnit\": \"a\",\n}", "line 3 is not valid JSON")]
    [InlineData("[]", "one JSON object")]
    [InlineData("null", "one JSON object")]
    [InlineData("""{ "versionEndPoint": "http://a" }""", "\"versionEndPoint\"")]
    [InlineData("""{ "adUnit": 5 }""", "\"adUnit\"")]
    [InlineData("""{ "termsPage": null }""", "\"termsPage\"")]
    [InlineData("""{ "adUnit": "a", "adUnit": "b" }""", "\"adUnit\"")]
    [InlineData("""{ "storePage": "file:///etc/passwd" }""", "not an http or https address")]
    [InlineData("""{ "versionEndpoint": "localhost:8080" }""", "not an http or https address")]
    [InlineData("""{ "keyBlockXor": [{"position": 16, "value": 1}] }""", "from 0 to 15")]
    [InlineData("""{ "keyBlockXor": [{"position": 1, "value": 256}] }""", "keyBlockXor[0].value")]
    [InlineData("""{ "keyBlockXor": [{"position": 1}] }""", "keyBlockXor[0]")]
    public void ABadFileIsRefusedWithTheReason(string json, string reason)
    {
        var refusal = Assert.Throws<LaunchException>(() => Read(json));

        Assert.Contains(reason, refusal.Message);
        Assert.Equal(2, refusal.ExitCode);
    }

    Settings Read(string json)
    {
        File.WriteAllText(file, json);
        return Settings.Read(file);
    }
}
