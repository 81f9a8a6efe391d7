using Rubbleyard.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Rubbleyard.Desktop.Audio;

/// <summary>The system's default sound device, fed from the main thread through a short queue.</summary>
public sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int PairSize = 2 * sizeof(float);
    private const int ShortestQueue = SoundClip.SampleRate / 20;
    private const int LongestQueue = SoundClip.SampleRate / 4;

    private readonly SDL_AudioStream* stream;
    private int queueLength = ShortestQueue;

    private SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    bool ISoundOutput.IsLive => true;

    /// <summary>Null when there is no device: the game is then silent.</summary>
    public static SoundDevice? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return null;
        }

        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // A slow machine gets a longer queue, which is less annoying than gaps; it shrinks again while frames keep up.
    int ISoundOutput.PairsWanted(float seconds)
    {
        var queued = SDL_GetAudioStreamQueued(stream) / PairSize;
        queueLength = Math.Clamp(queued == 0 ? queueLength * 5 / 4 : queueLength - 4, ShortestQueue, LongestQueue);
        return queued < 0 ? 0 : Math.Max(0, queueLength - queued);
    }

    void ISoundOutput.Write(ReadOnlySpan<float> samples)
    {
        fixed (float* start = samples)
        {
            SDL_PutAudioStreamData(stream, (nint)start, samples.Length * sizeof(float));
        }
    }
}
