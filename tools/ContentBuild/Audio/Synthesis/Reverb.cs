namespace ContentBuild.Audio;

/// <summary>A hall: parallel damped combs, blurred by all-pass filters in series.</summary>
public static class Reverb
{
    private const float Damping = 0.35f;
    private const float Diffusion = 0.6f;
    private const float InputGain = 0.2f;
    private const float LowCut = 220;

    // Primes, so that the repeats never line up into a ring.
    private static readonly int[] CombDelays = [1109, 1259, 1399, 1523, 1667, 1801, 1949, 2111];
    private static readonly int[] AllPassDelays = [613, 431, 283, 151];

    /// <summary>The reverberation alone, 60 dB down after the given time.</summary>
    /// <param name="spread">Extra samples of delay, which set one ear's hall apart from the other's.</param>
    public static float[] Of(float[] dry, float seconds, int spread = 0)
    {
        // Bass in a hall is only mud.
        var lowCut = new Filter(FilterKind.High, new Sweep(LowCut, LowCut), Filter.FlatQ);
        float[] input = Array.ConvertAll(dry, sample => lowCut.Next(sample) * InputGain);

        var wet = new float[dry.Length];
        foreach (int delay in CombDelays)
            AddComb(input, wet, delay + spread, feedback: Pcm.Gain(-60f * delay / Pcm.Samples(seconds)));
        foreach (int delay in AllPassDelays)
            Diffuse(wet, delay + spread);
        return wet;
    }

    private static void AddComb(float[] input, float[] output, int delay, float feedback)
    {
        var line = new float[delay];
        float damped = 0;
        for (int i = 0; i < input.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            output[i] += delayed;
            damped = float.Lerp(delayed, damped, Damping);
            delayed = input[i] + damped * feedback;
        }
    }

    private static void Diffuse(float[] samples, int delay)
    {
        var line = new float[delay];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float delayed = ref line[i % delay];
            float stored = samples[i] + Diffusion * delayed;
            samples[i] = delayed - Diffusion * stored;
            delayed = stored;
        }
    }
}
