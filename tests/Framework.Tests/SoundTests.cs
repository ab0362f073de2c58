/*
 * Sets up the sound tests and covers volumes and background music. The constructor opens the
 * preferences, puts a SoundManager with preloaded title music into a scene and registers it in the
 * global container. Music loads in the background, so Step first waits for that work and then runs
 * one frame; a test that leaves Step out is checking what happens before a load arrives. Dispose
 * shuts the runtime down and fails the test if unexpected errors were logged.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed partial class SoundTests : IDisposable
{
    readonly LogCapture log = new();
    readonly SoundManager sound;

    public SoundTests()
    {
        // Must come before the manager is made, since a new manager starts with the volumes stored
        // here.
        Preferences.Open(null);
        sound = Open(SoundManager.Create(Music("title")));
        SimpleInjectContainer.GlobalInit();
        SimpleInjectContainer.Current = null;
        SimpleInjectContainer.RegistToGloal(sound);
    }

    public void Dispose()
    {
        // Shutdown runs while the log is still capturing, so its errors count too. The assertion
        // stands last because it may throw, and by then both have been released.
        Runtime.Shutdown();
        log.Dispose();
        Assert.Empty(log.TakeErrors());
    }

    [Fact]
    public void EachVolumeIsStoredByItselfAndTheManagerOutlivesItsScene()
    {
        sound.bgmVolume = 0.25f;
        var next = Open(SoundManager.Create());
        // Setting one volume must not store the other: the music volume carries over, while the
        // effect volume is still at its default of 1.
        Assert.Equal((0.25f, 1), (next.bgmVolume, next.fxVolume));

        sound.fxVolume = 0.5f;
        Assert.Equal(0.5f, Open(SoundManager.Create()).fxVolume);
        Assert.True(sound.IsRunning);
    }

    [Fact]
    public void PreloadedMusicStartsAtOnceAndOnlyOtherMusicIsReleased()
    {
        Step();
        sound.PlayBGM(Music("title"), true);
        var title = sound.bgmSource.Clip;
        Assert.True(sound.bgmSource.IsPlaying);

        // Cave is not loaded yet, so the title clip stays in place until the next Step.
        sound.PlayBGM(Music("cave"), true);
        Assert.Same(title, sound.bgmSource.Clip);
        Step();
        Assert.NotSame(title, sound.bgmSource.Clip);
        // Title was preloaded and is kept when other music replaces it. Leaving cave, which was
        // loaded on demand, does release it.
        Assert.DoesNotContain("Before BGM Release", log.Lines);

        sound.PlayBGM(Music("title"), true);
        Assert.Contains("Before BGM Release", log.Lines);
    }

    [Fact]
    public void TheCurrentMusicIsNeverStartedAgain()
    {
        Step();
        sound.PlayBGM(Music("title"), true);
        sound.FadeBGM(1);
        Step(0.25f);
        var faded = sound.bgmSource.Volume;
        // A quarter of a one-second fade has passed, which leaves about 0.75 of the full volume.
        Assert.InRange(faded, 0.7f, 0.75f);

        sound.PlayBGM(Music("title"), false);
        Step(0.25f);
        // Asking for the current music again ends the fade where it stands, without restoring the
        // volume, and takes over the new loop flag.
        Assert.Equal((faded, false), (sound.bgmSource.Volume, sound.bgmSource.Loop));

        sound.PlayBGM(null, true);
        sound.PlayBGM(Music("title"), true);
        // Title still counts as current after the null, so asking for it does not start it again.
        Assert.False(sound.bgmSource.IsPlaying);
    }

    [Fact]
    public void MusicThatFailsToLoadIsSilenceAndOneError()
    {
        Step();
        sound.PlayBGM(Music("title"), true);
        for (var i = 0; i < 2; i++)
        {
            sound.PlayBGM(Music("missing"), true);
            Step();
        }
        Assert.False(sound.bgmSource.IsPlaying);
        // The second request names music that is already current, so it is not loaded again and
        // adds no second error.
        Assert.Single(log.TakeErrors());
    }

    [Fact]
    public void MusicFallsSilentWithItsLastPlayerAndComesBackWithTheNext()
    {
        Step();
        sound.bgmVolume = 0.5f;
        var (first, second) = (Add(new BGM_Player { bgm = Music("title") }), Add(new BGM_Player { bgm = Music("title") }));
        first.Enabled = false;
        Assert.Equal(0.5f, sound.bgmSource.Volume);
        second.Enabled = false;
        // The music goes on running at volume 0. That lets the next player bring it back by volume
        // alone, with one "BGM Play" line for the whole test.
        Assert.Equal((0, true), (sound.bgmSource.Volume, sound.bgmSource.IsPlaying));

        Add(new BGM_Player { bgm = Music("title") });
        Assert.Equal(0.5f, sound.bgmSource.Volume);
        Assert.Single(log.Lines, "BGM Play");
    }

    static AssetReferenceAudioClip Music(string name) => AssetReferenceAudioClip.Music(name);

    static SoundManager Open(SoundManager manager)
    {
        Scenes.Register("Sound", scene => scene.Add(manager.Object));
        Scenes.Load("Sound");
        Step();
        return manager;
    }

    static T Add<T>(T component) where T : Component => Scenes.Active!.Add(new SceneObject("Player")).Add(component);

    /// <summary>
    /// Without the wait, whether a clip is there in this frame would depend on thread timing.
    /// </summary>
    static void Step(float seconds = 0.01f)
    {
        Background.WaitForAll(TimeSpan.FromSeconds(30));
        Runtime.Step(seconds);
    }
}
