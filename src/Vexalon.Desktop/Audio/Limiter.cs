namespace Vexalon.Desktop;

/// <summary>Turns the mix down the moment it would clip and lets it back up slowly.</summary>
sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float ReleaseSeconds = 0.25f;
    private const float ReleasePerFrame = 1 / (ReleaseSeconds * Mixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            _gain += (1 - _gain) * ReleasePerFrame;
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
        }
    }
}
