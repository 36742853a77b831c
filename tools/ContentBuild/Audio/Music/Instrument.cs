namespace ContentBuild.Audio;

/// <summary>A patch that plays notes, with its place in the mix.</summary>
public sealed class Instrument
{
    private readonly Patch _patch;
    private readonly float _level;
    private readonly float _pan;
    private readonly float _width;

    public Instrument(Statement heading)
    {
        _level = Pcm.Gain(heading.Number("level", -60, 0));
        _pan = heading.Number("pan", -1, 1, 0);
        _width = heading.Number("width", 0, 1, 0);
        Echo = heading.Number("echo", 0, 1, 0);
        Reverb = heading.Number("reverb", 0, 1, 0);
        Pump = heading.Number("pump", 0, 1, 0);
        heading.Finish(words: 1);
        _patch = new Patch(heading);
    }

    public float Echo { get; }
    public float Reverb { get; }

    /// <summary>How far it ducks on every beat, to leave room for the kick.</summary>
    public float Pump { get; }

    /// <summary>Left and right of one chord, at the instrument's level whatever the pitches.</summary>
    public float[][] Play(float[] pitches, float seconds)
    {
        float[] left = _patch.Render(pitches, seconds, seed: 1);

        // A second take differs in its noise and detuning, and the ear hears that as width.
        float[] right = _width > 0 ? _patch.Render(pitches, seconds, seed: 2) : [.. left];
        for (int i = 0; i < right.Length; i++)
            right[i] = float.Lerp(left[i], right[i], _width);

        Pcm.Scale(left, _level / Pcm.Loudness(left) * MathF.Sqrt(1 - _pan));
        Pcm.Scale(right, _level / Pcm.Loudness(right) * MathF.Sqrt(1 + _pan));
        return [left, right];
    }
}
