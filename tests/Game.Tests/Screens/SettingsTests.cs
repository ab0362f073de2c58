/*
 * Plays the settings menu from the village as a player would, by clicks and key presses. One test
 * checks the stored volume and how Escape steps out to the exit question. The other signs a linked
 * account out and in again, then checks for one installer root and a closed old connection.
 */
using Vx.Data;
using static Cinderdeep.Tests.Playthrough;

namespace Cinderdeep.Tests;

public class SettingsTests
{
    [Fact]
    public void VolumesAreKeptAndEscapeClosesTheMenuBeforeItAsksToLeave()
    {
        using var game = InVillage();
        game.OpenMenu("설정");
        game.Picture("settings");
        Assert.Empty(game.Clipped());
        game.Click(game.Find<UI_Setting>().bgmVolume);
        // The click stores 0.5 for the music, while the effects volume has to stay at 1: one
        // control must not write the other.
        Assert.Equal((0.5f, 1), (Preferences.GetFloat("bgmVolume"), Service<SoundManager>().fxVolume));

        game.Press(Key.Escape);
        Assert.False(game.Shows("배경 음악") || game.Shows(Text("ExitQuestion")));
        game.Press(Key.Escape);
        game.Picture("exit");
        game.Click("종료");
        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void ALinkedAccountSignsInAgainAfterASignOutWithOneRootAndNoOldConnection()
    {
        using var game = InVillage();
        var oldWrapper = Service<ClientWrapper>();
        game.OpenMenu("설정");
        game.Click("계정 연동");
        game.Click("로그아웃");
        game.UntilShown(Text("GuestLogin"));
        // The loss is published when the login screen is already up, so a late error must neither
        // build a second root nor revive the old client.
        EventBus.Publish(new ClientWrapper.ConnectionErrorEvent(ClientWrapper.ConnectionErrorEvent.Kind.LoseConnection, null));
        game.Click("확인");
        Assert.Single(game.All<ProjectInstaller>());
        Assert.False(game.Account.IsOnline || oldWrapper.client.IsConnected);

        game.Click(Text("GamesLogin"));
        game.UntilPlaying();
        Assert.Equal(HeroName, game.User.Name);
        game.OpenMenu("설정");
        Assert.False(game.Shows("계정 연동"));
    }
}
