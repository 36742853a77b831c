namespace Vexalon.Playtest;

/// <summary>
/// What makes the pilot an ordinary player. The campaign is balanced against these, so they are never tuned to make a
/// stage pass. Lengths are world units of 100 px.
/// </summary>
internal static class PilotLimits
{
    /// <summary>It looks and makes up its mind ten times a second.</summary>
    public const int FramesPerGlance = 6;
    public const float GlanceSeconds = FramesPerGlance * HeadlessHost.FrameSeconds;

    /// <summary>What it acts on is two glances old: 0.2 s.</summary>
    public const int GlancesLate = 2;
    public const float ReactionSeconds = GlancesLate * GlanceSeconds;

    /// <summary>It dodges only so many enemies at a time, the nearest.</summary>
    public const int Attention = 3;

    /// <summary>About every five seconds something else catches its eye, and for half a second it decides nothing.</summary>
    public const float LapseChance = GlanceSeconds / 5;
    public const int LapseGlances = 5;

    /// <summary>How far ahead it imagines their courses, as straight lines.</summary>
    public const float ForesightSeconds = 0.8f;

    /// <summary>How long it keeps in mind an enemy that has faded or gone into fog.</summary>
    public const float MemorySeconds = 1.5f;

    /// <summary>It misjudges a place by up to this much, and a velocity by up to this share.</summary>
    public const float PlaceError = 0.15f;
    public const float VelocityError = 0.2f;

    /// <summary>The hand crosses the screen in 0.8 s, and needs 0.1 s to reach that speed.</summary>
    public const float HandSpeed = 9;
    public const float HandAcceleration = 90;

    /// <summary>A stroke misses its end by up to this share of its length.</summary>
    public const float StrokeError = 0.15f;
}
