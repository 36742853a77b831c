using MessagePack;

namespace Vexalon;

/// <summary>Work that must survive a restart: the root of the "lod" file, which never leaves the device.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedLocalOnlyData
{
    public long DataVersion { get; set; }

    public PackedWebAPIRequestQueue TheWebAPIRequestQueue { get; set; } = null!;

    public PackedGiftItemQueue TheGiftItemQueue { get; set; } = null!;

    public PackedMarketProductResultQueue ThePackedMarketProductResultQueue { get; set; } = null!;
}

/// <summary>Game-server requests waiting to be sent, oldest first.</summary>
[MessagePackObject]
public sealed class PackedWebAPIRequestQueue
{
    [Key(0)]
    public Queue<PackedWebAPIRequestQueueItem> TheQueue { get; set; } = null!;
}

/// <summary>Gifts and bought reward boxes waiting to be opened in the lobby.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedGiftItemQueue
{
    public Queue<GIFTITEM> TheQueue { get; set; } = null!;
}

/// <summary>Completed purchases waiting to be granted by the shop.</summary>
[MessagePackObject]
public sealed class PackedMarketProductResultQueue
{
    [Key(0)]
    public Queue<PaymentData> TheQueue { get; set; } = null!;
}
