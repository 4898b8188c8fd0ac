using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Parsnub.Desktop;

/// <summary>Plays the engine's mixer on the default output, pulling from SDL's sound thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;

    SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when the machine has no sound output; the game then runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, 0)
            : null;
        if (stream == null)
        {
            Log.Notice($"Running without sound: {SDL_GetError()}");
            return null;
        }
        Mixer.Open();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>A device that takes the mix at a real one's pace and plays it nowhere: for measuring a machine with none.</summary>
    public static SoundDevice? OpenSilent()
    {
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        return TryOpen();
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        Mixer.Close();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            var samples = Math.Min(wanted, ChunkSamples);
            Mixer.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
