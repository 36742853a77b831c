namespace Net.Tarnel.Input;

/// <summary>Turns the finger into begin, update and end events at world positions.</summary>
public sealed class TouchDragController : Component, IFrameStep
{
    /// <summary>While the selected widget carries this tag, the finger belongs to it.</summary>
    public const string BlockingTag = "RestDraggingPanel";

    public Camera TargetCamera = null!;
    public Action<Vector2>? OnDragBegin;
    public Action<Vector2>? OnDragUpdate;
    public Action<Vector2>? OnDragEnd;

    /// <summary>A drag has begun and not yet ended.</summary>
    public bool IsBegin { get; set; }

    /// <summary>Drops the updates; begin and end still arrive.</summary>
    public bool IsPause { get; set; }

    public void SetPause(bool pause) => IsPause = pause;

    public void OnFrame()
    {
        if (Engine.UI.EventSystem.Selected?.Tag == BlockingTag)
            return;

        switch (Engine.Input.Phase)
        {
            case TouchPhase.Began when !IsBegin:
                IsBegin = true;
                Send(OnDragBegin);
                break;
            case TouchPhase.Moved when IsBegin && !IsPause:
                Send(OnDragUpdate);
                break;
            case TouchPhase.Ended or TouchPhase.Cancelled when IsBegin:
                IsBegin = false;
                Send(OnDragEnd);
                break;
        }
    }

    protected override void OnDisabled() => IsBegin = false;

    private void Send(Action<Vector2>? listener) => listener?.Invoke(TargetCamera.ScreenToWorld(Engine.Input.Position));
}
