using MessagePack;

namespace Vexalon;

[MessagePackObject]
public sealed class PackedUnifiedInventoryItem
{
    /// <summary>Only boosters carry their own type here: an item's category is the key that it is stored under.</summary>
    [Key(0)]
    public UnifiedInventoryItemType ItemType { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public long Quantity
    {
        get;
        set
        {
            OnQuantityChanged?.Invoke(field, value);
            field = value;
        }
    }

    [Key(3)]
    public long TimeStamp { get; set; }

    [Key(4)]
    public byte[]? ExtraData { get; set; }

    /// <summary>Called with the old and the new quantity, before the new one is stored.</summary>
    [IgnoreMember]
    public Action<long, long>? OnQuantityChanged { get; set; }
}
