namespace Vexalon;

/// <summary>A grant that is already in the inventory and has yet to be shown.</summary>
/// <param name="InventoryItem">The item that grew.</param>
/// <param name="SubType">0 for gold, 1 for gems.</param>
/// <param name="Quantity">By how much.</param>
/// <param name="FromPos">The world position at which its icons start.</param>
/// <param name="TargetPos">Where they fly to. For gold and gems the currency bar fills it in.</param>
public readonly record struct UserRewardInfo(
    PackedUnifiedInventoryItem InventoryItem,
    int SubType,
    int Quantity,
    Vector2 FromPos,
    Vector2 TargetPos = default
);

public static class CurrencyExt
{
    /// <summary>The gems for <see cref="ShopType.Gem"/>, the gold for anything else.</summary>
    public static PackedUnifiedInventoryItem Currency(this PackedUserUnifiedInventory inventory, ShopType type) =>
        type == ShopType.Gem ? inventory.Gem : inventory.Gold;

    /// <summary>Null for an item that is neither gold nor gems.</summary>
    public static ShopType? AsCurrency(this PackedUnifiedInventoryItem item) =>
        (item.ItemType, item.ID) switch
        {
            (UnifiedInventoryItemType.Currency, nameof(UnifiedInventoryCurrencyType.Gold)) => ShopType.Gold,
            (UnifiedInventoryItemType.Currency, nameof(UnifiedInventoryCurrencyType.Gem)) => ShopType.Gem,
            _ => null,
        };
}
