/*
 * Compares UserInfo_Parser with the source-generated System.Text.Json reader on one large record.
 * FullRecord fills a character on a test server, Write turns it into JSON, and both readers get
 * those bytes. Ratio first makes sure that the two agree, then warms both up and times them in
 * turn, so a result above 1 means that UserInfo_Parser is the slower.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using Cinderdeep.LocalServer;
using VxNet2;

namespace Cinderdeep.Bench;

static partial class RecordReading
{
    /// <summary>Both readers start from the bytes of the packet.</summary>
    public static double Ratio()
    {
        var bytes = Encoding.UTF8.GetBytes(Write(FullRecord()));
        // The records are compared by their JSON, so a difference in anything that Write
        // serialises stops the run before any timing.
        if (Write(Ours()) != Write(Theirs())) throw new InvalidOperationException("The two readers disagree.");

        Measure.Note($"a record of {bytes.Length} bytes");
        Measure.WarmUp(() => _ = Time(Ours) + Time(Theirs));
        return Measure.MedianRatio(101, () => Time(Ours), () => Time(Theirs));

        UserInfo Ours()
        {
            var position = 0;
            return UserInfo_Parser.ReadFromJson(Encoding.UTF8.GetString(bytes), ref position)!;
        }

        UserInfo Theirs() => JsonSerializer.Deserialize(bytes, Generated.Default.UserInfo)!;
    }

    static double Time(Func<UserInfo> read) => Measure.Milliseconds(() => read(), runs: 20);

    /// <summary>
    /// The relaxed encoder writes Korean letters as they are, three bytes each in UTF-8, where the
    /// default would write six-character escapes.
    /// </summary>
    static string Write(UserInfo record) => JsonSerializer.Serialize(
        record, new JsonSerializerOptions { IncludeFields = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });

    /// <summary>A character who has every item, every set with every skill, many accessories and a full mailbox.</summary>
    static UserInfo FullRecord()
    {
        using var server = new TestServer();
        var (account, rows) = (server.SignIn("Veteran").Player.Account, server.Server.Tables.Rows);
        var record = account.Record;
        foreach (var item in server.Server.Tables.EquipmentSets.SelectMany(set => set)) account.GiveItem(item.code, 120, firstLevel: 45);
        // Comes after the items given above, since it passes over those that the record already
        // holds with a level.
        foreach (var item in rows.Item.Where(item => !record.HasLevelItems.ContainsKey(item.code))) record.CountableItems[item.code] = 1234;
        for (var i = 0; i < 80; i++) record.CraftedItems.Add(new() { ItemCode = 5000 + i, Level = i % 10, OptionCodes = [101, 202, 303] });
        for (var i = 0; i < 20; i++)
            server.Server.Feature<Mail>().Deliver(account, "순위 보상", "지난 순위에 따른 보상을 보내 드립니다.", new(MailRewardKind.Gem, 100));
        for (var i = 0; i < SkillSet.MaxCount; i++)
        {
            record.SkillSet[i] = SkillSet.Added($"세트 {i}");
            foreach (var skill in rows.Skills) record.SkillSet[i].Skills[skill.code] = new() { Lv = 5, IsAutoOn = true };
        }
        return record;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(UserInfo))]
    sealed partial class Generated : JsonSerializerContext;
}
