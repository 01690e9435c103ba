/*
 * Connects the mixer to SDL's default playback device. Start opens an audio stream with Feed as
 * its callback, and SDL then calls Feed on its own thread whenever the device needs more. The
 * mixer travels to that callback as a GCHandle, so the handle has to outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Worldferry.Desktop;

/// <summary>The default audio device. It pulls from the mixer on its own thread, so slow frames go unheard.</summary>
public sealed unsafe class Speakers : IAudioOutput
{
    private const int ChunkSamples = 2048;

    private SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public void Start(Mixer mixer)
    {
        // Long enough to ride out a garbage collection.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "2048");
        mixerHandle = new GCHandle<Mixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));
        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Warning($"没有可用的音频设备，游戏将静音运行：{SDL_GetError()}");
    }

    public void Stop()
    {
        // Destroying the stream ends the callbacks, and only then may the handle they read be
        // released. A stream that never opened is skipped.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        stream = null;
        mixerHandle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(mixerHandle).Target;
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so a request is rounded up. One for 10000 bytes takes two chunks
        // of 8192, and the surplus waits in the stream.
        for (; neededBytes > 0; neededBytes -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
