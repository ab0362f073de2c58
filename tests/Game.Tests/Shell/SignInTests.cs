/*
 * Takes a player from the terms through the guest login and the choice of a name into the village,
 * and checks what happens when a step fails. Failures come from a newer server version, a missing
 * version record, a stopped server and a spoiled join frame. In each the player must get a
 * message, and all but the newer version leave a way to try again. The last test feeds version
 * records straight to the parser.
 */
using static Cinderdeep.Tests.Playthrough;
using Kind = VxNet2.GameClient.SerToCliPacketKind;

namespace Cinderdeep.Tests;

public class SignInTests
{
    [Fact]
    public void ANewPlayerMakesACharacterWalksAndComesBackWithOneClick()
    {
        using var game = new Playthrough();
        // Takes the name that the new player will try in vain, and stands in the village later to
        // be seen.
        var neighbour = game.Server.SignIn("이웃");
        game.Picture("terms");
        game.Click(Text("AgreeTerms"));
        game.Click(Text("TermsStart"));
        // Agreeing to one of the two terms is not enough, so nothing may be stored yet.
        Assert.False(Preferences.Has("TOSConfirmed"));
        game.Click(Text("AgreePrivacy"));
        game.Click(Text("TermsStart"));
        game.Picture("title");

        game.Click(Text("GuestLogin"));
        // Both refusals leave the form open, so the next name is typed into the same field.
        foreach (var (name, refusal) in ((string, string)[])[("!", "NameIsNotUsable"), ("이웃", "NameAlreadyExsit")])
        {
            Name(game, name);
            game.UntilShown(Text(refusal));
        }
        game.Picture("new-character");
        Name(game, HeroName);
        game.Until(() => Scenes.IsOpen(GameApp.LoadingScene));
        game.Picture("loading");
        game.UntilPlaying();

        // Both go to the same channel, or neither would see the other's name.
        game.GoTo(0, channel: 1);
        neighbour.GoTo(0, channel: 1);
        var (start, camera) = (game.HeroPosition, Camera.Main!.Transform.Position);
        game.Walk(Vector2.UnitX, 0.6f);
        game.Picture("village");
        // The camera has to move along with the hero, each by more than one unit.
        Assert.True(game.HeroPosition.X > start.X + 1 && Camera.Main.Transform.Position.X > camera.X + 1);
        Assert.True(game.Shows("이웃") && game.Shows(HeroName));

        game.Relaunch();
        // Comes too early on purpose; the same click after a second does sign in.
        game.Click(Runtime.ScreenSize / 2);
        Assert.True(game.Shows(Text("ClickToStart")), "a click in the first second does not count");
        game.Play(1);
        game.Picture("title-again");
        game.Click(Runtime.ScreenSize / 2);
        game.UntilPlaying();
        Assert.Equal(HeroName, game.User.Name);
        // The stored guest ID is what brings the player back without a login, so it must not
        // appear in any log line.
        Assert.DoesNotContain(game.Logs.Lines, line => line.Contains(Preferences.GetString("GuestID")));
    }

    [Fact]
    public void ANewerServerBlocksSignInAndOffersTheStore()
    {
        using var game = new Playthrough(serverVersion: 2);
        game.UntilShown(Text("NeedUpdate"));
        game.Picture("need-update");
        game.Click("확인");
        game.Click(Text("AgreeAll"));
        game.Click(Text("ToStore"));
        // Opening the store is seen only through the log line that it leaves.
        Assert.Contains($"Open {GameApp.Settings.StorePage}", game.Logs.Lines);
        Assert.False(game.Shows(Text("GuestLogin")));
    }

    [Fact]
    public void WithNoVersionRecordThePlayerIsToldAndCanTryAgain()
    {
        // The changed address holds no version record, while the game server itself is running.
        using var game = new Playthrough(settings: settings => settings with { VersionEndpoint = settings.VersionEndpoint + "/elsewhere" });
        game.UntilShown(Text("ErrorWhenGetVersion"));
        game.Click("확인");
        game.Click(Text("AgreeAll"));
        game.Click(Text("GuestLogin"));
        // The login asks for the version again, so the message returns and the login button has to
        // stay.
        game.UntilShown(Text("ErrorWhenGetVersion"));
        Assert.True(game.Shows(Text("GuestLogin")));
    }

    [Fact]
    public void WithNoGameServerThePlayerIsToldAndGetsInOnceItIsBack()
    {
        using var game = new Playthrough();
        game.Click(Text("AgreeAll"));
        // Stopped only after the title is up, so the version check has passed and the connection
        // itself fails.
        game.Server.Stop();
        // Repeats the failure to show that an attempt leaves nothing behind that would stop the
        // next one.
        for (var attempt = 0; attempt < 3; attempt++)
        {
            game.Click(Text("GuestLogin"));
            game.UntilShown(Text("CannotAccessServer"));
            game.Click("확인");
        }
        game.Server.Start();
        game.Click(Text("GuestLogin"));
        game.UntilShown(Text("NewCharacter"));
        game.Logs.TakeErrors();
    }

    [Fact]
    public void AJoinWithoutAConnectionIdIsAFailedConnectionAndTheNextOneGetsIn()
    {
        using var game = new Playthrough();
        var refused = false;
        // Runs when frames have arrived and before the client reads them, which is the moment to
        // change one.
        game.FramesArrived += () =>
        {
            // Only the first join is spoiled. The flag lets later ones through, so the next
            // attempt can succeed.
            if (refused || game.Waiting.FirstOrDefault(frame => frame.buffer[0] == (byte)Kind.ServerJoin) is not { } join) return;
            VxNet2.Buffer.writeUInt32(join.buffer, 5, 0);
            refused = true;
        };
        game.Click(Text("AgreeAll"));
        game.Click(Text("GuestLogin"));
        game.UntilShown(Text("CannotAccessServer"));
        game.Click("확인");
        // No second click on the login is made: confirming the message is enough to connect again.
        game.UntilShown(Text("NewCharacter"));
    }

    /// <summary>
    /// Members that are unknown or null do no harm. An empty server list, a port above 65535 with
    /// no version, a version given as text, null content and text that is not JSON must all give
    /// null and not an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"content":{"version":3,"MM":null,"servers":[{"Port":9,"IP":"a","Extra":1}]}}""", true)]
    [InlineData("""{"content":{"version":3,"servers":[]}}""", false)]
    [InlineData("""{"content":{"servers":[{"Port":70000,"IP":"a"}]}}""", false)]
    [InlineData("""{"content":{"version":"3","servers":[{"Port":9,"IP":"a"}]}}""", false)]
    [InlineData("""{"content":null}""", false)]
    [InlineData("<html>", false)]
    public void AVersionRecordNeedsAServer(string json, bool usable) => Assert.Equal(usable, ServerData.Parse(json) is not null);

    /// <summary>
    /// Selecting all first makes the typed name replace the one refused before, instead of being
    /// added to it.
    /// </summary>
    static void Name(Playthrough game, string name)
    {
        game.Click(game.Find<UI_Login>().userNameField);
        game.Press(Key.Control, Key.A);
        game.Type(name);
        game.Click(Text("StartAdventure"));
    }
}
