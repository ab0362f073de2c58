/*
 * Checks the reader for the whole user record against System.Text.Json, which serves as the
 * independent writer. SampleValues builds a filled record by reflection, the serializer turns it
 * into text, and Read parses that text with the code under test. The other tests feed it nulls and
 * missing keys, then thousands of damaged texts while measuring what it allocates.
 */
using System.Collections;
using System.Text.Json;
using VxNet2;

namespace Cinderdeep.Tests;

public class UserInfoParserTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EveryFieldSurvivesTheTripFromAnIndependentWriter(bool indented)
    {
        // The serializer skips public fields unless told otherwise. The indented run also puts
        // white space between the tokens.
        var options = new JsonSerializerOptions { IncludeFields = true, WriteIndented = indented };
        var json = JsonSerializer.Serialize(new SampleValues().Make<UserInfo>(), options);

        Assert.Equal(json, JsonSerializer.Serialize(Read(json), options));
        // Shows that the serializer can restore its own text, so a mismatch in the line before
        // points at the parser and not at the sample.
        Assert.Equal(json, JsonSerializer.Serialize(JsonSerializer.Deserialize<UserInfo>(json, options), options));
    }

    [Fact]
    public void WhatIsNullOrLeftOutReadsAsEmpty()
    {
        var blank = Read("{}");
        Assert.Equal(new CasterInfo?[30], blank.CasterInfos);
        Assert.Null(blank.SolAccount);

        var nulls = Read("""
            {"Name":null, "Gold":null, "AutoOn":null, "Mails":null, "CasterInfos":null, "DailyQuestInfo":null, "Gem":5,
             "HasGoogleLoginWay":true, "HasLevelItems":{"1":null, "2":{"OptionCodes":null}}, "CraftedItems":[null, {}],
             "SkillSet":{"0":{"EquipInfo":null}}}
            """);
        Assert.Equal(
            "{CraftedItems=[null,{}],HasLevelItems=[1:{OptionCodes=[0,0,0,0,0]},2:{}],Gem=5," +
            "SkillSet=[0:{CanGetSkills=[0,0,0,0,0]}],HasGoogleLoginWay=True}", Describe.Value(nulls));
        // The description above leaves empty members out, so it cannot tell null from empty; these
        // must be real objects.
        object?[] emptied = [nulls.Name, nulls.Mails, nulls.CasterInfos, nulls.DailyQuestInfo, nulls.SkillSet[0].EquipInfo];
        Assert.All(emptied, Assert.NotNull);
    }

    [Fact]
    public void MangledTextIsReadOrRefusedWithinMemoryInStepWithItsSize()
    {
        var json = JsonSerializer.Serialize(new SampleValues().Make<UserInfo>(), new JsonSerializerOptions { IncludeFields = true });
        // The fixed seed repeats the same damage on each run, so a failing round can be
        // reproduced.
        var random = new Random(4);
        for (var round = 0; round < 3000; round++)
        {
            // Even rounds keep the full length and odd ones cut the text short; up to three
            // characters are then overwritten, mostly with JSON punctuation.
            var text = json[..(round % 2 == 0 ? json.Length : random.Next(1, json.Length))].ToCharArray();
            for (var edits = random.Next(4); edits > 0; edits--)
                text[random.Next(text.Length)] = random.GetItems("{}[]\",:\\-.en9 ".AsSpan(), 1)[0];

            var before = GC.GetAllocatedBytesForCurrentThread();
            // Throwing is as acceptable as reading. The parse runs on this thread, so the
            // per-thread counter sees its allocations, the copied string included.
            Record.Exception(() => Read(new string(text)));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 50 * json.Length);
        }
    }

    static UserInfo Read(string json)
    {
        var position = 0;
        return UserInfo_Parser.ReadFromJson(json, ref position)!;
    }

    /// <summary>Fills every field, at any depth, with a value of its own.</summary>
    sealed class SampleValues
    {
        int count;

        public T Make<T>() => (T)Make(typeof(T));

        /// <summary>
        /// Recurses through fields and type arguments, so a type that contains itself would never
        /// finish.
        /// </summary>
        object Make(Type type)
        {
            var next = ++count;
            if (type == typeof(bool)) return true;
            if (type == typeof(float)) return (float)-next;
            if (type == typeof(string)) return $"잿불 \"{next}\"\n<\\";
            if (type == typeof(DateTime)) return new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Local).AddTicks(next * 123_456_789L);
            if (type == typeof(Color)) return new Color(next, 0.5f, 0, 1);
            // Stays within 1 to 255, so it fits a byte and is not mistaken for a default: 254
            // gives 255 and 255 gives 1.
            if (type.IsPrimitive) return Convert.ChangeType(type == typeof(long) ? long.MaxValue - next : next % 255 + 1, type);

            var value = Activator.CreateInstance(type)!;
            // Collections are filled through Add below instead of field by field.
            if (value is not ICollection)
            {
                foreach (var field in type.GetFields().Where(field => !field.IsStatic)) field.SetValue(value, Make(field.FieldType));
            }
            for (var i = 0; i < 2; i++)
            {
                if (value is IList list) list.Add(Make(type.GenericTypeArguments[0]));
                if (value is IDictionary entries) entries.Add(Make(type.GenericTypeArguments[0]), Make(type.GenericTypeArguments[1]));
            }
            return value;
        }
    }
}
