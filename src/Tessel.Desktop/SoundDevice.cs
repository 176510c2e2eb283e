using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>Feeds the mixer to the system's default sound output, on the device's own thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<AudioMixer> mixerHandle;

    public SoundDevice(AudioMixer mixer)
    {
        mixerHandle = new(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        // Short buffers, so that a letter sounds as the pointer reaches it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{ChunkSamples}");
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(mixerHandle));
        mixer.HasOutput = stream != null && SDL_ResumeAudioStreamDevice(stream);
        if (!mixer.HasOutput) Problem = $"The game is silent, as no sound device opened: {SDL_GetError()}";
    }

    /// <summary>Why there is no sound, if there is none.</summary>
    public string? Problem { get; }

    public void Dispose()
    {
        if (stream != null) SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // On a machine with no sound card, ALSA fills the terminal with what one line of the log says better.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) &&
            NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Mix(new(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
