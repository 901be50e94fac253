/*
 * Opens a playback stream of stereo 32-bit floats at the mixer's rate, which SDL keeps supplied by
 * calling Feed whenever it runs short. Mixer.HasOutput and the handler on App.Paused are set only
 * once the stream exists, and Dispose takes both back before it destroys the stream, so that no
 * pause reaches a freed one.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Blokhaven.Desktop;

/// <summary>Feeds the mix to the sound card, from the card's own thread. Without a card it does nothing.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            return;
        }
        Mixer.HasOutput = true;
        App.Paused.Add(SetPaused);
        // SDL opens such a stream paused, so nothing is heard until this resumes it.
        SetPaused(false);
    }

    public void Dispose()
    {
        App.Paused.Remove(SetPaused);
        Mixer.HasOutput = false;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint unused, SDL_AudioStream* hungry, int wantedBytes, int totalBytes)
    {
        var block = stackalloc Float2[BlockFrames];
        int blockBytes = BlockFrames * sizeof(Float2);
        // Only whole blocks are mixed, so the last may overshoot: for 3000 bytes wanted, two
        // blocks of 2048 go in and the surplus waits in the stream.
        for (int fed = 0; fed < wantedBytes; fed += blockBytes)
        {
            Mixer.Mix(new(block, BlockFrames));
            SDL_PutAudioStreamData(hungry, (nint)block, blockBytes);
        }
    }

    private void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
}
