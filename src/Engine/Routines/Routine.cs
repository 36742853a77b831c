namespace Engine;

/// <summary>A started routine.</summary>
public sealed class Routine
{
    private readonly int epoch;
    private IEnumerator<Wait>? body;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private float waited;
    private long lastFrame;

    internal Routine(Component owner, IEnumerator<Wait>? body)
    {
        Owner = owner;
        epoch = owner.RoutineEpoch;
        this.body = body;
    }

    public bool IsRunning => body != null && epoch == Owner.RoutineEpoch;

    internal Component Owner { get; }
    internal bool WaitsForFixedStep => wait.Kind == WaitKind.FixedStep;

    public void Stop() => body = null;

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
            Stop();
            Log.Error(error);
        }
    }

    private bool IsDue(Clock clock) =>
        lastFrame != clock.FrameCount
        && wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => (waited += clock.Delta) >= wait.Duration,
            WaitKind.RealSeconds => (waited += clock.RealDelta) >= wait.Duration,
            WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
            WaitKind.Routine => !((Routine)wait.Subject!).IsRunning,
            _ => false,
        };

    private void RunStep(Clock clock)
    {
        (lastFrame, waited) = (clock.FrameCount, 0);
        while (IsRunning)
        {
            IEnumerator<Wait> running = body!;
            bool hasMore = running.MoveNext();
            if (!IsRunning)
                return;
            if (!hasMore)
            {
                body = callers is { Count: > 0 } ? callers.Pop() : null;
                continue;
            }

            wait = running.Current;
            if (wait.Kind != WaitKind.Nested)
                return;
            (callers ??= new()).Push(running);
            body = (IEnumerator<Wait>)wait.Subject!;
        }
    }
}
