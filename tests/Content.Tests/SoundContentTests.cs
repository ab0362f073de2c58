/*
 * Measures the shipped music and effects, as samples of the left channel, against limits for
 * loudness, clean loops and clean edges. It needs no sound device, because it reads the clips
 * directly.
 */
using Vx.Data;

namespace Cinderdeep.Tests;

public sealed class SoundContentTests
{
    readonly FxAudioList effects = Assets.LoadResource<FxAudioList>("FxAudioList")!;

    [Theory]
    [InlineData("title")]
    [InlineData("village")]
    [InlineData("field")]
    [InlineData("forest")]
    [InlineData("cave")]
    [InlineData("battle")]
    [InlineData("boss")]
    public void MusicIsEvenlyLoudAndLoopsWithoutASeam(string name)
    {
        var samples = Left(AudioClip.Read(AssetReferenceAudioClip.Music(name).AssetGUID));
        // The mean square in decibels: -28 to -23 is a root mean square of about 0.04 to 0.07.
        Assert.InRange(10 * MathF.Log10(samples.Average(sample => sample * sample)), -28, -23);
        Assert.Equal(0, samples.Average(), 0.001);

        // The wave bends no more across the seam than it does just before it.
        float[] around = [.. samples[^500..], samples[0]];
        // The second difference measures how sharply the wave turns. The last entry is the one
        // that takes in the first sample, and so the seam; the others give the scale to judge it
        // by.
        var bends = Enumerable.Range(2, around.Length - 2).Select(i => MathF.Abs(around[i] - 2 * around[i - 1] + around[i - 2])).ToArray();
        Assert.InRange(bends[^1], 0, bends[..^1].Max() * 1.5f);
    }

    [Fact]
    public void EveryEffectStartsAtOnceAndEndsInSilence() => Assert.All(effects.fxAudios, row =>
    {
        var samples = Left(row.clip!);
        // The first 50 milliseconds must already hold a sample above 0.01.
        Assert.True(samples.Take(Mixer.SampleRate / 20).Max() > 0.01f, $"{row.name} starts late");
        Assert.True(MathF.Abs(samples[0]) < 0.002f && MathF.Abs(samples[^1]) < 0.002f, $"{row.name} clicks");
    });

    [Fact]
    public void FrequentEffectsAreShortAndSoft() => Assert.All(["Click", "Swing", "Hit", "GetCoin"], name =>
    {
        var clip = effects.Find(name)!.clip!;
        // The lower limits here and below catch a clip that is empty or all but silent.
        Assert.InRange(clip.Length, 0.02f, 0.3f);
        Assert.InRange(Left(clip).Max(MathF.Abs), 0.03f, 0.35f);
    });

    static float[] Left(AudioClip clip) => [.. Enumerable.Range(0, clip.Frames).Select(i => clip[i].X)];
}
