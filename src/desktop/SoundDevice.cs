using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tilewright.Desktop;

/// <summary>Plays the engine's mix on the default sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FrameBytes = Mixer.Channels * sizeof(float);
    private const int FramesPerChunk = 512;

    private readonly SDL_AudioStream* stream;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    public bool IsPlaying
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>Null on a machine without sound, where the game runs silent.</summary>
    public static SoundDevice? TryOpen()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is not null)
            return new SoundDevice(stream);

        EngineLog.Warning($"Running without sound ({SDL_GetError()}).");
        return null;
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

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
