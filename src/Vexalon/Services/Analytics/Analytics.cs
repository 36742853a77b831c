namespace Vexalon;

/// <summary>Logs events to the two analytics services.</summary>
public static class Analytics
{
    private static Backlog Held => Boot.State<Backlog>();

    /// <summary>Logs the same event to both services.</summary>
    public static void LogPair(string name, params (string Key, string Value)[] parameters)
    {
        LogUsage(name, parameters);
        LogEvent(name, parameters);
    }

    public static void LogUsage(string name, params (string Key, string Value)[] parameters) =>
        DeviceServices.Current.UsageAnalytics.LogEvent(name, parameters);

    /// <summary>Logs to the event service; until that is ready, the event is held.</summary>
    public static void LogEvent(string name, params (string Key, string Value)[] parameters)
    {
        if (Held.IsFBaseInitSync)
            DeviceServices.Current.EventAnalytics.LogEvent(name, parameters);
        else
            Held.FBaseEvents.Push((name, parameters));
    }

    public static void StartEventService()
    {
        var boot = Boot.Current;
        var held = Held;
        DeviceServices.Current.EventAnalytics.CheckDependencies(status =>
        {
            if (status == 0)
                held.IsFBaseInitSync = true;
            else
                boot.Post(() => Log.Error($"The event analytics service's dependencies are not resolved: {status}"));
        });
    }

    /// <summary>Once the event service is ready, sends it what was held, newest first. Called every frame.</summary>
    public static void SendHeldEvents()
    {
        var held = Held;
        while (held.IsFBaseInitSync && held.FBaseEvents.TryPop(out var entry))
            DeviceServices.Current.EventAnalytics.LogEvent(entry.Name, entry.Parameters);
    }

    private sealed class Backlog
    {
        public readonly Stack<(string Name, (string, string)[] Parameters)> FBaseEvents = [];

        // Set by the service's own thread.
        public volatile bool IsFBaseInitSync;
    }
}
