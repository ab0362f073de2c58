using System.Globalization;
using System.Text.Json;

namespace Cinderdeep;

/// <summary>Reads the token ledger through its JSON-RPC endpoint. It only reads, so it needs and holds no key.</summary>
public sealed class WalletRpcClient(string? endpoint)
{
    const int MostDecimals = 19;

    /// <summary>Fails when there is no endpoint, no answer in time, or anything but a balance in the answer.</summary>
    public async Task<TokenBalance> GetTokenAccountBalance(string tokenAccountKey)
    {
        if (endpoint is null) throw new InvalidOperationException("No wallet endpoint is set.");
        var call = new { jsonrpc = "2.0", id = 1, method = "getTokenAccountBalance", @params = new[] { tokenAccountKey } };
        using var answer = JsonDocument.Parse(await Web.PostJson(endpoint, JsonSerializer.Serialize(call)).ConfigureAwait(false));
        return Read(answer.RootElement);
    }

    static TokenBalance Read(JsonElement answer)
    {
        if (!answer.TryGetProperty("result", out var result)) throw new InvalidDataException("The ledger answered with an error.");
        var value = result.GetProperty("value");
        var (amount, decimals) = (value.GetProperty("amount").GetString(), value.GetProperty("decimals").GetInt32());
        return ulong.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out _) && decimals is >= 0 and <= MostDecimals
            ? new(amount, decimals)
            : throw new InvalidDataException("The ledger's answer is not a balance.");
    }
}
