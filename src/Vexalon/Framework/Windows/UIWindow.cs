namespace Net.Tarnel.Runtime;

/// <summary>What panels, list cells and popups have in common.</summary>
public interface UIWindow
{
    /// <summary>Gets the triggers "Open" and "Close".</summary>
    Animator? RootAnimator { get; }

    /// <summary>The game time at which it last opened.</summary>
    float OpenedTime { get; }

    void OnCreate();
    void Open();
    bool Close();
}

internal static class UIWindowExt
{
    /// <summary>Sends the open trigger and returns the time of opening.</summary>
    public static float BeginOpen(this UIWindow window)
    {
        window.RootAnimator?.SetTrigger("Open");
        return Time.Now;
    }

    public static bool BeginClose(this UIWindow window)
    {
        window.RootAnimator?.SetTrigger("Close");
        return true;
    }
}
