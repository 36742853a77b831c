namespace Vexalon;

/// <summary>Tells the player, again and again, that the disk takes no save, and once that it does again.</summary>
internal sealed class SaveWarning
{
    private const float RepeatSeconds = 30;
    private const float HoldSeconds = 4;

    private float? _warnedAt;

    public void Update(bool isFailing)
    {
        // The title covers the toasts.
        if (Boot.Slot<SceneStateManager>() is null or { TheState: SceneStateManager.SceneState.Title })
            return;

        if (isFailing && (_warnedAt == null || Time.RealNow >= _warnedAt + RepeatSeconds))
        {
            _warnedAt = Time.RealNow;
            SceneInstanceManager.Instance.ShowNotifyLocKey("SAVE_FAILING", Palette.Gold, HoldSeconds);
        }
        else if (!isFailing && _warnedAt != null)
        {
            _warnedAt = null;
            SceneInstanceManager.Instance.Toast("SAVE_RECOVERED");
        }
    }
}
