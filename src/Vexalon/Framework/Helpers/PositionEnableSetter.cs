namespace Net.Tarnel.Runtime;

/// <summary>Keeps its object on a target from the frame after it is enabled, unless all three canvas fields are set.</summary>
public sealed class PositionEnableSetter : Component
{
    public Transform? TargetTransform;
    public RectTransform? TargetRTTransform;
    public Canvas? TargetCanvas;
    public RectTransform? ThisRTTransform;

    protected override void OnEnabled() => StartRoutine(Follow());

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Wait> Follow()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (
                TargetTransform != null
                && (TargetRTTransform == null || ThisRTTransform == null || TargetCanvas == null)
            )
                Transform.Position = TargetTransform.Position;
        }
    }
}
