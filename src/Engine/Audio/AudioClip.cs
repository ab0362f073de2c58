using System.IO.Compression;

namespace Cinderdeep.Engine;

/// <summary>A mono or stereo sound at the mixer's sample rate.</summary>
/// <remarks>
/// Stored as one zlib stream of variable-length integers: channels, frames, then each sample's distance from the straight
/// line through the two before it. Those distances are small, so a clip takes about a third of its raw size.
/// </remarks>
public sealed class AudioClip : IAsset<AudioClip>
{
    // Thirteen bits put the rounding noise some 80 dB down, far under anything that plays.
    const float FullScale = 4096;

    readonly short[] samples;

    /// <summary>Makes a clip of interleaved samples between -1 and 1.</summary>
    public AudioClip(ReadOnlySpan<float> interleaved, int channels) : this(new short[interleaved.Length], channels)
    {
        for (var i = 0; i < samples.Length; i++) samples[i] = (short)MathF.Round(Math.Clamp(interleaved[i], -1, 1) * FullScale);
    }

    AudioClip(short[] samples, int channels)
    {
        if (channels is not (1 or 2) || samples.Length < channels) throw new InvalidDataException("a clip holds one or two channels");
        (this.samples, Channels, Frames) = (samples, channels, samples.Length / channels);
    }

    public int Channels { get; }

    public int Frames { get; }

    /// <summary>In seconds.</summary>
    public float Length => Frames / (float)Mixer.SampleRate;

    /// <summary>The left and right sample of a frame.</summary>
    public Vector2 this[int frame] => new Vector2(samples[frame * Channels], samples[(frame + 1) * Channels - 1]) / FullScale;

    public static AudioClip Read(string address)
    {
        var unpacked = new MemoryStream();
        using (var packed = new ZLibStream(Assets.Open(address), CompressionMode.Decompress)) packed.CopyTo(unpacked);
        unpacked.Position = 0;
        var reader = new BinaryReader(unpacked);
        var (channels, frames) = (reader.Read7BitEncodedInt(), reader.Read7BitEncodedInt());
        if ((long)channels * frames > unpacked.Length) throw new InvalidDataException("the clip is cut short");

        var clip = new AudioClip(new short[channels * frames], channels);
        for (var i = 0; i < clip.samples.Length; i++)
        {
            var folded = reader.Read7BitEncodedInt();
            clip.samples[i] = (short)(clip.Predict(i) + ((folded >>> 1) ^ -(folded & 1)));
        }
        return clip;
    }

    public void Write(Stream stream)
    {
        var unpacked = new MemoryStream();
        var writer = new BinaryWriter(unpacked);
        writer.Write7BitEncodedInt(Channels);
        writer.Write7BitEncodedInt(Frames);
        for (var i = 0; i < Frames * Channels; i++)
        {
            // The sign goes in the lowest bit, so that a small negative distance is one byte too.
            var distance = samples[i] - Predict(i);
            writer.Write7BitEncodedInt((distance << 1) ^ (distance >> 31));
        }
        var options = new ZLibCompressionOptions { CompressionStrategy = ZLibCompressionStrategy.RunLengthEncoding };
        using var packed = new ZLibStream(stream, options, leaveOpen: true);
        unpacked.WriteTo(packed);
    }

    int Predict(int i) => i < 2 * Channels ? 0 : 2 * samples[i - Channels] - samples[i - 2 * Channels];
}
