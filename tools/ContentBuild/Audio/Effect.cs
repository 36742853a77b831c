/*
 * Renders one 'sound' statement to a single channel. The constructor reads the effect's own
 * settings before a Patch takes the same heading. Render plays the patch, mixes in the reverb and
 * filters out rumble, and only then measures loudness, so the level holds for the finished sound;
 * trimming the tail comes last.
 */
namespace ContentBuild.Audio;

/// <summary>A <c>sound</c> of a recipe file: one mono effect.</summary>
public sealed class Effect : ISound
{
    private const float Silence = 0.0002f;
    private const int FadeOutSamples = Pcm.Rate / 200;

    private readonly Patch _patch;
    private readonly float _level;
    private readonly (float Amount, float Seconds) _reverb;

    public Effect(Statement heading)
    {
        if (heading.Keyword != "sound")
            throw heading.Error($"expected 'sound', not '{heading.Keyword}'");

        Heading = heading;
        _level = Pcm.Gain(heading.Number("level", -60, 0));
        _reverb = heading.Pair("reverb", 1, 4);
        heading.Finish(words: 1);
        _patch = new Patch(heading);
    }

    public Statement Heading { get; }

    public float[][] Render()
    {
        // The seed is the sum of the name's character codes, so it stays the same from build to
        // build.
        float[] samples = _patch.Render([Note.ConcertA], gate: 0, seed: Heading.Name.Sum(letter => letter));
        if (_reverb is { Amount: > 0, Seconds: > 0 })
        {
            // Lengthened before the reverb runs, so that its tail has room to ring out.
            Array.Resize(ref samples, samples.Length + Pcm.Samples(_reverb.Seconds));
            float[] wet = Reverb.Of(samples, _reverb.Seconds);
            Pcm.Scale(wet, _reverb.Amount);
            Pcm.Add(wet, samples);
        }
        samples = Filter.WithoutRumble(samples);
        Pcm.Scale(samples, _level / Pcm.Loudness(samples));
        return [WithoutSilentTail(samples)];
    }

    // A tail that nobody hears would still hold one of the sixteen voices.
    private static float[] WithoutSilentTail(float[] samples)
    {
        // When no sample exceeds Silence the index is -1, and at most FadeOutSamples - 1 samples
        // are kept.
        int lastHeard = Array.FindLastIndex(samples, sample => MathF.Abs(sample) > Silence);
        float[] kept = samples[..Math.Min(samples.Length, lastHeard + FadeOutSamples)];
        // Counts back from the end: the last sample is multiplied by 0, the one before it by 1 /
        // FadeOutSamples, so the cut makes no step.
        for (int i = 0; i < Math.Min(FadeOutSamples, kept.Length); i++)
            kept[^(i + 1)] *= (float)i / FadeOutSamples;
        return kept;
    }
}
