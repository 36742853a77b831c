namespace Vexalon.Desktop;

/// <summary>The looping piece. Every change of piece or volume glides, so that none clicks.</summary>
internal sealed class MusicTrack
{
    private const float GlideSeconds = 0.15f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);

    private WaveReader? _playing;
    private WaveReader? _wanted;
    private short[] _samples = [];
    private float _gain;

    public void ChangeTo(WaveReader? piece)
    {
        if (_wanted != _playing)
            _wanted?.Dispose();
        _wanted = piece;
    }

    public void AddTo(Span<float> output, float volume)
    {
        if (_playing != _wanted && _gain == 0)
        {
            _playing?.Dispose();
            _playing = _wanted;
        }
        if (_playing == null)
            return;

        int frames = output.Length / Mixer.Channels;
        int channels = _playing.Channels;
        if (_samples.Length < output.Length)
            _samples = new short[output.Length];
        try
        {
            _playing.ReadLooping(_samples.AsSpan(0, frames * channels));
        }
        catch (IOException)
        {
            // The file went away beneath us, as in a rebuild: silence is better than an end to the game.
            Array.Clear(_samples);
        }

        float target = _playing == _wanted ? volume : 0;
        for (int i = 0; i < frames; i++)
        {
            _gain += Math.Clamp(target - _gain, -GlidePerFrame, GlidePerFrame);
            Mixer.AddFrame(output[(i * Mixer.Channels)..], _samples.AsSpan(i * channels, channels), _gain);
        }
    }
}
