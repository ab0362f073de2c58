namespace Cinderdeep.Tests;

/// <summary>Records of the world view stream.</summary>
static class ViewFixtures
{
    public const string Red = "3f800000 00000000 00000000 3f800000", Green = "00000000 3f800000 00000000 3f800000",
        Blue = "00000000 00000000 3f800000 3f800000";

    public const string Attacking = "02 01 00000009 fff6 000a", Status = "00000032 00000064 00000005 06 03";

    /// <summary>One add record per kind; each entity's id is its kind.</summary>
    public const string AddEveryKind = $"""
        00 00000001 01  000a fff9 40  0001 61 0001 67 02  {Attacking}
            0001 00000002 00000003 00000004 00000005 00000006 00000007 00000008 00000009 0000000a 0000000b 0000000c {Red} {Green} {Blue}
            {Status}
        00 00000002 02  0005 0005 ff  00000065 {Attacking} {Status}
        00 00000003 03  00000021 00000002
        00 00000004 04  00000002 12 96 ffffffff
        00 00000005 05  0001 0002 00  000003e9 0f
        00 00000006 06  0003 0004 0000002a
        00 00000007 07  0005 0006 0000002b
        00 00000008 08  0007 0008 02 19 80 fe 08
        """;

    /// <summary>Every field of the human changes.</summary>
    public const string ChangeHuman = $"""
        01 00000001 00  03 0014 0019 00  0f 0001 62 0001 68 0002 6869 01  1f 03 04 0000000a 0000 001e
            ff 7f 0011 00000012 00000013 00000014 00000015 00000016 00000017 00000018
            0000001a 0000001b 0000001c {Blue} {Red} {Green} 00000019
            1f 00000001 00000002 00000003 04 05
        """;

    /// <summary>Gains, repeat quest, an unknown item, the tutorial counter, then a level-up with two cool-downs and two buffs.</summary>
    public const string Tail = """
        03 0003  02 00000007 00000002 000a fff6  03 00003779 00000005 0000 0000  00 00000000 00000009 0000 0000  00000001000003e8
        05 01 00000011  63  07 00000004
        06 80000005 0000000c 0003 0000000000000064  ffffff33 0000000000000000  00000011 0000000000000000
            00000021 00000001 05 3f000000 00 41200000  00000022 00000002 00 3f800000
        """;

    public static string FullTail(string items) => $"fa {Frames.Hex(items).Length:x4} {items}";
}
