namespace Vexalon;

/// <summary>
/// What a phone's SDKs would provide. Each service is a desktop stand-in, unless the host sets its own with
/// <c>Boot.SetSlot</c> before the game starts.
/// </summary>
public sealed class DeviceServices
{
    public static DeviceServices Current => Boot.State<DeviceServices>();

    public IAdNetwork Ads { get; init; } = new IntermissionAds();
    public IStore Store { get; init; } = new ConfirmationStore();
    public IGamesService Games { get; init; } = new CloudFolder();
    public IUsageAnalytics UsageAnalytics { get; init; } = new AnalyticsFile("usage");
    public IEventAnalytics EventAnalytics { get; init; } = new AnalyticsFile("events");
    public INotifications Notifications { get; init; } = new ReminderFile();
    public IShareSheet ShareSheet { get; init; } = new ClipboardShare();
}
