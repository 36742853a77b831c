namespace Net.Tarnel.Runtime;

public static partial class EngineHelper
{
    /// <summary>No canvas takes the pointer for <paramref name="delay"/> seconds of real time.</summary>
    public static void PreventUIRaycastEventsDelay(float delay)
    {
        PreventUIRaycastEventsFunc(out Func<bool> restore);
        Tween.Delay(delay, () => restore(), realTime: true);
    }

    /// <summary>No canvas takes the pointer until <paramref name="restore"/> is called.</summary>
    public static void PreventUIRaycastEventsFunc(out Func<bool> restore)
    {
        List<Canvas> blocked = [.. EventSystem.Current.Canvases];
        blocked.ForEach(canvas => canvas.TakesInput = false);
        restore = () =>
        {
            blocked.ForEach(canvas => canvas.TakesInput = true);
            return true;
        };
    }
}
