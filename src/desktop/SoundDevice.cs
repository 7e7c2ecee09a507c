/*
 * Opens SDL's default playback device as a stream whose callback pulls samples from the mixer
 * whenever SDL wants more. TryOpen passes the mixer to that callback as a handle, and SetPaused
 * stops or resumes the pulling. Dispose ends it all.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Sound;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The computer's sound output, which draws on the world's mixer from a thread of its own.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesInBlock = 1024;

    /// <summary>
    /// Keeps the mixer reachable while only native code refers to it, so it must outlive the
    /// stream.
    /// </summary>
    private GCHandle<Mixer> _mixer = new(Mixer.Current);
    private SDL_AudioStream* _stream;

    private SoundDevice() { }

    /// <summary>Null on a computer without sound.</summary>
    public static SoundDevice? TryOpen()
    {
        var device = new SoundDevice();
        var mixer = GCHandle<Mixer>.ToIntPtr(device._mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            device._stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixer);
        if (device._stream is null)
        {
            // The error is read before Dispose, whose own SDL calls could replace it.
            Log.Info($"Running without sound: {SDL_GetError()}");
            device.Dispose();
            return null;
        }

        Mixer.PrepareAllClips().Forget();
        // SDL opens such a stream paused, so without this Feed would not be called.
        device.SetPaused(false);
        return device;
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first: Feed must not run once the handle is freed.
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        // On SDL's own thread, which the sound system tells of a sound that ran dry.
        LibraryMessages.HearSound();
        var block = stackalloc float[SamplesInBlock];
        // 10000 bytes are 2500 floats, mixed as 1024, 1024 and 452.
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesInBlock)
        {
            var count = Math.Min(left, SamplesInBlock);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
