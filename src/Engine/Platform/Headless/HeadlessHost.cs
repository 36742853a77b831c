namespace Engine.Platform;

/// <summary>A host without window or sound, on a clock that moves only when told. Any part can be swapped.</summary>
public sealed class HeadlessHost : IHost
{
    public const float FrameSeconds = 1f / 60;

    public VirtualClock Clock { get; init; } = new();
    public IFileStore Data { get; init; } = new MemoryStore();
    public IFileStore Cache { get; init; } = new MemoryStore();
    public IFileStore Content { get; init; } = new FolderStore(Path.Join(AppContext.BaseDirectory, "content"));
    public IAudioMixer Audio { get; init; } = new SilentMixer();
    public ITextShaper Text { get; init; } = new EstimatingShaper();
    public IHttpTransport Http { get; init; } = new HttpTransport();
    public IDevice Device { get; init; } = new HeadlessDevice();
    public MemoryLog Log { get; init; } = new();

    TimeProvider IHost.Clock => Clock;
    ILogSink IHost.Log => Log;

    /// <summary>Runs frames of the engine on this thread, with the wall clock keeping pace.</summary>
    public void Run(int frames = 1, float seconds = FrameSeconds)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            Boot.Current.Frame(seconds);
        }
    }
}

/// <summary>A wall clock whose local time is UTC.</summary>
public sealed class VirtualClock : TimeProvider
{
    public DateTime Now { get; set; } = new(2030, 3, 4, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}

public sealed class MemoryLog : ILogSink
{
    public List<string> Errors { get; } = [];

    /// <summary>All that is not an error.</summary>
    public List<string> Notes { get; } = [];

    public void Write(LogLevel level, string message) => (level == LogLevel.Error ? Errors : Notes).Add(message);
}
