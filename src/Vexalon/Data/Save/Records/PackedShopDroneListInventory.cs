using MessagePack;

namespace Vexalon;

/// <summary>One of the shop's drone-experience offers.</summary>
[MessagePackObject]
public sealed class PackedShopDroneListInventory
{
    [Key(0)]
    public int Index { get; set; }

    /// <summary>The drone on offer; "" for an empty slot.</summary>
    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public bool SoldOut { get; set; }

    [Key(3)]
    public long Experience { get; set; }
}
