/*
 * Runs the JSON readers over literal texts and checks both the value read and the place where
 * reading stops. Run turns a reader into a function from text to a pair, the described value and
 * the unread remainder, and Readers files these under short names so that a theory row can pick
 * one. Further tests cover malformed input, the nesting limit of SkipValue and the hash by which
 * record keys are matched.
 */
using JsonCodeGenParser;
using VxNet2;

namespace Cinderdeep.Tests;

public class ParserTests
{
    /// <summary>
    /// Func cannot carry a ref parameter, so the readers need a delegate type of their own.
    /// </summary>
    delegate T Reader<out T>(string text, ref int position);

    /// <summary>
    /// Floats are compared at six significant digits, so an error in the last places of the binary
    /// value does not fail a row.
    /// </summary>
    static readonly Dictionary<string, Func<string, (string, string)>> Readers = new()
    {
        ["int"] = Run(Parser.ReadInt),
        ["uint"] = Run(Parser.ReadUInt),
        ["byte"] = Run(Parser.ReadByte),
        ["short"] = Run(Parser.ReadShort),
        ["long"] = Run(Parser.ReadLong),
        ["decimal"] = Run(Parser.ReadDecimal),
        ["float"] = Run((string text, ref int position) => Parser.ReadFloat(text, ref position).ToString("G6")),
        ["bool"] = Run(Parser.ReadBool),
        ["string"] = Run(Parser.ReadString),
        ["time"] = Run(Parser.ReadDateTime),
        ["colour"] = Run(Color_Parser.ReadFromJson),
        ["list"] = Run(UserInfo_Parser.ReadListInt32),
        ["dictionary"] = Run(UserInfo_Parser.ReadDicInt32Int32),
        ["record"] = Run(GotchaInfo_Parser.ReadFromJson),
        ["skip"] = Run((string text, ref int position) =>
        {
            // There is no value to describe, so a skip row is judged by its remainder alone.
            Parser.SkipValue(text, ref position);
            return "";
        }),
    };

    /// <summary>
    /// A row holds the reader, its text, the expected value and the expected remainder. The integer
    /// readers are lenient: a minus counts even between digits, so 12-3 reads as -123, the uint
    /// reader ignores it, and 300 wraps to 300 - 256 = 44 as a byte. An exponent without digits is
    /// not consumed, so 7e, leaves e, behind.
    /// </summary>
    [Theory]
    [InlineData("int", ": -42,", "-42", ",")]
    [InlineData("int", ":\"17\"", "17", "\"")]
    [InlineData("int", "12-3", "-123", "")]
    [InlineData("int", "1.5", "1", ".5")]
    [InlineData("int", "", "0", "")]
    [InlineData("int", ": null,\"a\":5", "0", ",\"a\":5")]
    [InlineData("byte", "300", "44", "")]
    [InlineData("uint", "-5", "5", "")]
    [InlineData("short", "-32768", "-32768", "")]
    [InlineData("long", "1767225600123456789}", "1767225600123456789", "}")]
    [InlineData("decimal", "-99999999999999999999.5", "-99999999999999999999", ".5")]
    [InlineData("float", ":-0.25,", "-0.25", ",")]
    [InlineData("float", ".5", "0.5", "")]
    [InlineData("float", "1.2.3", "1.23", "")]
    [InlineData("float", "1e-07,", "1E-07", ",")]
    [InlineData("float", "-2.5E+3}", "-2500", "}")]
    [InlineData("float", "0e99999999999", "0", "")]
    [InlineData("float", "7e,", "7", "e,")]
    [InlineData("float", ":null,\"a\":5", "0", ",\"a\":5")]
    [InlineData("bool", ": false,", "False", ",")]
    [InlineData("bool", ":\"true\"", "True", "\"")]
    [InlineData("bool", ":null,\"a\":true", "False", ",\"a\":true")]
    [InlineData("string", ":null,", "null", ",")]
    [InlineData("string", ":\"\",", "", ",")]
    [InlineData("string", """ "a\\","b" """, @"a\", ",\"b\" ")]
    [InlineData("string", """ "\"\n\/\uAD11\ud83d\ude00" """, "\"\n/광😀", " ")]
    [InlineData("string", """ "\q\u12" """, @"\q\u12", " ")]
    [InlineData("string", "\"open\\", @"open\", "")]
    [InlineData("time", ":\"1970-01-01T09:00:01.500000000+09:00\",", "@1.5", ",")]
    [InlineData("time", ":\"1970-01-01T00:00:02Z\"", "@2", "")]
    [InlineData("colour", """:{"r":1,"g":0.5,"x":[2],"b":0.25,"a":2}""", "{R=1,G=0.5,B=0.25,A=2}", "")]
    [InlineData("colour", ":null", "{}", "")]
    [InlineData("list", ":[ ]", "[]", "")]
    [InlineData("list", ":[1 , null , 3 ],", "[1,0,3]", ",")]
    [InlineData("list", ":[1,2", "[1,2]", "")]
    [InlineData("dictionary", """:{"-1": 2, "3": null},""", "[-1:2,3:0]", ",")]
    [InlineData("record", """{"x":{"Level":[1,{}]},"Level":3,"Exp":1,"Exp":2},""", "{Level=3,Exp=2}", ",")]
    [InlineData("record", """{"Gwp":7,"Fyp":1}""", "{Exp=7}", "")] // a key that shares a field's hash
    [InlineData("record", ":null,", "null", ",")]
    [InlineData("skip", """ {"a":"}\\", "b":[1e5,true,false,null,[],],"c":{ }} ,""", "", ",")]
    public void AReaderTakesItsValueAndLeavesTheRest(string reader, string text, string value, string rest) =>
        Assert.Equal((value, rest), Readers[reader](text));

    /// <summary>
    /// Rows without a message ask just for a SystemException or a subclass of it.
    /// </summary>
    [Theory]
    [InlineData("skip", """{"a" 1}""", "NotObject2!")]
    [InlineData("skip", """{"a":1;}""", "NotObject3!")]
    [InlineData("skip", "[1 2]", "NotArray2!")]
    [InlineData("list", ":5", "Not Valid List")]
    [InlineData("dictionary", ":[]", "Not Valid List")]
    [InlineData("dictionary", """{"1":1,"1":2}""", "")]
    [InlineData("dictionary", """{"1":1""", "")]
    [InlineData("time", ":null", "")]
    [InlineData("decimal", "999999999999999999999999999999", "")]
    public void MalformedTextFails(string reader, string text, string message) =>
        Assert.Contains(message, Assert.ThrowsAny<SystemException>(() => Readers[reader](text)).Message);

    [Fact]
    public void SkippedValuesNestAtMost64Deep()
    {
        // For example, an opening bracket at depth 2 gives [[1]]; the number in the middle does
        // not count as a level.
        static string Nested(string opener, char closer, int depth) =>
            string.Concat(Enumerable.Repeat(opener, depth)) + "1" + new string(closer, depth);

        foreach (var (opener, closer) in new[] { ("[", ']'), ("{\"a\":", '}') })
        {
            Assert.Equal(("", ""), Readers["skip"](Nested(opener, closer, 64)));
            Assert.Throws<FormatException>(() => Readers["skip"](Nested(opener, closer, 65)));
        }
    }

    [Fact]
    public void TheKeyHashWeighsEachCharacterByItsPlaceIn24Bits()
    {
        // The hash starts at 1 and adds each character code times its one-based place: Level gives
        // 1 + 76*1 + 101*2 + 118*3 + 101*4 + 108*5 = 1577. Gwp and Exp both come to 646, the
        // collision used in the record rows above.
        Assert.Equal([1, 98, 591, 1577], new[] { "", "a", "abc", "Level" }.Select(CalHashVal.CalHashFromName));
        // The places 1 to 30 add up to 465, so the sum is 30473776, which exceeds 24 bits and must
        // wrap to 13696560.
        Assert.Equal((1 + 465 * 0xFFFF) % (1 << 24), CalHashVal.CalHashFromName(new string('\uFFFF', 30)));
        Assert.Equal([new("Level", 1577), new("Exp", 646)], CalHashVal.CalHashValDic<GotchaInfo>());
    }

    static Func<string, (string, string)> Run<T>(Reader<T> reader) => text =>
    {
        var position = 0;
        // Tuple items are evaluated left to right, so the reader has already moved position when
        // the remainder is cut.
        return (Describe.Value(reader(text, ref position)), text[position..]);
    };
}
