using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>Plays the engine's mix on the default sound device; without one the game runs silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FrameBytes = Mixer.Channels * sizeof(float);
    private const int FramesPerChunk = 512;

    private SDL_AudioStream* stream;

    /// <summary>Whether the player has been told that there is no sound, since the last time that there was.</summary>
    private bool hasWarned;

    /// <summary>The device is open only while this holds: a paused one would still be fed with silence.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            if (value == field)
                return;

            field = value;
            if (value)
                Open();
            else
                Close();
        }
    }

    public void Dispose() => IsPlaying = false;

    private void Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_WasInit(SDL_InitFlags.SDL_INIT_AUDIO) != 0 || InitAudio())
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
        else if (!hasWarned)
            EngineLog.Warning($"Running without sound ({SDL_GetError()}).");
        hasWarned = stream is null;
    }

    private static bool InitAudio()
    {
        Alsa.KeepQuiet();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Close()
    {
        SDL_DestroyAudioStream(stream);
        stream = null;
    }

    /// <summary>Called on the device's own thread whenever it runs low.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[FramesPerChunk * Mixer.Channels];
        for (var left = (bytesWanted + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesPerChunk)
        {
            var frames = Math.Min(left, FramesPerChunk);
            Mixer.Mix(new Span<float>(chunk, frames * Mixer.Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, frames * FrameBytes);
        }
    }
}
