/*
 * Runs the pointer as a small state machine on each input step: the touch phase leads to Press,
 * Hold, Release or plain hovering, and targets come from a raycast followed by a climb with Above.
 * A press may serve a control and a drag target at once; travelling past the threshold hands it to
 * the drag alone, so no click follows. The step also advances Now, the clock that glides and idle
 * effects read.
 */
namespace Engine.UI;

/// <summary>Turns the pointer into hovers, presses, clicks and drags, and keeps the canvases on the camera.</summary>
public sealed partial class EventSystem : Component, IInputStep, ILateStep
{
    private const float DragThreshold = 12;

    // What lies under a resting pointer changes rarely, and finding out walks every canvas.
    private const int RestingHoverFrames = 8;

    private SceneObject? _selected;
    private Selectable? _hovered;
    private Selectable? _pressed;
    private IDragTarget? _grabbed;
    private Vector2 _pressPoint;
    private Vector2 _lastPoint;
    private bool _isDragging;

    public static EventSystem Current => Boot.Singleton<EventSystem>();

    /// <summary>The control on which the pointer last went down; null when that was on anything else.</summary>
    public static SceneObject? Selected
    {
        get => Current._selected is { IsDestroyed: false } found ? found : null;
        set => Current._selected = value;
    }

    /// <summary>Real seconds that also pass while the game is suspended under an overlay.</summary>
    internal double Now { get; private set; }

    // After whatever moves the camera.
    protected override int StepOrder => 2000;

    void IInputStep.OnInput()
    {
        // Advanced before the pointer is handled, so glides started by this step's events begin at
        // the current time.
        Now += Time.RealDelta;
        Vector2 point = Input.Position;
        switch (Input.Phase)
        {
            case TouchPhase.Began:
                Press(point);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Hold(point);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled:
                Release(point, mayClick: Input.Phase == TouchPhase.Ended);
                break;
            default:
                if (point != _lastPoint || Time.FrameCount % RestingHoverFrames == 0)
                    Hover(Above<Selectable>(Raycast(point)));
                break;
        }
        // Written after the switch, since Hold and the hover check need the previous step's point.
        _lastPoint = point;
        if (Input.Wheel != 0)
            Above<ScrollRect>(Raycast(point))?.Wheel(Input.Wheel);
    }

    void ILateStep.OnLateFrame()
    {
        foreach (Canvas canvas in _canvases)
            canvas.FollowCamera();
    }

    /// <summary>The nearest running <typeparamref name="T"/> on or above what was hit.</summary>
    internal static T? Above<T>(Graphic? hit)
        where T : class
    {
        for (Transform? at = hit?.Transform; at != null; at = at.Parent)
        {
            if (at.Object.Get<T>() is { } found and Component { IsRunning: true })
                return found;
        }
        return null;
    }

    /// <summary>
    /// Goes through the canvas the target sits on, so the target must have one on or above it.
    /// </summary>
    private static Vector2 ToLocal(IDragTarget target, Vector2 point) =>
        target.Transform.WorldToLocal(target.Transform.Object.GetInParents<Canvas>()!.ScreenToWorld(point));

    private void Press(Vector2 point)
    {
        Graphic? hit = Raycast(point);
        // The nearest running control decides: a disabled one leaves nothing pressed, even if an
        // enabled control lies above it.
        _pressed = Above<Selectable>(hit) is { Interactable: true } control ? control : null;
        (_selected, _grabbed, _pressPoint, _isDragging) = (_pressed?.Object, Above<IDragTarget>(hit), point, false);
        Hover(_pressed);
        _grabbed?.Grab(ToLocal(_grabbed, point));
        _pressed?.SetPressed(true);
    }

    private void Hold(Vector2 point)
    {
        if (_grabbed is not { IsRunning: true })
            return;
        // The drag starts from the press point, so the stretch below the threshold is not lost:
        // pressed at x 0, last at 10 and now at 13, the first Drag runs from 0 to 13.
        if (!_isDragging && Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            (_isDragging, _lastPoint) = (true, _pressPoint);
            Hover(null);
            // Raises Released and clears _pressed, so Release later finds no control to click.
            LetGo();
        }
        if (_isDragging)
            _grabbed.Drag(ToLocal(_grabbed, _lastPoint), ToLocal(_grabbed, point));
    }

    private void Release(Vector2 point, bool mayClick)
    {
        _grabbed?.Drop();
        _grabbed = null;
        // LetGo comes first, so Released precedes the click. A cancelled touch, or one that ends
        // over another control, only releases.
        if (LetGo() is { } control && mayClick && Above<Selectable>(Raycast(point)) == control)
            control.Click();
    }

    private Selectable? LetGo()
    {
        Selectable? control = _pressed;
        _pressed = null;
        control?.SetPressed(false);
        return control;
    }

    private void Hover(Selectable? control)
    {
        if (control == _hovered)
            return;
        _hovered?.SetHovered(false);
        _hovered = control;
        _hovered?.SetHovered(true);
    }
}
