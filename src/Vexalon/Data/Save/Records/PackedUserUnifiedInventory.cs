using MessagePack;

namespace Vexalon;

/// <summary>Everything the player owns that is a plain count: currencies, one-time flags and boosters.</summary>
[MessagePackObject]
public sealed partial class PackedUserUnifiedInventory
{
    [Key(0)]
    public Dictionary<
        UnifiedInventoryItemType,
        Dictionary<string, PackedUnifiedInventoryItem>
    > UnifiedInventoryDict { get; set; } = null!;

    [IgnoreMember]
    public Dictionary<string, PackedUnifiedInventoryItem> Currencies =>
        UnifiedInventoryDict[UnifiedInventoryItemType.Currency];

    /// <summary>One-time flags and counters, by the <c>Constant.InventoryItemLogID</c> keys.</summary>
    [IgnoreMember]
    public Dictionary<string, PackedUnifiedInventoryItem> Logs => UnifiedInventoryDict[UnifiedInventoryItemType.Log];

    /// <summary>Boosters owned, by booster ID.</summary>
    [IgnoreMember]
    public Dictionary<string, PackedUnifiedInventoryItem> Boosters =>
        UnifiedInventoryDict[UnifiedInventoryItemType.Booster];

    [IgnoreMember]
    public PackedUnifiedInventoryItem Gold => Currencies[nameof(UnifiedInventoryCurrencyType.Gold)];

    [IgnoreMember]
    public PackedUnifiedInventoryItem Gem => Currencies[nameof(UnifiedInventoryCurrencyType.Gem)];
}
