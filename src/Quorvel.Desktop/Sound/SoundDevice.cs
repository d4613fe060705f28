using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvel.Desktop;

/// <summary>
/// Feeds the system's default sound device from the game's synthesiser, on SDL's audio thread. SDL moves the stream
/// to another device when this one is unplugged.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle synthesiser;

    /// <summary>With no device the game goes on in silence, and synthesises nothing.</summary>
    public SoundDevice(SoundStage stage)
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Synthesiser.Channels,
            freq = Synthesiser.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            Log.Warning($"There is no sound device ({SDL_GetError()}); playing without sound");
            return;
        }

        synthesiser = GCHandle.Alloc(stage.Connect());
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle.ToIntPtr(synthesiser));
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            synthesiser.Free();
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var source = (Synthesiser)GCHandle.FromIntPtr(handle).Target!;
        float* samples = stackalloc float[SamplesAtOnce];
        for (int needed = neededBytes / sizeof(float); needed > 0; needed -= SamplesAtOnce)
        {
            int count = Math.Min(needed, SamplesAtOnce);
            source.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
