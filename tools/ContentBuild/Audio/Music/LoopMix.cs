namespace ContentBuild.Audio;

/// <summary>
/// Mixes on a circle: whatever rings past the end of the loop, echo and hall included, is heard at
/// its start, so the join is a moment like any other.
/// </summary>
public sealed class LoopMix(int length, int beatSamples)
{
    private const float EchoBeats = 0.75f;
    private const float EchoFeedback = 0.45f;
    private const int EchoRepeats = 6;
    private const int HallSpread = 37;
    private const float RumbleFilterSeconds = 0.25f;
    private const float PumpFallBeats = 0.03f;
    private const float PumpRiseBeats = 0.6f;

    private readonly float[][] _dry = [new float[length], new float[length]];
    private readonly float[] _echoSend = new float[length];
    private readonly float[] _hallSend = new float[length];
    private readonly float[] _duck = [.. Enumerable.Range(0, beatSamples).Select(i => Duck((float)i / beatSamples))];

    public void Add(Instrument instrument, float[][] take, int start, float velocity)
    {
        for (int i = 0; i < take[0].Length; i++)
        {
            int at = (start + i) % length;
            float gain = velocity * (1 - instrument.Pump * _duck[at % beatSamples]);
            float left = take[0][i] * gain;
            float right = take[1][i] * gain;
            _dry[0][at] += left;
            _dry[1][at] += right;
            _echoSend[at] += (left + right) / 2 * instrument.Echo;
            _hallSend[at] += (left + right) / 2 * instrument.Reverb;
        }
    }

    public float[][] Finish(float hallSeconds)
    {
        Parallel.For(
            0,
            _dry.Length,
            side =>
            {
                AddEchoes(side);
                Pcm.Add(
                    Circular(_hallSend, hallSeconds, send => Reverb.Of(send, hallSeconds, side * HallSpread)),
                    _dry[side]
                );
                _dry[side] = Circular(_dry[side], RumbleFilterSeconds, Filter.WithoutRumble);
            }
        );
        return _dry;
    }

    // The repeats bounce from ear to ear.
    private void AddEchoes(int side)
    {
        for (int repeat = side; repeat < EchoRepeats; repeat += 2)
        {
            int delay = (int)((repeat + 1) * EchoBeats * beatSamples);
            float gain = MathF.Pow(EchoFeedback, repeat);
            for (int i = 0; i < length; i++)
                _dry[side][(i + delay) % length] += _echoSend[i] * gain;
        }
    }

    // Plays the end of the loop into the effect first, as if the loop had already gone round once.
    private float[] Circular(float[] samples, float memorySeconds, Func<float[], float[]> effect)
    {
        int runUp = Math.Min(length, Pcm.Samples(2 * memorySeconds));
        return effect([.. samples[^runUp..], .. samples])[runUp..];
    }

    private static float Duck(float beat)
    {
        float recovering = Math.Max(0, 1 - beat / PumpRiseBeats);
        return Math.Min(beat / PumpFallBeats, recovering * recovering);
    }
}
