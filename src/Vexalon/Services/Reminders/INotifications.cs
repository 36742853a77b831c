namespace Vexalon;

/// <summary>The device's local notifications.</summary>
public interface INotifications
{
    /// <summary>Replaces a pending notification of the same ID.</summary>
    void Schedule(Notification notification);

    void Cancel(int id);

    /// <summary>Removes the notifications that have been shown.</summary>
    void ClearShown();
}

/// <param name="DelayMS">From now until it is shown, with the default sound, vibration and lights.</param>
public sealed record Notification(int ID, long DelayMS, string Title, string Body, Color Color)
{
    public const string LargeIcon = "app_icon";
    public const string Channel = "default";
}
