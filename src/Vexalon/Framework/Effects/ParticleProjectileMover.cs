namespace Net.Tarnel.Runtime;

/// <summary>Makes an effect jump to and fro between its parent's origin and a point.</summary>
public sealed class ParticleProjectileMover : Component, IFrameStep
{
    public Vector2 TargetPoint;

    /// <summary>Game seconds between jumps.</summary>
    public float FrameStep = 0.1f;
    public bool IsEnable;

    private float lastJumpTime;
    private bool isAtTarget;

    public void OnFrame()
    {
        if (!IsEnable || Time.Now - lastJumpTime < FrameStep)
            return;
        isAtTarget = !isAtTarget;
        Transform.LocalPosition = isAtTarget ? TargetPoint : default;
        lastJumpTime = Time.Now;
    }

    protected override void OnEnabled() => (Transform.LocalPosition, lastJumpTime, isAtTarget) = (default, 0, false);
}
