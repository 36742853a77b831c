namespace Engine;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both stand still in the background.</summary>
public static class Time
{
    public const int FixedStepsPerSecond = 40;
    public const float FixedDelta = 1f / FixedStepsPerSecond;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>Game seconds covered by this frame, or by this fixed step inside one.</summary>
    public static float Delta => Clock.IsInFixedStep ? FixedDelta : Clock.Delta;

    /// <summary>Real seconds covered by this frame, or by this fixed step inside one.</summary>
    public static float RealDelta => Clock.IsInFixedStep ? Clock.FixedRealDelta : Clock.RealDelta;

    /// <summary>The frame's game seconds, averaged over the last few frames.</summary>
    public static float SmoothDelta => Clock.SmoothDelta;

    /// <summary>The real length of a fixed step at the current scale; never 0.</summary>
    public static float FixedRealDelta => Clock.FixedRealDelta;

    /// <summary>Game seconds since the boot; inside a fixed step, that step's time.</summary>
    public static float Now => (float)(Clock.IsInFixedStep ? Clock.Fixed : Clock.Game);

    /// <summary>The game time of the last fixed step.</summary>
    public static float FixedNow => (float)Clock.Fixed;

    public static float RealNow => (float)Clock.Real;
    public static long FrameCount => Clock.FrameCount;

    /// <summary>The wall clock in the player's time zone.</summary>
    public static DateTime LocalNow =>
        DateTime.SpecifyKind(Boot.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime UtcNow => Boot.Current.Host.Clock.GetUtcNow().UtcDateTime;

    private static Clock Clock => Boot.Current.Clock;
}
