namespace Engine;

/// <summary>A timed change or delayed call that belongs to no object, so it outlives deactivation.</summary>
public sealed class Tween
{
    private readonly long firstFrame = Time.FrameCount;
    private float duration;
    private float elapsed;
    private bool isRealTime;
    private Action<float>? update;
    private Action? complete;

    private Tween() => Boot.Current.Tweens.Add(this);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Calls <paramref name="action"/> after the delay, in the next frame at the earliest.</summary>
    public static Tween Delay(float seconds, Action action, bool realTime = false) =>
        new()
        {
            duration = seconds,
            complete = action,
            isRealTime = realTime,
        };

    /// <summary>Calls <paramref name="action"/> in the next frame, whatever the time scale.</summary>
    public static Tween NextFrame(Action action) => Delay(0, action);

    /// <summary>Reports the eased value each frame from the next one on, last of all exactly <paramref name="to"/>.</summary>
    public static Tween To(
        float from,
        float to,
        float seconds,
        Action<float> update,
        Ease ease = Ease.Linear,
        Action? complete = null,
        bool realTime = false
    ) =>
        new()
        {
            duration = seconds,
            update = progress => update(progress >= 1 ? to : from + (to - from) * ease.At(progress)),
            complete = complete,
            isRealTime = realTime,
        };

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(Clock clock)
    {
        if (!IsRunning || firstFrame == clock.FrameCount)
            return;
        elapsed += isRealTime ? clock.RealDelta : clock.Delta;
        bool isOver = elapsed >= duration;
        Log.Guard(update, isOver ? 1 : elapsed / duration);
        if (!isOver || !IsRunning)
            return;
        Stop();
        Log.Guard(complete);
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Advance(Clock clock)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            tweens[i].Advance(clock);
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
