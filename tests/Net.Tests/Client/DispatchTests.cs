/*
 * Hands raw frames to a GameClient and checks what reaches its callbacks, the event bus, the log
 * and the user record. Receive both queues and handles frames; PacketHandle with RunAndClearQueue
 * does the same in two steps. A handler that throws costs two log lines, the frame's contents and
 * the exception, and the frames behind it still run.
 */
using Vx.Data;
using VxNet2;
using static Cinderdeep.Tests.Frames;

namespace Cinderdeep.Tests;

public sealed class DispatchTests : IDisposable
{
    readonly LogCapture log = new();
    readonly GameClient client = new() { UserInfo = new() { GotchaInfo = { [2] = new() } } };

    public void Dispose() => log.Dispose();

    [Fact]
    public void AFailedFrameIsLoggedAndPublishedAndTheNextIsHandled()
    {
        List<object> events = [];
        client.GotNameWaitState = state => events.Add(state);
        client.ToUserLoadFailCallback = () => events.Add("load failed");
        var unsubscribe = EventBus.Subscribe<Exception>(_ => events.Add("error"));
        // Only the third frame fails: its value needs four bytes and two are there, so reading
        // stops at offset 2. The empty frame and kind 200 cause neither an event nor an error.
        client.Receive([], [200, 1], Hex("03 01 00ff"), Hex("04 03"), [40]);
        unsubscribe();

        Assert.Equal(["error", GameClient.ToUserNameWaitState.NameAlreadyExist, "load failed"], events);
        Assert.True(client.GotToUserView);
        Assert.Collection(log.TakeErrors(),
            line => Assert.Equal("bf readoffset2 length 4 contents [3 1 0 255 ", line),
            line => Assert.Contains(nameof(ArgumentOutOfRangeException), line));

        client.PacketHandle(Buffer.GetBufferAndCopy([4]));
        client.RunAndClearQueue();
        Assert.Equal("bf readoffset1 contents [4 ", log.TakeErrors()[0]);
    }

    [Fact]
    public void AShortKeyBlockFailsUnloggedAndSendsNoEnterRequest()
    {
        client.ConnectCallback = () => Assert.Fail("Connected without a key");
        // The block announces 15 bytes, one less than a key. All 18 bytes of the frame are read
        // before it is refused, and the log withholds everything after the kind byte.
        client.Receive($"01 000f {ScriptedServer.ScrambledKey[..^2]}");
        Assert.Equal([0u, 0, 0, 0], client.FirstKey);
        Assert.Collection(log.TakeErrors(),
            line => Assert.Equal("bf readoffset18 length 18 contents [1 (withheld)", line),
            line => Assert.Contains(nameof(InvalidDataException), line));
    }

    [Fact]
    public void TheKeyBlockIsDescrambledAsTheSettingsSay()
    {
        var custom = new GameClient(new NetSettings { KeyBlockXor = [new(0, 1), new(4, 2), new(15, 3)] });
        custom.Receive($"01 0010 {new string('0', 32)}");
        // Words are read big-endian: offset 0 lands in the top byte of the first word, offset 15
        // in the lowest byte of the fourth. Offset 16 lies outside the block and is refused when
        // the settings are made.
        Assert.Equal([0x01000000u, 0x02000000, 0, 3], custom.FirstKey);
        Assert.Throws<ArgumentException>(() => new NetSettings { KeyBlockXor = [new(16, 1)] });
    }

    [Fact]
    public void AnEquipmentDrawUpdatesTheRecordBeforeItIsReported()
    {
        client.UserInfo.HasLevelItems[7] = new() { Level = 4, Count = 1 };
        List<string> reports = [];
        // Gem is read while the callback runs, so a report of 100 proves that the record was
        // updated first.
        client.EquipmentGotchaCallback = (result, codes) =>
            reports.Add($"{result} {(codes is null ? "none" : string.Join(',', codes))} {client.UserInfo.Gem}");
        client.Receive(Hex("05 00 00000064 02 00000009 00000007 02 03 0010 00000007 00000002 00000009 00000001"), Hex("05 01"));

        var (user, line) = (client.UserInfo, client.UserInfo.GotchaInfo[2]);
        Assert.Equal(["0 9,7 100", "1 none 100"], reports);
        Assert.Equal((3, 16), (line.Level, line.Exp));
        // The counts sent are totals, not gains: item 7 goes from 1 to 2 and keeps level 4, while
        // the new item 9 starts at level 0.
        Assert.Equal([(7, 4, 2), (9, 0, 1)], user.HasLevelItems.Select(item => (item.Key, item.Value.Level, item.Value.Count)));

        // Both frames fail after their gems are applied, so Gem ends at 2, nothing more is
        // reported and each logs two lines. The first claims 255 codes and holds none.
        client.Receive(Hex("05 00 00000001 ff"), Hex("05 00 00000002 00 09 01 0001"));
        Assert.Equal((2, 2, 4), (user.Gem, reports.Count, log.TakeErrors().Length));
    }
}
