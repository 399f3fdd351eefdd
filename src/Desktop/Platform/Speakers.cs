/*
 * Plays the mixer through SDL's default playback device. Open returns an object that is already
 * playing, or null when no stream could be opened. SDL then calls Feed whenever the stream wants
 * data, and Feed reaches the mixer through the handle given at opening.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mergerie.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Mergerie.Desktop.Platform;

/// <summary>The sound device, which draws on the mixer from a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 1024 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer reachable for native code, so it must outlive the stream. It is not
    /// readonly, since Dispose would then clear only a copy of the struct.
    /// </summary>
    private GCHandle<Mixer> mixer;

    private Speakers(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        nint handle = GCHandle<Mixer>.ToIntPtr(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        // If audio cannot start, the stream stays null, which Open takes as having no device.
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, handle);
    }

    /// <summary>Starts playing. Without a device there are no speakers, and the game goes on in silence.</summary>
    public static Speakers? Open(Mixer mixer)
    {
        SilenceSystemComplaints();
        var speakers = new Speakers(mixer);
        if (speakers.stream is not null)
        {
            // SDL opens the device paused.
            speakers.Resume();
            return speakers;
        }

        Log.Info($"There is no sound device ({SDL_GetError()}).");
        speakers.Dispose();
        return null;
    }

    public void Pause() => SDL_PauseAudioStreamDevice(stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int FrameBytes = Mixer.Channels * sizeof(float);
        float* buffer = stackalloc float[SamplesAtOnce];
        // Rounds up to whole frames: with two channels a frame is 8 bytes, so 20 bytes wanted
        // become 3 frames, or 6 samples. Zero bytes skip the loop.
        for (int left = (bytesWanted + FrameBytes - 1) / FrameBytes * Mixer.Channels; left > 0; left -= SamplesAtOnce)
        {
            int count = Math.Min(left, SamplesAtOnce);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }

    /// <summary>With no sound card, Linux's sound library fills the terminal with lines about it.</summary>
    private static void SilenceSystemComplaints()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
