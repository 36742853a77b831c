namespace Vexalon;

public interface IAnalyticsSink
{
    void LogEvent(string name, (string Key, string Value)[] parameters);
}

/// <summary>The analytics service that follows sessions and crashes.</summary>
public interface IUsageAnalytics : IAnalyticsSink
{
    string VersionName { get; set; }

    void StartSession(string apiKey, bool reportsCrashes, bool isLogging);
}

/// <summary>The analytics service that takes events only once its dependencies are in place.</summary>
public interface IEventAnalytics : IAnalyticsSink
{
    /// <summary>Reports a status, on any thread: 0 when the service is available.</summary>
    void CheckDependencies(Action<int> onChecked);
}
