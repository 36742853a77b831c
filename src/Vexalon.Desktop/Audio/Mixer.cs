using Engine.Platform;

namespace Vexalon.Desktop;

/// <summary>Mixes effects from memory and music from the disk. The game calls in while the device's thread mixes.</summary>
public sealed class Mixer(string folder, ILogSink log) : IAudioMixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;
    public const int VoiceCount = 16;

    /// <summary>
    /// 5 dB. The sounds are made quiet enough for sixteen voices and the music to meet without clipping; this brings
    /// a busy battle to about -18 LUFS, where a player need not turn the volume up.
    /// </summary>
    public const float MasterGain = 1.78f;

    /// <summary>Frames by which what is heard lags what is played.</summary>
    public const int LatencyFrames = Limiter.LookAheadFrames;

    private const float SampleGain = MasterGain / short.MaxValue;

    private readonly Lock _gate = new();
    private readonly List<Effect> _effects = [];
    private readonly Voice[] _voices = new Voice[VoiceCount];
    private readonly MusicTrack _music = new();
    private readonly Limiter _limiter = new();
    private string? _musicName;

    public float MusicVolume { get; set; } = 1;
    public bool IsMusicMuted { get; set; }
    public bool AreEffectsPaused { get; set; }

    public int LoadEffect(string name)
    {
        using WaveReader? wave = Open(name);
        _effects.Add(new Effect(wave?.ReadAll() ?? [], wave?.Channels ?? 1));
        return _effects.Count - 1;
    }

    public void PlayEffect(int handle)
    {
        Effect effect = _effects[handle];
        lock (_gate)
        {
            int shortest = 0;
            for (int i = 0; i < _voices.Length; i++)
            {
                // Copies that start together would only be one louder sound.
                if (_voices[i].Effect == effect && _voices[i].Position == 0)
                    return;
                if (_voices[i].FramesLeft < _voices[shortest].FramesLeft)
                    shortest = i;
            }
            _voices[shortest] = new Voice { Effect = effect };
        }
    }

    public void PlayMusic(string name) => ChangeMusic(name);

    public void StopMusic() => ChangeMusic(null);

    /// <summary>Fills the buffer with the next stretch of interleaved stereo.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_gate)
        {
            _music.AddTo(output, IsMusicMuted ? 0 : MusicVolume);
            for (int i = 0; i < _voices.Length && !AreEffectsPaused; i++)
                _voices[i].AddTo(output);
        }
        _limiter.Apply(output);
    }

    /// <summary>Adds one frame of a mono or stereo source to one frame of the output.</summary>
    internal static void AddFrame(Span<float> output, ReadOnlySpan<short> frame, float gain)
    {
        output[0] += frame[0] * (gain * SampleGain);
        output[1] += frame[^1] * (gain * SampleGain);
    }

    private void ChangeMusic(string? name)
    {
        if (name == _musicName)
            return;
        _musicName = name;
        WaveReader? wave = name == null ? null : Open(name);
        lock (_gate)
            _music.ChangeTo(wave);
    }

    private WaveReader? Open(string name)
    {
        FileStream? file = null;
        try
        {
            file = File.OpenRead(Path.Join(folder, name + ".wav"));
            return new WaveReader(file);
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            file?.Dispose();
            log.Write(LogLevel.Error, $"Missing resource: the sound {name} ({error.Message})");
            return null;
        }
    }

    private sealed class Effect(short[] samples, int channels)
    {
        public int Frames { get; } = samples.Length / channels;

        public ReadOnlySpan<short> FrameAt(int position) => samples.AsSpan(position * channels, channels);
    }

    private struct Voice
    {
        public Effect? Effect;
        public int Position;

        public readonly int FramesLeft => (Effect?.Frames ?? 0) - Position;

        public void AddTo(Span<float> output)
        {
            int frames = Math.Min(FramesLeft, output.Length / Channels);
            for (int i = 0; i < frames; i++)
                AddFrame(output[(i * Channels)..], Effect!.FrameAt(Position++), 1);
        }
    }
}
