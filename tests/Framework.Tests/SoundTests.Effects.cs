/*
 * Covers sound effects: which source of the pool an effect gets, how loops hold theirs, and how
 * muting and FxSoundPlayer behave. The sound manager and the captured log are set up in the other
 * part of the class, whose Dispose fails on errors left in the log, so expected ones are taken out
 * here. Tests shorten fxSources to make the pool run out predictably.
 */
namespace Cinderdeep.Tests;

public sealed partial class SoundTests
{
    [Fact]
    public void EffectsTakeTheSourcesInTurnUnlessBlockedOrUnknown()
    {
        sound.fxSources = sound.fxSources[..2];
        sound.fxVolume = 0.5f;
        Assert.Equal([.. sound.fxSources, sound.fxSources[0]], [sound.PlayFx("Hit"), sound.PlayFx("Hit"), sound.PlayFx("Click", 0.5f)]);
        // The third effect went back to the first source with its own factor: 0.5 * 0.5 = 0.25.
        Assert.Equal([0.25f, 0.5f], sound.fxSources.Select(source => source.Volume));

        Assert.Null(sound.PlayFx("hit"));
        Assert.Equal(["hit]  name not found hit"], log.TakeErrors());
        sound.blockAllSound = true;
        // While blocked, even the unknown name must log nothing, or Dispose would fail the test.
        Assert.Null(sound.PlayFx("Hit") ?? sound.PlayFx("hit"));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void LoopsHoldTheirSourcesAndReuseTheirOwnOnlyFromFour(int pool, bool reused)
    {
        sound.fxSources = sound.fxSources[..pool];
        for (var i = 0; i < pool; i++) sound.PlayFx("Fire", 1, true);
        Assert.Null(sound.PlayFx("Hit"));
        // The pool is full of Fire loops. With four sources a further Fire gets the first of them
        // back; with three it gets null, as Hit did in both cases.
        Assert.Equal(reused ? sound.fxSources[0] : null, sound.PlayFx("Fire", 1, true));

        sound.RemoveFromPlayCallList("Fire", sound.fxSources[1]);
        Assert.Same(sound.fxSources[1], sound.PlayFx("Hit"));
    }

    [Fact]
    public void MutingStoresNothingAndLetsOneEffectPlayOut()
    {
        sound.fxVolume = 0.5f;
        var (hit, fanfare) = (sound.PlayFx("Hit")!, sound.PlayFx("StageClear")!);
        sound.MuteFx(except: fanfare);
        Assert.Equal(0, hit.Volume);
        // These effects must pass by the source of the fanfare, which would otherwise end up
        // silent. The stored volume stays at 0.5 throughout, and that is what unmuting returns to.
        for (var i = 0; i < 40; i++) Assert.Equal(0, sound.PlayFx("GetCoin")!.Volume);
        Assert.Equal((0.5f, 0.5f), (fanfare.Volume, Preferences.GetFloat("fxVolume")));

        sound.UnmuteFx();
        Assert.Equal(0.5f, sound.PlayFx("Hit")!.Volume);
    }

    [Fact]
    public void AnEffectPlayerWaitsOutANewSceneAndStopsOnlyItsOwnLoop()
    {
        sound.fxSources = sound.fxSources[..4];
        Assert.False(Add(Burning()).IsInitialized);
        for (var i = 0; i < 4; i++) Step(0.3f);

        var players = Enumerable.Range(0, 5).Select(_ => Add(Burning())).ToList();
        players[0].Enabled = players[1].Enabled = false;
        // Six looping players compete for four sources. Two are switched off, yet just the second
        // source stops, and the next effect takes it.
        Assert.Equal([true, false, true, true], sound.fxSources.Select(source => source.IsPlaying));
        Assert.Same(sound.fxSources[1], sound.PlayFx("Hit"));

        static FxSoundPlayer Burning() => new() { fxName = "Fire", PlayOnEnable = true, loop = true };
    }
}
