using System.Text.Json;
using System.Text.Json.Nodes;
using VxNet2;

namespace Cinderdeep.Tests;

public sealed partial class Playthrough
{
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>What the replies keep current in the client's record; the rest it learns only with a whole record.</summary>
    static readonly string[] KeptCurrent =
    [
        nameof(UserInfo.Gold), nameof(UserInfo.Gem), nameof(UserInfo.GoldenKey), nameof(UserInfo.CountableItems), nameof(UserInfo.HasLevelItems),
        nameof(UserInfo.CraftedItems), nameof(UserInfo.CraftedItemSellInfo), nameof(UserInfo.SkillSet), nameof(UserInfo.SkillSetIdx),
        nameof(UserInfo.HasSkills), nameof(UserInfo.HasStatSkills), nameof(UserInfo.GotchaInfo), nameof(UserInfo.PotionSetting),
        nameof(UserInfo.MapCode), nameof(UserInfo.GuildId), nameof(UserInfo.NowTutorialStep), nameof(UserInfo.Chapter),
        nameof(UserInfo.ChapterClearLevel), nameof(UserInfo.RaidRewardInfo), nameof(UserInfo.BoughtNpcShopCodes),
    ];

    /// <summary>Fails unless the client's record agrees with the server's. An absent value agrees with a zero or empty one.</summary>
    public void AssertRecordsAgree()
    {
        Play(0.4f);
        var (server, client) = (Values(Account.Record), Values(User));
        var differences = server.Except(client).Select(line => $"server {line}").Concat(client.Except(server).Select(line => $"client {line}")).ToList();
        Assert.True(differences.Count == 0, string.Join('\n', differences.Take(20)));
    }

    static List<string> Values(UserInfo record)
    {
        var json = JsonSerializer.SerializeToNode(record, Fields)!;
        return [.. KeptCurrent.SelectMany(field => Leaves(json[field]))];
    }

    static IEnumerable<string> Leaves(JsonNode? node) => node switch
    {
        JsonObject members => members.SelectMany(member => Leaves(member.Value)),
        JsonArray items => items.SelectMany(Leaves),
        _ when node?.ToJsonString() is null or "0" or "false" or "\"\"" => [],
        _ => [$"{node!.GetPath()} = {node}"],
    };
}
