namespace Engine.UI;

/// <summary>Places its active children at the end of each frame. Disabled, it leaves them where they are.</summary>
public abstract class LayoutGroup : Widget, ILateStep
{
    // After the game's own late steps, which may still change a text.
    protected override int StepOrder => 1000;

    public abstract void Arrange();

    void ILateStep.OnLateFrame() => Arrange();

    /// <summary>Takes the size of its content, if it is meant to.</summary>
    public virtual void Fit() { }

    protected override void OnEnabled() => Arrange();

    private protected static RectTransform? MemberOf(Transform child) =>
        child.Object.IsActiveSelf && child.Object.Get<RectTransform>() is { IgnoresLayout: false } rect ? rect : null;
}
