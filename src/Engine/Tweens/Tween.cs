namespace Engine;

/// <summary>A timed change or delayed call that belongs to no object, so it outlives deactivation.</summary>
public sealed class Tween
{
    private readonly long _firstFrame = Time.FrameCount;
    private float _duration;
    private float _elapsed;
    private bool _isRealTime;
    private Action<float>? _update;
    private Action? _complete;

    private Tween() => Boot.Current.Tweens.Add(this);

    public bool IsRunning { get; private set; } = true;

    /// <summary>Calls <paramref name="action"/> after the delay, in the next frame at the earliest.</summary>
    public static Tween Delay(float seconds, Action action, bool realTime = false) =>
        new()
        {
            _duration = seconds,
            _complete = action,
            _isRealTime = realTime,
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
            _duration = seconds,
            _update = progress => update(progress >= 1 ? to : from + (to - from) * ease.At(progress)),
            _complete = complete,
            _isRealTime = realTime,
        };

    /// <summary>Ends it where it is, without its completion.</summary>
    public void Stop() => IsRunning = false;

    internal void Advance(Clock clock)
    {
        if (!IsRunning || _firstFrame == clock.FrameCount)
            return;
        _elapsed += _isRealTime ? clock.RealDelta : clock.Delta;
        bool isOver = _elapsed >= _duration;
        Log.Guard(_update, isOver ? 1 : _elapsed / _duration);
        if (!isOver || !IsRunning)
            return;
        Stop();
        Log.Guard(_complete);
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void Advance(Clock clock)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
            _tweens[i].Advance(clock);
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
