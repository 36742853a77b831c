namespace ContentBuild.Audio;

/// <summary>Rises, holds, then decays to the sustain level, which lasts until the note is let go.</summary>
public sealed record Envelope(float Attack, float Hold, float Decay, float Sustain, float Release)
{
    // Any faster edge is heard as a click.
    private const float ShortestEdge = 0.001f;
    private const float Longest = 8;

    public static Envelope Parse(Statement line) =>
        new(
            line.Number("attack", ShortestEdge, Longest, 0.002f),
            line.Number("hold", 0, Longest, 0),
            line.Number("decay", ShortestEdge, Longest, 0.2f),
            line.Number("sustain", 0, 1, 0),
            line.Number("release", ShortestEdge, Longest, 0.05f)
        );

    /// <summary>Without sustain a sound rings out like a bell, however short its note.</summary>
    public float Length(float gate) => Sustain > 0 ? gate + Release : Attack + Hold + Decay;

    public float At(float time, float gate)
    {
        float rise = Math.Min(time / Attack, 1);
        float level = rise * rise * (3 - 2 * rise) * float.Lerp(Sustain, 1, Fall((time - Attack - Hold) / Decay));
        return Sustain > 0 ? level * Fall((time - gate) / Release) : level;
    }

    // Sounds like an exponential decay, but really arrives at zero.
    private static float Fall(float progress)
    {
        float left = 1 - Math.Clamp(progress, 0, 1);
        return left * left * left;
    }
}
