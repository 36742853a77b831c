namespace Engine.Platform;

/// <summary>All that the engine and the game know of the machine.</summary>
public interface IHost
{
    /// <summary>The wall clock and time zone.</summary>
    TimeProvider Clock { get; }

    /// <summary>The player's data folder.</summary>
    IFileStore Data { get; }

    IFileStore Cache { get; }

    /// <summary>The built content.</summary>
    IFileStore Content { get; }

    IAudioMixer Audio { get; }
    ITextShaper Text { get; }
    IHttpTransport Http { get; }
    IDevice Device { get; }
    ILogSink Log { get; }
}

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public interface ILogSink
{
    void Write(LogLevel level, string message);
}
