using System.Runtime.CompilerServices;

namespace Cinderdeep.Tests;

public sealed class AudioTests : IDisposable
{
    public void Dispose() => Runtime.Shutdown();

    [Fact]
    public void SourcesAreSummedAtTheirVolumesAndLoopsWrap()
    {
        Playing(new AudioClip([0.25f, -0.25f, 0.5f, 0], 2), volume: 0.5f);
        Playing(new AudioClip([0.125f], 1));
        Assert.Equal([0.25f, 0, 0.25f, 0, 0, 0], Mix(3));

        Playing(new AudioClip([0.125f, 0.25f], 1), loop: true);
        Mix(1000);
        Assert.Equal([0.125f, 0.125f, 0.25f, 0.25f, 0.125f, 0.125f], Mix(3));
    }

    [Theory]
    [InlineData("stop", 0)]
    [InlineData("disable", 0)]
    [InlineData("pause", 0)]
    [InlineData("quieter", 0.125f)]
    [InlineData("below zero", 0)]
    public void AChangeGlidesInsteadOfClicking(string change, float settled)
    {
        var source = Playing(Steady(0.5f, seconds: 1));
        var before = Mix(100);
        switch (change)
        {
            case "stop": source.Stop(); break;
            case "disable": source.Object.SetActive(false); break;
            case "pause": Runtime.SetPaused(true); break;
            default: source.Volume = change == "quieter" ? 0.25f : -1; break;
        }
        float[] heard = [.. before, .. Mix(1000)];
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.002f);
        Assert.Equal(settled, heard[^1], 0.0001f);
    }

    [Fact]
    public void WithNoDeviceStoppedMusicIsNotKept()
    {
        var music = PlayAndStop();
        GC.Collect();
        Assert.False(music.IsAlive);

        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference PlayAndStop()
        {
            var source = Playing(Steady(0.5f, seconds: 1), loop: true);
            var clip = new WeakReference(source.Clip);
            source.Stop();
            source.Clip = null;
            return clip;
        }
    }

    [Fact]
    public void OverloadBendsBelowFullScaleAndMixingAllocatesNothing()
    {
        var buffer = new float[512];
        Playing(Steady(0.6f, seconds: 1));
        Playing(Steady(0.6f, seconds: 1));
        Mixer.Mix(buffer);
        Mixer.Mix(buffer);
        Assert.InRange(buffer[0], 0.9f, 0.999f);
        Assert.Equal(0, Allocations.Of(() => Mixer.Mix(buffer)));
    }

    [Fact]
    public void PlayingEndsByTheClockWithNoDeviceAndAtAnyTimeScale()
    {
        Clock.TimeScale = 0;
        var (once, looped) = (Playing(Steady(0.5f, seconds: 1)), Playing(Steady(0.5f, seconds: 1), loop: true));
        Clock.Advance(0.9f);
        Assert.True(once.IsPlaying);
        Clock.Advance(1.6f);
        (once.Loop, looped.Loop) = (true, false);
        Assert.Equal((false, true), (once.IsPlaying, looped.IsPlaying));
        Clock.Advance(0.6f);
        Assert.False(looped.IsPlaying);
    }

    [Fact]
    public void RestartsThatNothingMixesDoNotUseUpTheVoices()
    {
        var restarted = Playing(Steady(0, seconds: 1), loop: true);
        for (var i = 0; i < 200; i++) restarted.Play();
        Playing(Steady(0.5f, seconds: 1));
        Assert.Equal(0.5f, Mix(1)[0]);
    }

    [Fact]
    public void AStoredClipReadsBackExactlyAndADamagedOneFailsToLoad()
    {
        using var log = new LogCapture();
        var clip = new AudioClip([1, -1, -1, 1, 1, -1, .. Enumerable.Range(0, 2000).Select(i => MathF.Sin(i * i))], 2);
        var stored = new MemoryStream();
        clip.Write(stored);
        var (bytes, file) = (stored.ToArray(), Path.GetTempFileName());

        var loaded = Load(bytes)!;
        Assert.Equal(Frames(clip), Frames(loaded));
        Assert.Null(Load(bytes[..^500]));
        bytes[^500] ^= 1;
        Assert.Null(Load(bytes));
        Assert.Equal(2, log.TakeErrors().Length);
        File.Delete(file);

        AudioClip? Load(byte[] content)
        {
            File.WriteAllBytes(file, content);
            return Assets.Load<AudioClip>(file);
        }

        static IEnumerable<Vector2> Frames(AudioClip of) => Enumerable.Range(0, of.Frames).Select(i => of[i]);
    }

    static AudioClip Steady(float level, int seconds) => new([.. Enumerable.Repeat(level, seconds * Mixer.SampleRate)], 1);

    static AudioSource Playing(AudioClip clip, float volume = 1, bool loop = false)
    {
        var source = new SceneObject("Source").Add(new AudioSource { Clip = clip, Volume = volume, Loop = loop });
        source.Object.SurviveSceneChanges();
        source.Play();
        return source;
    }

    static float[] Mix(int frames)
    {
        var buffer = new float[frames * Mixer.Channels];
        Mixer.Mix(buffer);
        return buffer;
    }
}
