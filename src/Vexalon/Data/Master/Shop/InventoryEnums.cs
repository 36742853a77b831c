namespace Vexalon;

/// <summary>The two sections of the collection book.</summary>
public enum DictionaryType
{
    Enemy = 0,
    Item = 1,
}

/// <summary>The three sections of the save's inventory.</summary>
public enum UnifiedInventoryItemType
{
    Currency = 0,
    Log = 1,
    Booster = 2,
}
