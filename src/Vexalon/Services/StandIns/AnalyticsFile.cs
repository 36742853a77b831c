using System.Text;
using System.Text.Json.Nodes;

namespace Vexalon;

/// <summary>Writes events as JSON lines to a file in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string service) : IUsageAnalytics, IEventAnalytics
{
    public const string FileName = "logs/analytics.jsonl";

    /// <summary>A file that would grow past this becomes the previous one, of which only one is kept.</summary>
    public const int MaxBytes = 512 * 1024;

    private const string PreviousFileName = "logs/analytics.previous.jsonl";

    public string VersionName { get; set; } = "";

    public void StartSession(string apiKey, bool reportsCrashes, bool isLogging) =>
        LogEvent("SessionStart", [("Version", VersionName)]);

    public void CheckDependencies(Action<int> onChecked) => Boot.Current.Post(() => onChecked(0));

    public void LogEvent(string name, (string Key, string Value)[] parameters)
    {
        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = value;
        var entry = new JsonObject
        {
            ["time"] = Time.UtcNow.ToString("u"),
            ["service"] = service,
            ["event"] = name,
            ["parameters"] = values,
        };
        FileAttempt.Try($"write {FileName}", () => Append(Encoding.UTF8.GetBytes($"{entry.ToJsonString()}\n")));
    }

    private static void Append(byte[] line)
    {
        var files = Boot.Current.Host.Data;
        if (files.Length(FileName) + line.Length > MaxBytes)
            files.Move(FileName, PreviousFileName);
        files.Append(FileName, line);
    }
}
