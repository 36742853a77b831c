/*
 * Advances an iterator of waits on behalf of its owner. Resume asks IsDue unless forced, then
 * RunStep moves the body on until it yields a wait that is not nested. Nested bodies run in place,
 * with their callers kept on a stack. The routine has ended once its body is null or the owner's
 * epoch has moved on.
 */
namespace Engine;

/// <summary>A started routine.</summary>
public sealed class Routine
{
    private readonly int _epoch;
    private IEnumerator<Wait>? _body;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private float _waited;
    private long _lastFrame;

    internal Routine(Component owner, IEnumerator<Wait>? body)
    {
        Owner = owner;
        _epoch = owner.RoutineEpoch;
        _body = body;
    }

    public bool IsRunning => _body != null && _epoch == Owner.RoutineEpoch;

    internal Component Owner { get; }
    internal bool WaitsForFixedStep => _wait.Kind == WaitKind.FixedStep;

    public void Stop() => _body = null;

    /// <summary>Runs the next step when it is due, or regardless with <paramref name="force"/>.</summary>
    internal void Resume(Clock clock, bool force)
    {
        try
        {
            if (force || IsDue(clock))
                RunStep(clock);
        }
        catch (Exception error)
        {
            // An exception in a nested body ends the whole routine; its callers are not resumed.
            Stop();
            Log.Error(error);
        }
    }

    /// <summary>
    /// The frame test comes first, so a second call in one frame adds no time. At 0.4 seconds a
    /// frame, a wait of 1 second ends on the third: 0.4, 0.8, 1.2. A fixed-step wait is never due
    /// here and needs force.
    /// </summary>
    private bool IsDue(Clock clock) =>
        _lastFrame != clock.FrameCount
        && _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => (_waited += clock.Delta) >= _wait.Duration,
            WaitKind.RealSeconds => (_waited += clock.RealDelta) >= _wait.Duration,
            WaitKind.Condition => ((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => !((Routine)_wait.Subject!).IsRunning,
            _ => false,
        };

    private void RunStep(Clock clock)
    {
        (_lastFrame, _waited) = (clock.FrameCount, 0);
        while (IsRunning)
        {
            IEnumerator<Wait> running = _body!;
            bool hasMore = running.MoveNext();
            // The step may have stopped its own routine; going on would put a caller back into the
            // body and revive it.
            if (!IsRunning)
                return;
            if (!hasMore)
            {
                _body = _callers is { Count: > 0 } ? _callers.Pop() : null;
                continue;
            }

            _wait = running.Current;
            if (_wait.Kind != WaitKind.Nested)
                return;
            (_callers ??= new()).Push(running);
            _body = (IEnumerator<Wait>)_wait.Subject!;
        }
    }
}
