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
        nameof(UserInfo.Gold), nameof(UserInfo.Gem), nameof(UserInfo.GoldenKey), nameof(UserInfo.CountableItems),
        nameof(UserInfo.HasLevelItems), nameof(UserInfo.CraftedItems), nameof(UserInfo.CraftedItemSellInfo),
        nameof(UserInfo.SkillSet), nameof(UserInfo.SkillSetIdx),
        nameof(UserInfo.HasSkills), nameof(UserInfo.HasStatSkills), nameof(UserInfo.GotchaInfo), nameof(UserInfo.PotionSetting),
        nameof(UserInfo.MapCode), nameof(UserInfo.GuildId), nameof(UserInfo.NowTutorialStep), nameof(UserInfo.Chapter),
        nameof(UserInfo.ChapterClearLevel), nameof(UserInfo.RaidRewardInfo), nameof(UserInfo.BoughtNpcShopCodes),
    ];

    /// <summary>Fails unless the client's record agrees with the server's. An absent value agrees with a zero or empty one.</summary>
    public void AssertRecordsAgree()
    {
        Play(0.4f);
        Assert.True(RecordDifferences() is [], string.Join('\n', RecordDifferences().Take(20)));
    }

    /// <summary>For a hero who may be gaining something all the time, which the client learns only with the next view.</summary>
    public void UntilRecordsAgree()
    {
        // No reply tells of the skill that a full set grants; the skill screen works it out when it opens.
        var unannounced = Client.gameData.Skills.Where(skill => skill.gradeReward != 0)
            .Select(skill => $"server $.HasSkills.{skill.code} = true");
        for (var frames = 0; RecordDifferences().Except(unannounced).ToList() is [_, ..] differences; frames++, Step())
        {
            if (frames == 30) throw Failure(string.Join('\n', differences.Take(20)));
        }
    }

    List<string> RecordDifferences()
    {
        var (server, client) = (Values(Account.Record), Values(User));
        return [.. server.Except(client).Select(line => $"server {line}"), .. client.Except(server).Select(line => $"client {line}")];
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
