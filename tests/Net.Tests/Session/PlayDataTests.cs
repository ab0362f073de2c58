/*
 * Checks the play state that outlives single packets: expiry of waiting boss rooms, the connection
 * timeout and scene changes. Time and scenes are stepped by hand, so the results do not depend on
 * real waiting.
 */
using Data;

namespace Cinderdeep.Tests;

public class PlayDataTests
{
    [Fact]
    public void BossRoomsAreDroppedOnceTheWaitFromTheSettingsHasPassed()
    {
        using var clock = new SteppedClock();
        var settings = new Props { code = 1, f = ["BossRoomReadyForStartSec=10"] };
        settings.Init();
        var play = new PlayData(new GameData { SettingProp = [settings] });
        // The ages are in seconds. Two expired rooms stand side by side, which would catch a
        // removal loop that skips a neighbour; age 10 equals the limit and stays.
        play.ReadyMaps.AddRange(new[] { 11, 12, 10, 3 }.Select(age =>
            new PlayData.ReadyMap { mapCode = age, readyStartTime = Clock.Now.AddSeconds(-age) }));

        Assert.True(play.UpdateReadyMap());
        Assert.Equal([10, 3], play.ReadyMaps.Select(room => room.mapCode));
        Assert.False(play.UpdateReadyMap());
    }

    /// <summary>
    /// The allowance is 2 seconds only when the map is loaded and SyncBlock is off, otherwise 6.
    /// </summary>
    [Theory]
    [InlineData(false, false, 6)]
    [InlineData(true, true, 6)]
    [InlineData(true, false, 2)]
    public void TheWatchdogIsPatientWhileAMapLoads(bool loaded, bool syncBlock, double seconds) =>
        Assert.Equal(seconds, new PlayData(new()) { MapLoadDone = loaded, SyncBlock = syncBlock }.ConnectionCheckSec);

    [Fact]
    public void ASceneChangeOpensTheLoadingSceneAndTellsItWhereToGo()
    {
        Scenes.Register("Title", _ => { });
        Scenes.Register("Loading", _ => { });
        Scenes.Load("Title");
        Runtime.Step(0);
        var play = new PlayData(new());
        var load = play.LoadScene("InGame", "Loading");
        Runtime.Step(0);
        // Read before Shutdown, which has to run ahead of the assertions so that a failure cannot
        // leave the runtime up.
        var opened = Scenes.Active?.Name;
        Runtime.Shutdown();

        Assert.Equal(("Title", "Loading", "InGame"), (play.beforeSceneName, opened, play.nextSceneName));
        Assert.True(load.IsDone && play.nowSceneChanging && play.addictveLoadingSceneShow);
    }
}
