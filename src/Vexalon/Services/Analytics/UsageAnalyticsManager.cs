namespace Vexalon;

public static class UsageAnalyticsManager
{
    /// <summary>Starts the session. The version names the player's A/B group, so this loads the save.</summary>
    public static void Init()
    {
        var service = DeviceServices.Current.UsageAnalytics;
        service.VersionName = UserData.Instance.GetAppFullVersion();
        service.StartSession(GameSettings.Current.AnalyticsKey, reportsCrashes: true, isLogging: true);
    }
}
