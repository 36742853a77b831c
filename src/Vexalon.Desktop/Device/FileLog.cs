using System.Text;
using Engine.Platform;

namespace Vexalon.Desktop;

/// <summary>Writes logs/vexalon.log, of which one older part is kept, and repeats warnings and errors on the console.</summary>
public sealed class FileLog(IFileStore data, TimeProvider clock) : ILogSink
{
    private const string Name = "logs/vexalon.log";
    private const string OlderName = "logs/vexalon.old.log";
    private const long LargestFile = 1 << 20;

    private readonly Lock _gate = new();
    private string? _lastMessage;

    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            // A fault in a per-frame step would otherwise be written sixty times a second.
            if (level == LogLevel.Error && message == _lastMessage)
                return;
            _lastMessage = message;

            if (level != LogLevel.Info)
                Console.Error.WriteLine($"{level}: {message}");
            try
            {
                if (data.Length(Name) > LargestFile)
                    data.Move(Name, OlderName);
                data.Append(Name, Encoding.UTF8.GetBytes($"{clock.GetUtcNow():u} {level}: {message}\n"));
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game, and there is nowhere left to say so.
            }
        }
    }
}
