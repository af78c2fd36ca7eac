/*
 * Opens a playback stream of mono float samples at the mixer's rate, which SDL fills by calling
 * Refill whenever it wants more. The mixer travels through native code as a GCHandle, which must
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Huddle.Desktop;

/// <summary>Feeds the mixer to the sound device, from the device's own thread.</summary>
internal sealed unsafe class Speaker(SDL_AudioStream* stream, GCHandle mixer) : IDisposable
{
    /// <summary>Null where there is no sound device: the game then plays in silence.</summary>
    public static Speaker? TryOpen(Mixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        // Keeps the mixer from being collected while only native code refers to it.
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, GCHandle.ToIntPtr(handle));
        if (stream == null)
        {
            handle.Free();
            return null;
        }

        // SDL opens the device paused, so nothing is heard before this.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream, handle);
    }

    public void Dispose()
    {
        // Ends the callbacks before the handle is freed, or Refill could look up a dead handle.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint handle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int Chunk = 256;
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[Chunk];
        // Whole chunks of 1024 bytes: a request for 1500 gets 2048, and the stream queues the
        // surplus. A request for 0 adds nothing.
        for (; bytesWanted > 0; bytesWanted -= Chunk * sizeof(float))
        {
            mixer.Mix(new Span<float>(samples, Chunk));
            SDL_PutAudioStreamData(stream, (nint)samples, Chunk * sizeof(float));
        }
    }
}
