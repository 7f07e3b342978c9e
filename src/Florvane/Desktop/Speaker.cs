using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Florvane;

/// <summary>Plays the mixer on the sound device, which asks for samples on a thread of its own.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int SamplesAtATime = 512;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    Speaker(Mixer source)
    {
        mixer = new(source);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>A speaker starts paused.</summary>
    public bool IsPaused
    {
        get;
        set
        {
            if (value != field) _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    } = true;

    /// <summary>None on a machine with no sound device, where the game runs silently.</summary>
    /// <param name="toNowhere">
    /// Plays on a device that only takes the samples, at the pace of a real one: a program that plays the game then makes and mixes
    /// all the sound that a player would hear, and what it measures holds, on any machine and without a noise.
    /// </param>
    public static Speaker? TryOpen(Mixer mixer, bool toNowhere = false)
    {
        LibraryChatter.SilenceSound();
        if (toNowhere) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy"u8);
        var speaker = new Speaker(mixer);
        mixer.IsHeard = speaker.stream is not null;
        if (mixer.IsHeard) return speaker;
        Log.Info($"There is no sound device ({SDL_GetError()}).");
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* samples = stackalloc float[SamplesAtATime];
        for (; bytesWanted > 0; bytesWanted -= SamplesAtATime * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(samples, SamplesAtATime));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtATime * sizeof(float));
        }
    }
}
