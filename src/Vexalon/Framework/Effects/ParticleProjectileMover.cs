namespace Net.Tarnel.Runtime;

/// <summary>Makes an effect jump to and fro between its parent's origin and a point.</summary>
public sealed class ParticleProjectileMover : Component, IFrameStep
{
    public Vector2 TargetPoint;

    /// <summary>Game seconds between jumps.</summary>
    public float FrameStep = 0.1f;
    public bool IsEnable;

    /// <summary>The game time of the last jump.</summary>
    private float _lastFrame;

    /// <summary>It is at the point.</summary>
    private bool _state;

    public void OnFrame()
    {
        if (!IsEnable || Time.Now - _lastFrame < FrameStep)
            return;
        _state = !_state;
        Transform.LocalPosition = _state ? TargetPoint : default;
        _lastFrame = Time.Now;
    }

    protected override void OnEnabled() => (Transform.LocalPosition, _lastFrame, _state) = (default, 0, false);
}
