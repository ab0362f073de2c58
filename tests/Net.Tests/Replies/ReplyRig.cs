/*
 * Lets a test push one packet's bytes straight into a GameClient, without a socket, and read the
 * outcome as text. Receive hands the payload to HandleGotBuffer, which alters the client's record
 * and may call its callback fields. Listen, if wanted, must come before Receive, since it puts a
 * recording handler into those fields. Changes then compares the record with a newly parsed copy
 * of the same JSON.
 */
using System.Linq.Expressions;
using Data;
using VxNet2;

namespace Cinderdeep.Tests;

/// <summary>A signed-in client with a small record, which tells in words what a packet changed and which slots it called.</summary>
sealed class ReplyRig
{
    /// <summary>
    /// The ids and counts here are what the packets in the tests refer to, so editing them shifts
    /// the expected changes. The nulls and gaps are needed too, as cases for empty slots.
    /// </summary>
    const string Record = """
        {"Gold":100, "Gem":10, "GoldenKey":1, "GuildId":8, "CountableItems":{"32":5}, "HasLevelItems":{"16":{"Level":2, "Count":9}},
         "CraftedItems":[{"ItemCode":48, "Level":1, "CandidateOptCode":4, "OptionCodes":[7]}, {"ItemCode":49}, null],
         "CraftedItemSellInfo":[null, {"Product":{"ItemCode":50}}], "SkillSetIdx":1,
         "SkillSet":{"0":{"Name":"old"}, "1":{"Skills":{"7":{"Lv":1}}, "CanGetSkills":[9,9,9,9,9,9]}},
         "Mails":{"9":{"Message_id":9, "Title":"held"}}, "RaidRewardInfo":{"3":2}, "BestRankScore":{"4":50},
         "DailyQuestInfo":{"Done":1, "GotReward":1}}
        """;

    /// <summary>
    /// Built once and shared between rigs, so a test that altered it would affect the others.
    /// </summary>
    static readonly GameData Tables = MakeTables();

    public readonly GameClient Client = new() { gameData = Tables, PlayData = new(Tables), UserInfo = NewRecord() };

    readonly List<string> calls = [];

    public string Calls => string.Join(" ", calls);

    public string Changes => string.Join(" ", Describe.Changes(NewRecord(), Client.UserInfo));

    /// <summary>
    /// Stays null until a slot is called, then holds the changes as they stood at the latest call.
    /// </summary>
    public string? ChangesSeenBySlot { get; private set; }

    public ReplyRig Listen()
    {
        foreach (var owner in new object[] { Client, Client.guildOperations, Client.solOperation })
        {
            // Covers public delegate fields of any signature. Their type arguments must be exactly
            // the parameters, as with Action; a delegate that returns a value would not fit.
            foreach (var slot in owner.GetType().GetFields().Where(field => field.FieldType.IsSubclassOf(typeof(Delegate))))
            {
                Action<object?[]> note = values =>
                {
                    calls.Add($"{slot.Name}({string.Join(" ", values.Select(Describe.Value))})");
                    ChangesSeenBySlot = Changes;
                };
                var parameters = slot.FieldType.GenericTypeArguments.Select(Expression.Parameter).ToArray();
                // Value types must be boxed explicitly before they can go into an object array
                // expression.
                var boxed = Expression.NewArrayInit(typeof(object), parameters.Select(value => Expression.Convert(value, typeof(object))));
                var handler = Expression.Lambda(slot.FieldType, Expression.Invoke(Expression.Constant(note), boxed), parameters);
                slot.SetValue(owner, handler.Compile(preferInterpretation: true));
            }
        }
        return this;
    }

    public ReplyRig Receive(string hex) => Receive(Frames.Hex(hex));

    public ReplyRig Receive(byte[] payload)
    {
        Client.HandleGotBuffer(new Buffer(payload, payload.Length));
        return this;
    }

    /// <summary>
    /// Parses anew on each call, because the client changes its record in place and the baseline
    /// must not share objects with it.
    /// </summary>
    static UserInfo NewRecord()
    {
        var position = 0;
        return UserInfo_Parser.ReadFromJson(Record, ref position)!;
    }

    static GameData MakeTables()
    {
        // Failure cases also rely on what is absent: stat skill 9 has no row and chapter 2 ends at
        // stage 3. Chapter 30001 has a reward row but no map.
        var tables = new GameData
        {
            Item = [new() { code = 16 }, new() { code = 17 }, new() { code = 32, itemType = Item.ItemType.Material }],
            StatSkill = [new() { code = 1, type = StatSkill.SkillType.GoldStat }, new() { code = 2, CostItemCode = 32 }],
            SettingProp = [new() { code = 1, f = ["RaidMaterialCode = 77"] }],
            MapInfo = [new() { code = 1, type = MapInfo.Type.Rest }, new() { code = 5, type = MapInfo.Type.Stage, chapter = 2 }],
            StageRewards = [new() { chapter = 2, stage = 3 }, new() { chapter = 30001, stage = 1 }],
        };
        tables.Init();
        return tables;
    }
}
