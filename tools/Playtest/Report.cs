using System.Text.Json;
using Vexalon.Desktop;

namespace Vexalon.Playtest;

/// <summary>How every command speaks: progress on stderr, and one JSON object as the last line of stdout.</summary>
internal static class Report
{
    public static void Progress(string message) => Console.Error.WriteLine(message);

    /// <summary>Runs a command, prints what it returns with camel-case names, and gives the exit code.</summary>
    public static int Run(Func<object> command)
    {
        try
        {
            Print(command());
            return 0;
        }
        catch (Exception failure)
        {
            Progress(failure is StartException ? failure.Message : failure.ToString());
            Print(new { Error = failure.Message });
            return 1;
        }
    }

    public static void Print(object result) =>
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
}
