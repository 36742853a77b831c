namespace Vexalon;

public sealed partial class PackedUserUnifiedInventory
{
    public void ResetBoosterTypeWithDataManager()
    {
        var boosters = UnifiedInventoryDict.GetOrAdd(UnifiedInventoryItemType.Booster);
        foreach (var booster in DataManager.Instance.TheBoosterDataCollection.DataArray)
        {
            var item = boosters.GetOrAdd(booster.ID);
            item.ItemType = UnifiedInventoryItemType.Booster;
            item.ID = booster.ID;
        }
    }

    /// <summary>The Log item of that name, which is created with quantity 0 when the save lacks it.</summary>
    public PackedUnifiedInventoryItem GetOrAddLog(string id)
    {
        var item = Logs.GetOrAdd(id);
        item.ID = id;
        return item;
    }
}
