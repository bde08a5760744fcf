/*
 * Plays the mixer's output through an SDL audio stream. TryOpen starts the audio subsystem, builds
 * the device and resumes it, since SDL opens such a stream paused; from then on SDL calls Feed
 * whenever the stream wants data. The static callback finds its mixer through a GC handle, which
 * has to outlive the stream.
 */
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zorvik.Desktop;

/// <summary>The default sound device, fed from a <see cref="Mixer"/> on the system's audio thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    private AudioDevice()
    {
        mixerHandle = new GCHandle<Mixer>(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null on a machine without sound.</summary>
    public static AudioDevice? TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var device = new AudioDevice();
        if (device.stream is not null && SDL_ResumeAudioStreamDevice(device.stream))
            return device;

        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, which ends the callbacks; one that ran later would look up a
        // freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        var block = stackalloc float[BlockSamples];
        // Whole blocks are delivered, so a request is rounded up and the stream keeps the surplus
        // for later.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
