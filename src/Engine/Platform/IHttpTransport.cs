namespace Engine.Platform;

public sealed record HttpCall(Uri Address)
{
    public string Method { get; init; } = "GET";
    public byte[]? Body { get; init; }
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>A longer reply counts as a failed transfer.</summary>
    public int MaxReplyBytes { get; init; } = 1 << 20;
}

/// <summary>The server's answer, or in <paramref name="Failure"/> why there is none.</summary>
public sealed record HttpReply(int Status, byte[] Body, string? Failure = null)
{
    public bool IsSuccess => Failure == null && Status is >= 200 and < 300;
}

public interface IHttpTransport
{
    bool IsOnline { get; }

    /// <summary>Returns at once and never faults; a routine polls the task.</summary>
    Task<HttpReply> Send(HttpCall call);
}
