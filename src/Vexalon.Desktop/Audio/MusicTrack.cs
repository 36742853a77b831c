namespace Vexalon.Desktop;

/// <summary>The looping piece. Every change of piece or volume glides, so that none clicks.</summary>
internal sealed class MusicTrack
{
    private const float GlideSeconds = 0.15f;
    private const float GlidePerFrame = 1 / (GlideSeconds * Mixer.SampleRate);

    private WaveReader? playing;
    private WaveReader? wanted;
    private short[] samples = [];
    private float gain;

    public void ChangeTo(WaveReader? piece)
    {
        if (wanted != playing)
            wanted?.Dispose();
        wanted = piece;
    }

    public void AddTo(Span<float> output, float volume)
    {
        if (playing != wanted && gain == 0)
        {
            playing?.Dispose();
            playing = wanted;
        }
        if (playing == null)
            return;

        int frames = output.Length / Mixer.Channels;
        int channels = playing.Channels;
        if (samples.Length < output.Length)
            samples = new short[output.Length];
        try
        {
            playing.ReadLooping(samples.AsSpan(0, frames * channels));
        }
        catch (IOException)
        {
            // The file went away beneath us, as in a rebuild: silence is better than an end to the game.
            Array.Clear(samples);
        }

        float target = playing == wanted ? volume : 0;
        for (int i = 0; i < frames; i++)
        {
            gain += Math.Clamp(target - gain, -GlidePerFrame, GlidePerFrame);
            Mixer.AddFrame(output[(i * Mixer.Channels)..], samples.AsSpan(i * channels, channels), gain);
        }
    }
}
