/*
 * Produces one sample per call for a single voice. Next reads the phase, advances it by frequency
 * over Pcm.Rate, shifts the reading by a sine when modulation is on, and shapes the result. Both
 * phases persist between calls, so one instance serves one voice, called in sample order.
 */
namespace ContentBuild.Audio;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>One waveform, optionally phase-modulated by a sine. Phases are in cycles.</summary>
public sealed class Oscillator(Waveform waveform, float phase, Random random)
{
    private float _modulatorPhase;

    public float Next(float frequency, float modulatorRatio, float modulationIndex)
    {
        float step = frequency / Pcm.Rate;
        float at = phase;
        phase = Wrap(phase + step);
        if (modulationIndex > 0)
        {
            at = Wrap(at + modulationIndex / MathF.Tau * MathF.Sin(MathF.Tau * _modulatorPhase));
            _modulatorPhase = Wrap(_modulatorPhase + step * modulatorRatio);
        }

        return waveform switch
        {
            Waveform.Sine => MathF.Sin(MathF.Tau * at),
            Waveform.Triangle => 1 - 4 * MathF.Abs(Wrap(at + 0.25f) - 0.5f),
            Waveform.Saw => 2 * at - 1 - RoundedEdge(at, step),
            Waveform.Square => (at < 0.5f ? 1 : -1) + RoundedEdge(at, step) - RoundedEdge(Wrap(at + 0.5f), step),
            _ => random.NextSingle() * 2 - 1,
        };
    }

    private static float Wrap(float cycles) => cycles - MathF.Floor(cycles);

    // PolyBLEP: a sharp jump would alias into whistles that are out of tune.
    private static float RoundedEdge(float at, float step)
    {
        // With a step of 0.01, a phase of 0.005 gives -(1 - 0.5)² = -0.25, which lifts the saw
        // from -0.99 to -0.74. Further than one step from the wrap the correction is 0.
        if (at < step)
            return -Square(1 - at / step);
        return at > 1 - step ? Square(1 - (1 - at) / step) : 0;
    }

    private static float Square(float value) => value * value;
}
