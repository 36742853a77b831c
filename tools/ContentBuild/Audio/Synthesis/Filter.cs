/*
 * Filters a signal sample by sample. Next carries two state values from call to call, so each
 * signal needs its own instance and its samples in order; MoveTo shifts the cutoff and leaves that
 * state alone.
 */
namespace ContentBuild.Audio;

/// <summary>
/// Layer takes its option names from these members in lower case and chains its filters in this
/// order.
/// </summary>
public enum FilterKind
{
    Low,
    Band,
    High,
}

/// <summary>A two-pole state-variable filter, which stays stable while its cutoff moves.</summary>
public sealed class Filter(FilterKind kind, Sweep cutoff, float q)
{
    public const float FlatQ = 0.707f;

    private readonly float _damping = 1 / q;
    private float _gain = GainAt(cutoff.From);
    private float _bandState;
    private float _lowState;

    public void MoveTo(float progress) => _gain = GainAt(cutoff.At(progress));

    public float Next(float input)
    {
        float band = (_bandState + _gain * (input - _lowState)) / (1 + _gain * (_gain + _damping));
        float low = _lowState + _gain * band;
        _bandState = 2 * band - _bandState;
        _lowState = 2 * low - _lowState;
        // Low, damped band and high add up to the input, so the high output is what the other two
        // leave.
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => _damping * band,
            _ => input - _damping * band - low,
        };
    }

    /// <summary>Takes out offset and rumble, which cost headroom and cannot be heard.</summary>
    public static float[] WithoutRumble(float[] samples)
    {
        var filter = new Filter(FilterKind.High, new Sweep(Pcm.LowestFrequency, Pcm.LowestFrequency), FlatQ);
        return Array.ConvertAll(samples, filter.Next);
    }

    /// <summary>
    /// The tangent is 1 at a quarter of the sample rate and grows without bound towards half of it,
    /// so cutoffs must stay below that.
    /// </summary>
    private static float GainAt(float frequency) => MathF.Tan(MathF.PI * frequency / Pcm.Rate);
}
