/*
 * Connects the Mixer to the default playback device through an SDL audio stream. Open starts the
 * stream, and from then on SDL calls Feed whenever it wants more samples, until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cinderdeep.Desktop;

/// <summary>The sound device, which pulls from the <see cref="Mixer"/> on its own thread.</summary>
sealed unsafe class Speakers(SDL_AudioStream* stream) : IDisposable
{
    /// <summary>Null when there is no device; the game is then silent.</summary>
    public static Speakers? Open()
    {
        // Has to come before SDL starts its audio, which is when the messages would appear.
        SilenceAlsaMessages();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"No sound device, so the game is silent ({SDL_GetError()}).");
            return null;
        }
        // SDL opens the device paused.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speakers(stream);
    }

    /// <summary>
    /// Also closes the device, which was opened together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    // Finding no sound card, this library would print a screenful of its own.
    static void SilenceAlsaMessages()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        // The library passes arguments that are not declared here; under cdecl the caller cleans
        // them up, so they can be left out.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    /// <summary>
    /// SDL calls this from native code, so an exception must not leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        const int frameBytes = Mixer.Channels * sizeof(float), chunkFrames = 256;
        var samples = stackalloc float[chunkFrames * Mixer.Channels];
        // Rounds up to whole frames: with 8-byte frames, 20 bytes take 3. A request for 600 frames
        // is mixed as 256, 256 and 88, and one for zero bytes does nothing.
        for (var left = (bytesNeeded + frameBytes - 1) / frameBytes; left > 0; left -= chunkFrames)
        {
            var frames = Math.Min(left, chunkFrames);
            Mixer.Mix(new Span<float>(samples, frames * Mixer.Channels));
            // SDL copies the samples, so the next chunk can reuse the buffer.
            SDL_PutAudioStreamData(stream, (nint)samples, frames * frameBytes);
        }
    }
}
