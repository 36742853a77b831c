using System.Text;
using System.Text.Json.Nodes;

namespace Vexalon.Tests;

internal static class AnalyticsLog
{
    /// <summary>What a service ("usage" or "events") has been told, each as its name and then its parameters in JSON.</summary>
    public static List<string> LoggedEvents(this IHost host, string service, string namePrefix = "") =>
        [
            .. Encoding
                .UTF8.GetString(host.Data.Read(AnalyticsFile.FileName) ?? [])
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(line => JsonNode.Parse(line)!)
                .Where(entry => $"{entry["service"]}" == service && $"{entry["event"]}".StartsWith(namePrefix))
                .Select(entry => $"{entry["event"]} {entry["parameters"]!.ToJsonString()}"),
        ];
}
