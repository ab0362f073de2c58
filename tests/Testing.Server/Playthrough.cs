using System.Runtime.CompilerServices;
using Cinderdeep.LocalServer;
using Vx.Data;
using VxNet2;
using Buffer = VxNet2.Buffer;

namespace Cinderdeep.Tests;

/// <summary>The real game against a stepped local server, played by clicking.</summary>
public sealed partial class Playthrough : Stage
{
    public const string HeroName = "잿불이";

    readonly Func<Settings, Settings>? changeSettings;

    /// <summary>Launches the game as on a new machine and stops at the title.</summary>
    public Playthrough(PhoneServices? services = null, int serverVersion = 1, Func<Settings, Settings>? settings = null)
    {
        Server = new TestServer(Time, version: serverVersion);
        Device.Current = new Device { DataDir = Server.Options.DataDir };
        changeSettings = settings;
        Launch(services);
    }

    /// <summary>Raised in every frame, when the server's frames have arrived and before the client handles them.</summary>
    public event Action? FramesArrived;

    public TestServer Server { get; }

    /// <summary>The frames that wait for the client to handle them, which a handler of <see cref="FramesArrived"/> may change.</summary>
    public Queue<Buffer> Waiting => WaitingIn(Client);

    /// <summary>Makes the client ignore the waiting frames of a kind, for a server that would not have sent them.</summary>
    public void Ignore(GameClient.SerToCliPacketKind kind)
    {
        foreach (var frame in Waiting.Where(frame => frame.buffer[0] == (byte)kind)) frame.buffer[0] = byte.MaxValue;
    }

    public GameClient Client => Service<ClientWrapper>().client;

    /// <summary>The client's copy of the record.</summary>
    public UserInfo User => Client.UserInfo;

    /// <summary>The server's side of the player.</summary>
    public Account Account => Server.AccountOf(HeroName);

    /// <summary>Where the client has been told that the hero stands.</summary>
    public Vector2 HeroPosition => new(Client.HostEntity!.position.x, Client.HostEntity.position.y);

    /// <summary>In a map with the curtain lifted.</summary>
    public bool IsPlaying => Scenes.Active?.Name == GameApp.InGameScene && Client.HostEntity is not null
        && Service<PlayData>() is { MapLoadDone: true, SyncBlock: false, addictveLoadingSceneShow: false }
        && !Find<UI_ScreenChange>().Object.ActiveSelf;

    /// <summary>A character that stands in the village with the tutorial behind it, and with whatever the test arranges.</summary>
    public static Playthrough InVillage(Action<Account>? arrange = null, PhoneServices? services = null)
    {
        var game = new Playthrough(services);
        var maker = game.Server.SignIn(HeroName);
        maker.Arrange(account => account.Record.NowTutorialStep = (short)maker.Client.gameData.Tutorials.Count);
        if (arrange is not null) maker.Arrange(arrange);
        return game.TakeOver(maker);
    }

    /// <summary>A character at this step of the tutorial: in the training yard for its steps, else in the village.</summary>
    public static Playthrough AtGoal(int step, Action<Account>? arrange = null)
    {
        var game = new Playthrough();
        var maker = step <= Data.YardSteps.Leave ? game.Server.SignInToYard(HeroName) : game.Server.SignIn(HeroName);
        maker.Arrange(account => account.Record.NowTutorialStep = (short)step);
        if (arrange is not null) maker.Arrange(arrange);
        return game.TakeOver(maker);
    }

    /// <summary>The text of a key, as the game shows it.</summary>
    public static string Text(string key, params object?[] args) => EtcStr.FindStr(key, args);

    public static T Service<T>() => SimpleInjectContainer.Current.GetValue<T>();

    /// <summary>Ends the game and starts it again; the preferences and the server stay.</summary>
    public void Relaunch()
    {
        Runtime.Shutdown();
        Launch(null);
    }

    public void UntilPlaying() => Until(() => IsPlaying);

    /// <summary>Clicks an entry of the menu, opening the drawer if it is in there.</summary>
    public void OpenMenu(string text)
    {
        if (!Labels.Any(label => label.Text == text && label.Object.FindInParents<UI_MenuBtn>() is not null)) Click(Text("MenuMore"));
        Click(text);
        Play(0.2f);
    }

    /// <summary>Presses Escape until no window is left.</summary>
    public void CloseWindows() => Until(() =>
    {
        if (WindowFrame.InFront() is null) return true;
        Press(Key.Escape);
        return false;
    }, 1, "every window is closed");

    /// <summary>Asks for a map directly, for tests that are not about the way there.</summary>
    public void GoTo(int mapCode, short channel = -1, int level = 0)
    {
        Client.SendMapChange(mapCode, channel, level);
        Until(() => Service<PlayData>().currentMapCode == mapCode && IsPlaying);
    }

    /// <summary>Holds the stick in a direction.</summary>
    public void Walk(Vector2 direction, float seconds)
    {
        var start = Runtime.ScreenSize * new Vector2(0.3f, 0.4f);
        Drag(start, start + direction.Normalized() * 80, seconds);
        Play(0.3f);
    }

    /// <summary>Hands the client a frame as if the server had sent it, for what our own server never sends.</summary>
    public void Receive(Action<Buffer> write)
    {
        var frame = Buffer.GetBuffer();
        write(frame);
        Client.PacketHandle(frame);
        Step();
    }

    /// <summary>Changes the account on the server and waits for the client's new record.</summary>
    public void Arrange(Action<Account> change)
    {
        Server.Arrange(HeroName, change);
        Step(2);
    }

    /// <summary>Accepts the error lines that a lost connection writes, and no others.</summary>
    public void ExpectConnectionErrors()
    {
        string[] expected = ["Connect Lose!", "SendException", "ReceiveExceptionSystem.Net.Sockets"];
        if (Array.Find(Logs.TakeErrors(), line => !expected.Any(line.StartsWith)) is { } other) throw Failure(other);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Server.Dispose();
            Clock.Source = TimeProvider.System;
        }
    }

    protected override void BeforeFrame()
    {
        base.BeforeFrame();
        Server.Step(Root?.ClientWrapper.client);
        FramesArrived?.Invoke();
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "bufferQueue")]
    static extern ref Queue<Buffer> WaitingIn(GameClient client);

    static ProjectInstaller? Root =>
        Scenes.AllRoots.FirstOrDefault(root => root.ActiveSelf && root.Find<ProjectInstaller>() is not null)?.Get<ProjectInstaller>();

    Playthrough TakeOver(Bot maker)
    {
        maker.Disconnect();
        Preferences.Set("GuestID", $"guest-{HeroName}");
        Click(Text("AgreeAll"));
        Click(Text("GuestLogin"));
        UntilPlaying();
        return this;
    }

    void Launch(PhoneServices? services)
    {
        var settings = new Settings { VersionEndpoint = Server.Ports.VersionEndpoint, WalletRpcEndpoint = Server.Ports.WalletRpcEndpoint };
        GameApp.Start(changeSettings?.Invoke(settings) ?? settings, null, services);
        Until(() => Root is not null);
        Step(2);
    }
}
