namespace ContentBuild.Audio;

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

    private readonly float damping = 1 / q;
    private float gain = GainAt(cutoff.From);
    private float bandState;
    private float lowState;

    public void MoveTo(float progress) => gain = GainAt(cutoff.At(progress));

    public float Next(float input)
    {
        float band = (bandState + gain * (input - lowState)) / (1 + gain * (gain + damping));
        float low = lowState + gain * band;
        bandState = 2 * band - bandState;
        lowState = 2 * low - lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => damping * band,
            _ => input - damping * band - low,
        };
    }

    /// <summary>Takes out offset and rumble, which cost headroom and cannot be heard.</summary>
    public static float[] WithoutRumble(float[] samples)
    {
        var filter = new Filter(FilterKind.High, new Sweep(Pcm.LowestFrequency, Pcm.LowestFrequency), FlatQ);
        return Array.ConvertAll(samples, filter.Next);
    }

    private static float GainAt(float frequency) => MathF.Tan(MathF.PI * frequency / Pcm.Rate);
}
