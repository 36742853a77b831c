namespace Vexalon;

// Steering is relative: wherever the pointer is, the ship's target moves as far as it does.
public sealed partial class GameManager
{
    private const float SpeedGlideSeconds = 0.2f;

    private Routine? _speedGlide;

    /// <summary>Where the pointer was when it last moved the ship's target.</summary>
    public Vector2 TheBaseTouchPoint { get; private set; }

    /// <summary>A drag is under way and has its base point.</summary>
    public bool IsInitBasePoint { get; private set; }

    private bool IsGameOver => TheWorld.TheState == VXWorld.State.GameOver;

    public void OnTouchDragBegin(Vector2 worldPos)
    {
        if (!IsGameOver)
        {
            Scene.TheUIGameRestDraggingPanel.Object.SetActive(false);
            HideSteeringHint();
        }
        // A drag that a pause or a death cut off has left its base point behind.
        IsInitBasePoint = false;
        Steer(worldPos);
    }

    public void OnTouchDragUpdate(Vector2 worldPos)
    {
        if (IsGameOver)
            IsInitBasePoint = false;
        else
            Steer(worldPos);
    }

    public void OnTouchDragEnd(Vector2 worldPos)
    {
        if (IsGameOver)
            return;
        IsInitBasePoint = false;
        TheFighterActor.OnMoveEnd(DragOffset(worldPos));
        if (TheFighterActor.IsPastLaunch)
            Scene.TheUIGameRestDraggingPanel.Show();
    }

    /// <summary>Hands the ship back to a finger that stayed down while the ship was away.</summary>
    public void ResumeHeldDrag() => (Scene.TheTouchDragController.IsBegin, IsInitBasePoint) = (Input.IsDown, false);

    public void CheckInitBasePoint(Vector2 worldPos)
    {
        if (!IsInitBasePoint)
            (TheBaseTouchPoint, IsInitBasePoint) = (worldPos, true);
    }

    /// <summary>Glides the time scale into or out of slow motion.</summary>
    public void ActionRestDragging(float targetGameSpeed)
    {
        StopActionRestDragging();
        _speedGlide = StartRoutine(GlideGameSpeed(targetGameSpeed));
    }

    /// <summary>Leaves the time scale wherever the glide has brought it.</summary>
    public void StopActionRestDragging() => _speedGlide?.Stop();

    private static IEnumerator<Wait> GlideGameSpeed(float target)
    {
        float begin = Time.Scale;
        // Counted in the real length of a step, so leaving slow motion is quicker than entering it.
        for (float elapsed = 0; elapsed < SpeedGlideSeconds; elapsed += Time.FixedRealDelta)
        {
            Time.Scale = Maths.Lerp(begin, target, elapsed / SpeedGlideSeconds);
            yield return Wait.Frame;
        }
        Time.Scale = target;
    }

    private void ListenToDrags(TouchDragController drag)
    {
        drag.OnDragBegin = OnTouchDragBegin;
        drag.OnDragUpdate = OnTouchDragUpdate;
        drag.OnDragEnd = OnTouchDragEnd;
    }

    private void Steer(Vector2 worldPos)
    {
        CheckInitBasePoint(worldPos);
        TheFighterActor.OnMoveBegin(DragOffset(worldPos));
        TheBaseTouchPoint = worldPos;
    }

    private Vector2 DragOffset(Vector2 worldPos) => (worldPos - TheBaseTouchPoint) * Constant.InputTouchDraggingScale;
}
