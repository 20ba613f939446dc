/*
 * Connects a SoundMixer to an SDL audio stream. The main thread passes the stage on through
 * Follow, while SDL calls Feed on its own thread whenever the stream wants more data. The two meet
 * only in the mixer, which Feed reaches through a GCHandle. Without a stream, Follow does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lanemarch.Desktop;

/// <summary>Plays the stage on the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesAtOnce = 512;
    private const int MillisecondsToFadeOut = 80;

    private readonly SoundMixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundOutput()
    {
        // Without a sound card only a sound server can help, and ALSA would fill the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        // Native code can hold only a plain pointer, so the handle stands for the mixer and keeps
        // it from being collected.
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)mixerHandle);

        if (stream is null)
            Log.Warning($"There is no sound device, so the game runs silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Follow(GameEngine engine)
    {
        if (stream is not null)
            mixer.Follow(engine.Stage, engine.App.IsPaused);
    }

    public void Dispose()
    {
        // Feed goes on running during this wait, so fades already begun can be heard to their end.
        // A full ramp of a voice takes 5 ms.
        if (stream is not null)
            SDL_Delay(MillisecondsToFadeOut);

        // The stream goes before the handle is freed, because Feed reads the handle for as long as
        // the stream lives.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (SoundMixer)((GCHandle)mixerHandle).Target!;
        var buffer = stackalloc float[SamplesAtOnce];
        // Whole blocks are sent, so the last may overshoot: a wish for 5000 bytes takes three
        // blocks of 2048, or 6144 bytes.
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            mixer.Mix(new Span<float>(buffer, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)buffer, SamplesAtOnce * sizeof(float));
        }
    }
}
