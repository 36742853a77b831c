namespace Vexalon.Desktop;

/// <summary>
/// Keeps the mix below its ceiling. It looks a little ahead, so that the level glides down before a peak instead of
/// snapping, and lets it back up slowly. The gains of the mix leave room enough that it seldom has to act.
/// </summary>
sealed class Limiter
{
    /// <summary>Frames by which the output lags the input.</summary>
    public const int LookAheadFrames = 64;

    // Below -1 dB with a margin for the peaks that fall between samples.
    public const float Ceiling = 0.8f;

    private const int Window = LookAheadFrames + 1;
    private const float ReleaseSeconds = 0.3f;
    private const float ReleasePerFrame = 1 / (ReleaseSeconds * Mixer.SampleRate);

    private readonly float[] _delayed = new float[LookAheadFrames * Mixer.Channels];
    private readonly float[] _needed = new float[Window];
    private readonly float[] _held = new float[Window];
    private int _frame;
    private float _lowestNeeded = 1;
    private float _released = 1;
    private double _heldSum = Window;

    public Limiter()
    {
        Array.Fill(_needed, 1);
        Array.Fill(_held, 1);
    }

    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += 2, _frame = (_frame + 1) % (Window * LookAheadFrames))
        {
            float peak = Math.Max(Math.Abs(stereo[i]), Math.Abs(stereo[i + 1]));
            float held = Hold(peak > Ceiling ? Ceiling / peak : 1);
            _released = Math.Min(held, _released + (1 - _released) * ReleasePerFrame);

            // Every gain averaged here is at most that of the frame leaving now, which all their windows saw.
            int slot = _frame % Window;
            _heldSum += _released - _held[slot];
            _held[slot] = _released;
            float gain = Math.Min(1, (float)(_heldSum / Window));

            int delayed = _frame % LookAheadFrames * Mixer.Channels;
            (float left, float right) = (_delayed[delayed], _delayed[delayed + 1]);
            (_delayed[delayed], _delayed[delayed + 1]) = (stereo[i], stereo[i + 1]);
            stereo[i] = left * gain;
            stereo[i + 1] = right * gain;
        }
    }

    /// <summary>The lowest gain needed by this frame and the look-ahead's worth before it.</summary>
    private float Hold(float needed)
    {
        int slot = _frame % Window;
        float leaving = _needed[slot];
        _needed[slot] = needed;
        if (needed <= _lowestNeeded)
            _lowestNeeded = needed;
        else if (leaving <= _lowestNeeded)
        {
            _lowestNeeded = 1;
            foreach (float gain in _needed)
                _lowestNeeded = Math.Min(_lowestNeeded, gain);
        }
        return _lowestNeeded;
    }
}
