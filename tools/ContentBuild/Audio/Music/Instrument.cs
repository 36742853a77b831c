namespace ContentBuild.Audio;

/// <summary>A patch that plays notes, with its place in the mix.</summary>
public sealed class Instrument
{
    private readonly Patch patch;
    private readonly float level;
    private readonly float pan;
    private readonly float width;

    public Instrument(Statement heading)
    {
        level = Pcm.Gain(heading.Number("level", -60, 0));
        pan = heading.Number("pan", -1, 1, 0);
        width = heading.Number("width", 0, 1, 0);
        Echo = heading.Number("echo", 0, 1, 0);
        Reverb = heading.Number("reverb", 0, 1, 0);
        Pump = heading.Number("pump", 0, 1, 0);
        heading.Finish(words: 1);
        patch = new Patch(heading);
    }

    public float Echo { get; }
    public float Reverb { get; }

    /// <summary>How far it ducks on every beat, to leave room for the kick.</summary>
    public float Pump { get; }

    /// <summary>Left and right of one chord, at the instrument's level whatever the pitches.</summary>
    public float[][] Play(float[] pitches, float seconds)
    {
        float[] left = patch.Render(pitches, seconds, seed: 1);

        // A second take differs in its noise and detuning, and the ear hears that as width.
        float[] right = width > 0 ? patch.Render(pitches, seconds, seed: 2) : [.. left];
        for (int i = 0; i < right.Length; i++)
            right[i] = float.Lerp(left[i], right[i], width);

        Pcm.Scale(left, level / Pcm.Loudness(left) * MathF.Sqrt(1 - pan));
        Pcm.Scale(right, level / Pcm.Loudness(right) * MathF.Sqrt(1 + pan));
        return [left, right];
    }
}
