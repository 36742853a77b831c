namespace Vexalon;

// A save may come from another version of the game or from a damaged file. Whatever it names that the tables
// lack becomes the nearest thing they have, so that nothing else needs to check.
public sealed partial class UserData
{
    private const int LastABTestingIndex = DataAssets.StageVariantCount - 1;

    private void MendLogs()
    {
        var group = Inventory.Logs[Constant.InventoryItemLogID_ABTestingIndex];
        group.Quantity = Math.Clamp(group.Quantity, 0, LastABTestingIndex);
        Inventory.GetOrAddLog(Constant.InventoryItemLogID_SendFirstUserStage0);
        Inventory.GetOrAddLog(Constant.InventoryItemLogID_HaveStarterKit);
        Service.StatisticsDict ??= [];
        Service.TutorialCondition ??= [];
    }

    // Nothing takes a balance below zero, so one in a file is damage, and paying with it would give an endless debt
    // or, through the change hook, an endless income. Currencies are mended before their hooks are set.
    private static void MendBalances(Dictionary<string, PackedUnifiedInventoryItem> items)
    {
        foreach (var item in items.Values.Where(item => item.Quantity < 0))
        {
            Log.Error($"The save held {item.Quantity} of \"{item.ID}\", which became 0.");
            item.Quantity = 0;
        }
    }

    /// <returns>Whether a gift was dropped.</returns>
    private static bool MendGifts(Queue<GIFTITEM> gifts)
    {
        int count = gifts.Count;
        for (int left = count; left > 0; left--)
        {
            GIFTITEM gift = gifts.Dequeue();
            if (IsPayable(gift))
                gifts.Enqueue(gift);
        }
        return gifts.Count != count;
    }

    // A bought reward box carries no name or count; the box names what it holds.
    private static bool IsPayable(GIFTITEM gift)
    {
        if (!string.IsNullOrEmpty(gift.rewardKey))
            return true;
        if (!GIFTITEM.IsGiftName(gift.name))
            Log.Error($"A waiting gift named \"{gift.name}\" was dropped: the game has no such gift.");
        else if (gift.count <= 0)
            Log.Error($"A waiting gift of {gift.count} \"{gift.name}\" was dropped: it holds nothing.");
        else
            return true;
        return false;
    }

    private void MendSelections()
    {
        var fighters = DataManager.Instance.TheFighterDataCollection;
        Personal.MUID ??= DeviceID;
        if (!fighters.DataDict.ContainsKey(Personal.SelectedFighterID ?? ""))
            Personal.SelectedFighterID = fighters.DataArray[0].ID;

        string[] stored = Personal.SelectedDroneID ?? [];
        Personal.SelectedDroneID =
        [
            .. Enum.GetValues<DronePosition>().Select(side => KnownDroneOrNone(stored.ElementAtOrDefault((int)side))),
        ];
        Personal.DronePositionSetIndex = Math.Clamp(
            Personal.DronePositionSetIndex,
            0,
            Constant.DronePositionSetCount - 1
        );
    }

    private void MendLevels()
    {
        var fighters = DataManager.Instance.TheFighterDataCollection;
        var ship = ThePackedUserData.ThePackedFighterInfo;
        ship.PowerLevel = Math.Clamp(ship.PowerLevel, 0, fighters.LevelDataArray.Length - 1);
        ship.CapacityLevel = Math.Clamp(ship.CapacityLevel, 0, fighters.RangeMaxDataIndex);

        int steps = DataManager.Instance.TheDroneDataCollection.UpgradeDataArr.Length;
        foreach (var drone in Drones)
        {
            var entry = ThePackedUserData.ThePackedDroneInventoryMap[drone.ID];
            entry.Level = Math.Clamp(entry.Level, 0, Math.Min(steps, drone.DroneLevelDataArray.Length) - 1);
        }
    }

    private void MendShop()
    {
        var offers = ThePackedUserData.ThePackedShopDroneListInventoryList;
        offers.RemoveRange(Constant.ShopDroneListCount, offers.Count - Constant.ShopDroneListCount);
        for (int slot = 0; slot < offers.Count; slot++)
        {
            offers[slot].Index = slot;
            offers[slot].ID = KnownDroneOrNone(offers[slot].ID);
        }

        Service.ShopDroneFreeRefreshTimeStamp = DateOrNever(Service.ShopDroneFreeRefreshTimeStamp);
        Service.ShopDailyTimeStamp = DateOrNever(Service.ShopDailyTimeStamp);
        Service.ShopHourlyTimeStamp = DateOrNever(Service.ShopHourlyTimeStamp);
        Service.MissionDailyTimeStamp = DateOrNever(Service.MissionDailyTimeStamp);
    }

    /// <summary>Runs after the load event, whose listener loads the stage table.</summary>
    private void MendStageIndices()
    {
        if (DataManager.Instance.TheStageDataCollection is not { DataArray.Length: int stages })
            return;

        // One past the last stage records that it was cleared, and opens the next when the table grows.
        Personal.OpenedStageIndex = Math.Clamp(Personal.OpenedStageIndex, 0, stages);
        Personal.LastPlayedStageIndex = Math.Clamp(Personal.LastPlayedStageIndex, 0, stages - 1);
    }

    private static string KnownDroneOrNone(string? id) =>
        id != null && DataManager.Instance.TheDroneDataCollection.DataDict.ContainsKey(id) ? id : "";

    private static long DateOrNever(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0;
}
