/*
 * Opens an SDL stream on the default playback device and keeps it filled with mono float samples
 * from the shared Mixer. Open is the way in: it prepares SDL, and the constructor publishes the
 * mixer before it starts the stream. From then on SDL calls Feed, which is static and finds its
 * mixer through Mixer.Output.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the default playback device from <see cref="Mixer.Output"/>, on SDL's audio thread.</summary>
public sealed unsafe class AudioDevice : IDisposable
{
    const int BlockSamples = 512;

    readonly SDL_AudioStream* stream;

    AudioDevice(SDL_AudioStream* stream)
    {
        this.stream = stream;
        Mixer.Output = new Mixer();
        // SDL opens the device paused, so the mixer is already in place when the first call to
        // Feed comes.
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Returns null on a machine that can't play sound; the game then runs silently.</summary>
    public static AudioDevice? Open()
    {
        HushAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Sound.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, IntPtr.Zero);
        if (stream is not null)
            return new AudioDevice(stream);

        // Balances the successful init above, since no object exists whose Dispose would do it.
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    public void Dispose()
    {
        // Goes first: it ends the calls to Feed and closes the device, before the subsystem and
        // the mixer go.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Mixer.Output = null;
    }

    /// <summary>On a machine with no sound card, ALSA would fill the terminal with its search for one.</summary>
    static void HushAlsa()
    {
        if (!NativeLibrary.TryLoad("libasound.so.2", out nint alsa) || !NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            return;
        ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        // ALSA passes a variable list of arguments. Under cdecl the caller clears them away, so a
        // handler that declares none will do.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(IntPtr userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Works in blocks to keep the stack buffer small: 1200 samples go out as 512, 512 and 176.
        // The mixer is looked up for each block, and a null ends the loop.
        for (int left = bytesWanted / sizeof(float); left > 0 && Mixer.Output is { } mixer; left -= BlockSamples)
        {
            int count = Math.Min(left, BlockSamples);
            mixer.Read(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (IntPtr)block, count * sizeof(float));
        }
    }
}
