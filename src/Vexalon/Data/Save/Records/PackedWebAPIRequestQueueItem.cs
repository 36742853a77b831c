using MessagePack;

namespace Vexalon;

[MessagePackObject]
public sealed class PackedWebAPIRequestQueueItem
{
    /// <summary>The API path alone, without the server's address.</summary>
    [Key(0)]
    public string URL { get; set; } = null!;

    [Key(1)]
    public string Method { get; set; } = null!;

    [Key(2)]
    public string BodyJsonString { get; set; } = null!;

    /// <summary>Takes the reply text. An item restored after a restart has none.</summary>
    [IgnoreMember]
    public Action<string>? OnCompleteAction { get; set; }
}
