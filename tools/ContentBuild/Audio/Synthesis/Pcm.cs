/*
 * Holds the sample rate and frequency limits, and the arithmetic that converts units and measures,
 * scales or mixes sample arrays.
 */
namespace ContentBuild.Audio;

/// <summary>The sample format, and measurements on one channel of samples.</summary>
public static class Pcm
{
    public const int Rate = 44100;
    public const float LowestFrequency = 20;
    public const float HighestFrequency = 18000;

    private const int LoudnessWindow = Rate / 20;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>The RMS of the loudest 50 ms, which follows the ear better than the peak does.</summary>
    public static float Loudness(float[] samples)
    {
        // A running sum: each step adds the newest square and drops the one that leaves the
        // window.
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= LoudnessWindow)
                energy -= samples[i - LoudnessWindow] * samples[i - LoudnessWindow];
            most = Math.Max(most, energy);
        }
        // Divides by the whole window even for shorter sounds, so 441 samples of 1 measure √(441 /
        // 2205), about 0.45.
        return (float)Math.Sqrt(most / LoudnessWindow);
    }

    public static void Scale(float[] samples, float gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>
    /// The target must be at least as long as the source.
    /// </summary>
    public static void Add(float[] source, float[] target)
    {
        for (int i = 0; i < source.Length; i++)
            target[i] += source[i];
    }
}
