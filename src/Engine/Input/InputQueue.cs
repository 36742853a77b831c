namespace Engine;

public enum TouchPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The finger was taken away, as by a loss of focus: a drag ends, but nothing is clicked.</summary>
    Cancelled,
}

/// <summary>
/// Takes the host's events and deals them out frame by frame, at most one press or release a frame, so that even an
/// instantaneous click is seen. Positions are screen units (see <see cref="Screen"/>) and are clamped to the picture.
/// </summary>
public sealed class InputQueue
{
    private readonly Queue<(TouchPhase Phase, Vector2 Position)> _events = new();
    private bool _isDown;
    private float _pendingWheel;
    private int _pendingBacks;

    internal TouchPhase Phase { get; private set; }
    internal Vector2 Position { get; private set; }
    internal float Wheel { get; private set; }
    internal bool IsBackPressed { get; private set; }

    public void Press(Vector2 position) => Enqueue(TouchPhase.Began, position);

    /// <summary>The pointer moved, pressed or not.</summary>
    public void Move(Vector2 position) => Enqueue(TouchPhase.Moved, position);

    public void Release(Vector2 position) => Enqueue(TouchPhase.Ended, position);

    public void Cancel() => _events.Enqueue((TouchPhase.Cancelled, default));

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => _pendingWheel += notches;

    public void Back() => _pendingBacks++;

    internal void Advance()
    {
        (Wheel, _pendingWheel) = (_pendingWheel, 0);
        IsBackPressed = _pendingBacks > 0;
        _pendingBacks = Math.Max(0, _pendingBacks - 1);

        Phase = _isDown ? TouchPhase.Stationary : TouchPhase.None;
        while (_events.TryPeek(out var next))
        {
            // The last stretch of a quick drag gets its own frame before the release.
            if (next.Phase != TouchPhase.Moved && Phase == TouchPhase.Moved)
                return;
            _events.Dequeue();
            if (next.Phase == TouchPhase.Moved && _isDown && next.Position != Position)
                Phase = TouchPhase.Moved;
            if (next.Phase != TouchPhase.Cancelled)
                Position = next.Position;
            if (next.Phase != TouchPhase.Moved && _isDown != (next.Phase == TouchPhase.Began))
            {
                _isDown = !_isDown;
                Phase = next.Phase;
                return;
            }
        }
    }

    private void Enqueue(TouchPhase phase, Vector2 position) =>
        _events.Enqueue((phase, Screen.Bounds.ClosestPoint(position)));
}
