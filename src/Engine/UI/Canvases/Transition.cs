namespace Engine.UI;

/// <summary>
/// Fades its object in when it is activated and out when it is deactivated, on real time. Only the picture lingers:
/// the object is as inactive as any other, takes no clicks and runs nothing.
/// </summary>
public sealed class Transition : Component
{
    private Glide _glide;

    public float Seconds { get; set; } = 0.2f;

    /// <summary>From 0 (gone) to 1 (fully there).</summary>
    public float Presence => _glide.Value;

    /// <summary>Ends a running fade at once.</summary>
    public void Finish() => _glide.Jump(_glide.Target);

    internal void Refollow() =>
        _glide.To(Object.IsActiveInHierarchy && Get<Canvas>() is not { Enabled: false } ? 1 : 0, Seconds);

    protected override void OnEnabled() => Refollow();

    protected override void OnDisabled() => Refollow();
}

/// <summary>Scales or slides its object's picture along with the nearest <see cref="Transition"/> on or above it.</summary>
public sealed class TransitionMotion : Component, IAppearance
{
    public float FromScale { get; set; } = 1;
    public Vector2 FromOffset { get; set; }

    void IAppearance.Apply(DrawList list, float presence)
    {
        if (presence >= 1)
            return;
        float scale = float.Lerp(FromScale, 1, Ease.OutBack.At(presence));
        CanvasPainter.Distort(list, Transform, scale, FromOffset * (1 - Ease.OutCubic.At(presence)));
    }
}
