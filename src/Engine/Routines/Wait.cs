namespace Engine;

/// <summary>What a routine waits for before its next step: <c>yield return Wait.Frame;</c></summary>
public readonly struct Wait
{
    internal readonly WaitKind Kind;
    internal readonly float Duration;
    internal readonly object? Subject;

    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait Frame => default;

    /// <summary>Until the bodies have moved and the contacts been told in the coming, or running, fixed step.</summary>
    public static Wait FixedStep => new(WaitKind.FixedStep);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    /// <summary>Until the condition holds; it is tested once a frame, first in the next one.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs <paramref name="steps"/> in place, as a call would: no frame is lost before or after.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Nested, subject: steps);
}

internal enum WaitKind
{
    Frame,
    FixedStep,
    Seconds,
    RealSeconds,
    Condition,
    Routine,
    Nested,
}
