namespace Vexalon;

/// <summary>The names are the keys of the inventory's Currency section.</summary>
public enum UnifiedInventoryCurrencyType
{
    Gold = 0,
    Gem = 1,
}

public enum DronePosition
{
    Left = 0,
    Right = 1,
}
