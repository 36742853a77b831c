namespace Net.Tarnel.Runtime;

/// <summary>
/// Tweens and waits as routines, which the caller starts on a component of its own. Each reports to <c>callback</c> once a
/// frame and ends with one call of <c>complete</c>, or of <c>callback</c> when there is none.
/// </summary>
public static class FrameTween
{
    /// <summary>Lets the caller end a <see cref="ToStateful"/> tween early.</summary>
    public sealed class StatefulVar
    {
        public bool IsFinish;
    }

    public static IEnumerator<Wait> To(float duration, Action<float>? callback, Action<float>? complete = null) =>
        To(duration, 0, 1, callback, complete);

    public static IEnumerator<Wait> To(
        float duration,
        float endValue,
        Action<float>? callback,
        Action<float>? complete = null
    ) => To(duration, 0, endValue, callback, complete);

    public static IEnumerator<Wait> To(
        float duration,
        float startValue,
        float endValue,
        Action<float>? callback,
        Action<float>? complete = null
    ) => Run(duration, startValue, endValue, callback, complete);

    /// <summary>A tween that ignores the time scale.</summary>
    public static IEnumerator<Wait> RealtimeTo(
        float duration,
        float startValue,
        float endValue,
        Action<float>? callback,
        Action<float>? complete = null
    ) => Run(duration, startValue, endValue, callback, complete, isRealtime: true);

    public static IEnumerator<Wait> DelayTo(
        float delay,
        float duration,
        float startValue,
        float endValue,
        Action<float>? callback,
        Action<float>? complete = null
    ) => Run(duration, startValue, endValue, callback, complete, delay);

    public static IEnumerator<Wait> ToStateful(
        float duration,
        float startValue,
        float endValue,
        Action<float>? callback,
        Action<float>? complete,
        StatefulVar? sVar
    ) => Run(duration, startValue, endValue, callback, complete, state: sVar);

    /// <summary>Waits while the condition holds, reporting the game time spent waiting.</summary>
    public static IEnumerator<Wait> While(
        bool needBeginSkip,
        Func<bool> fnCheckCondition,
        Action<float>? callback,
        Action<float>? complete = null
    )
    {
        if (needBeginSkip)
            yield return Wait.Frame;
        yield return Wait.For(Watch(fnCheckCondition, callback, complete, delay: null));
    }

    public static IEnumerator<Wait> DelayWhile(
        float delay,
        Func<bool> fnCheckCondition,
        Action<float>? callback,
        Action<float>? complete = null
    ) => Watch(fnCheckCondition, callback, complete, delay);

    // In both loops the count starts one frame short, so that the starting frame reports a time of zero.
    private static IEnumerator<Wait> Run(
        float duration,
        float from,
        float to,
        Action<float>? callback,
        Action<float>? complete,
        float? delay = null,
        bool isRealtime = false,
        StatefulVar? state = null
    )
    {
        float elapsed = -Delta(isRealtime);
        while (IsDelaying(ref elapsed, delay))
            yield return Wait.Frame;

        while (elapsed < duration && state is not { IsFinish: true })
        {
            elapsed += Delta(isRealtime);
            callback?.Invoke(duration > 0 ? Maths.Lerp(from, to, elapsed / duration) : to);
            yield return Wait.Frame;
        }
        (complete ?? callback)?.Invoke(to);
    }

    private static IEnumerator<Wait> Watch(
        Func<bool> condition,
        Action<float>? callback,
        Action<float>? complete,
        float? delay
    )
    {
        float elapsed = -Time.Delta;
        while (IsDelaying(ref elapsed, delay))
            yield return Wait.Frame;

        while (condition())
        {
            elapsed += Time.Delta;
            callback?.Invoke(elapsed);
            yield return Wait.Frame;
        }
        (complete ?? callback)?.Invoke(elapsed + Time.Delta);
    }

    /// <summary>Counts one frame of a delay. At its end the count carries over the time by which it was overrun.</summary>
    private static bool IsDelaying(ref float elapsed, float? delay)
    {
        if (delay is not { } seconds)
            return false;
        bool isDelaying = elapsed < seconds;
        elapsed += isDelaying ? Time.Delta : -(seconds + Time.Delta);
        return isDelaying;
    }

    private static float Delta(bool isRealtime) => isRealtime ? Time.RealDelta : Time.Delta;
}
