namespace Vexalon;

/// <summary>A window that on a phone would be another program's. The game is suspended for as long as it is open.</summary>
public abstract class DeviceWindow : Component, ILayout, IFrameStep
{
    private Action? _onClosed;

    public abstract Node Layout();

    public virtual void OnFrame()
    {
        if (Input.IsBackPressed)
            Close();
    }

    /// <summary>Null while another such window is open.</summary>
    protected static T? Open<T>(Action? onClosed = null)
        where T : DeviceWindow, new()
    {
        if (Boot.Current.Overlay != null)
            return null;

        T window = Boot.Slot<T>() ?? Scenes.Persistent.Root.AddCanvas(CanvasOrder.StandIn).Mount(new T());
        Boot.SetSlot(window);
        window._onClosed = onClosed;
        window.Object.SetActive(true);
        Boot.Current.Suspend(window.Transform.Parent!.Object);
        return window;
    }

    protected void Close()
    {
        Object.SetActive(false);

        // Only in the next frame, or the game would see the same click or back key. A result that is posted now
        // follows directly, so no countdown can run out in between.
        Boot.Current.Post(Boot.Current.Resume);
        _onClosed?.Invoke();
    }
}
