/*
 * Opens the default playback device through SDL, which then pulls the sound. The constructor gives
 * SDL a handle to the mixer and the address of Feed, and SDL calls Feed whenever the stream wants
 * more samples. SDL opens such a device paused, so the constructor ends by resuming it. With no
 * device the stream stays null, and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>Feeds the mix to the default audio device, if there is one.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 512;

    private readonly GCHandle<Mixer> _mixer;
    private readonly SDL_AudioStream* _stream;

    public Speaker(Mixer source, ILogSink log)
    {
        // Native code cannot hold a managed reference. The handle stands in for one and keeps the
        // mixer alive until Dispose.
        _mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            nint context = GCHandle<Mixer>.ToIntPtr(_mixer);
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, context);
        }
        if (_stream == null)
            log.Write(LogLevel.Info, $"Playing without sound: {SDL_GetError()}");
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream != null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is not called again, and only then may
        // the handle go.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint context, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int Samples = BlockFrames * Mixer.Channels;
        float* block = stackalloc float[Samples];
        // Whole blocks are put, so a need of one byte more than a block puts two. The stream keeps
        // the surplus for later.
        for (; neededBytes > 0; neededBytes -= Samples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(context).Target.Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
