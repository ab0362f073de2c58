/*
 * Sends truncated and randomly altered copies of sound frames to a signed-in client. One test puts
 * two sound frames behind each damaged one and checks that they are still handled, that few errors
 * are logged and that no secret reaches the log. The other bounds the memory that handling a
 * damaged frame takes. Both get their input from Damage with a fixed seed, so a failure can be
 * repeated.
 */
using System.Text;
using VxNet2;
using static Cinderdeep.Tests.Frames;
using static Cinderdeep.Tests.ViewFixtures;

namespace Cinderdeep.Tests;

public class DamagedFrameTests
{
    const int MutationsPerFrame = 60;
    const string AccountId = "guest-5f3a9c";

    /// <summary>
    /// The spaces between the closing braces are needed: three in a row would end an interpolation
    /// in this raw string.
    /// </summary>
    static readonly byte[] UserRecord = Encoding.UTF8.GetBytes($$$"""
        {"UserId":"{{{AccountId}}}","Name":"a\u00e9\\","Gold":1,"fxVolume":1e-07,"Unknown":[{"a":[1]}],"CraftedItems":[null,{"Level":1}],
         "SkillSet":{"0":{"Skills":{"7":{"Lv":1,"IsAutoOn":true} } } },"CasterInfos":[{"endCooltime":"2026-01-02T03:04:05Z"}]}
        """);

    static readonly byte[] Key = Hex(ScriptedServer.ScrambledKey);

    // Tutorial step 0x55, then the server's time, each behind its length.
    static readonly byte[] FollowingFrames = Hex("0003 030255  0009 410000000000000000");

    /// <summary>
    /// Each frame starts with its kind byte and has no outer length. Static fields are initialised
    /// in textual order, so Key and UserRecord must stay above this one.
    /// </summary>
    static readonly byte[][] SoundFrames =
    [
        Hex("00 00000001 00000002"),
        [1, 0, 16, .. Key],
        [2, (byte)(UserRecord.Length >> 8), (byte)UserRecord.Length, .. UserRecord],
        Hex($"03 03 003c ff 00000001 0002 {AddEveryKind} {ChangeHuman}"),
        Hex("03 04 03 00000001 0000000000000002  01 00000005 00 03 0005 000a 00  01 00000005 09 0002 01  02 00000006  fb 0004 00000001 07"),
        Hex($"03 01 00000001 {FullTail(Tail)}"),
        Hex("04 01"),
        Hex("05 00 00000064 02 00000009 00000007 02 03 0010 00000007 00000002"),
        Hex("28"),
        Hex("41 0000000100000000"),
        .. ReplyCases.All.Select(reply => Hex(reply.Packet)),
    ];

    [Fact]
    public void ADamagedFrameOfAnyKindCostsOnlyItself()
    {
        // Fails when a packet kind has no sound frame here, so a new kind cannot be left out of
        // the damage tests.
        Assert.Empty(Enum.GetValues<GameClient.SerToCliPacketKind>().Select(kind => (byte)kind).Except(SoundFrames.Select(f => f[0])));
        using var log = new LogCapture();
        var random = new Random(4);
        foreach (var sound in SoundFrames)
        {
            var client = SignedInClient();
            // The undamaged frame has to pass without errors first, so that later errors can only
            // come from the damage.
            client.Receive(sound);
            Assert.Empty(log.TakeErrors());

            // One client and one assembler take all copies of a frame, so bytes left over from one
            // stream would spoil the next.
            var assembler = new FrameAssembler(client.PacketHandle);
            foreach (var damaged in Damage(sound, random))
            {
                var nextHandled = false;
                // True only if both following frames were handled in order: the first sets the
                // step to 0x55, the second triggers this callback.
                client.TotalServerGapCallback = _ => nextHandled = client.tutoMapStep == 0x55;
                client.tutoMapStep = 0;
                byte[] stream = [(byte)(damaged.Length >> 8), (byte)damaged.Length, .. damaged, .. FollowingFrames];
                // One chunk size from 1 to 39 is drawn per stream, so lengths and frames get split
                // across reads.
                foreach (var chunk in stream.Chunk(random.Next(1, 40))) assembler.ReadPacket(chunk);
                client.Update();

                // A join without a connection id fails the whole connection, and what came after it goes with it.
                Assert.True(nextHandled != (damaged is [0, _, _, _, _, 0, 0, 0, 0, ..]), Convert.ToHexString(damaged));
                // A failed frame logs two lines: its contents and the exception.
                Assert.InRange(log.TakeErrors().Length, 0, 2);
            }
        }

        // The log prints frame contents as decimal bytes with spaces, so the secrets are searched
        // for in that form too.
        string[] secrets = [AccountId, string.Join(' ', Encoding.UTF8.GetBytes(AccountId)), string.Join(' ', Key[..6])];
        Assert.DoesNotContain(log.Lines, line => secrets.Any(line.Contains));
    }

    [Fact]
    public void ADamagedFrameClaimsNoMoreMemoryThanItsSizeWarrants()
    {
        var random = new Random(4);
        foreach (var sound in SoundFrames)
        {
            var client = SignedInClient();
            client.Receive(sound);
            foreach (var damaged in Damage(sound, random))
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                // The counter covers this thread only, so the frame is handled directly here.
                // Whether it throws does not matter.
                _ = Record.Exception(() => client.HandleGotBuffer(new Buffer(damaged, damaged.Length)));
                var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
                // A 9-byte frame may take just under 32,000 + 576 bytes, whatever counts or
                // lengths it claims inside.
                Assert.True(allocated < 32_000 + 64 * damaged.Length, $"{Convert.ToHexString(damaged)} took {allocated} bytes");
            }
        }
    }

    static GameClient SignedInClient()
    {
        var client = new ReplyRig().Client;
        // The equipment draw frame updates entry 2, so it has to exist.
        client.UserInfo.GotchaInfo[2] = new();
        client.Receive($"03 00 {AddEveryKind}");
        return client;
    }

    /// <summary>Every truncation, then copies with a few bytes replaced and sometimes more appended. The kind byte stays.</summary>
    static IEnumerable<byte[]> Damage(byte[] sound, Random random)
    {
        for (var length = 0; length < sound.Length; length++) yield return sound[..length];
        // A 9-byte frame gives 9 truncations and 60 + 9 altered copies.
        for (var i = 0; i < MutationsPerFrame + sound.Length; i++)
        {
            // Next gives -20 to 11 and negatives count as 0, so 21 of 32 draws append nothing.
            byte[] copy = [.. sound, .. Enumerable.Range(0, Math.Max(0, random.Next(-20, 12))).Select(_ => Noise())];
            // Starting at index 1 spares the kind byte. A one-byte frame has nothing to replace,
            // and without the length check the index would be out of range.
            for (var left = random.Next(1, 4); left > 0 && copy.Length > 1; left--) copy[random.Next(1, copy.Length)] = Noise();
            yield return copy;
        }

        // Five of the seven equally likely choices are boundary values, which upset counts and
        // signs more often than plain random bytes would.
        byte Noise() => random.GetItems<byte>([0, 1, 0x7f, 0x80, 0xff, (byte)random.Next(256), (byte)random.Next(256)], 1)[0];
    }
}
