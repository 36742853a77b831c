/*
 * Builds the records a player starts with when the disk yields none. LoadRawData and
 * LoadLocalOnlyRawData each fall back to one method here, so fresh queues can accompany a loaded
 * save and the reverse. A fresh save goes through the same MappingDatas as a loaded one, which
 * builds its selectors from the seeds set here.
 */
namespace Vexalon;

public sealed partial class UserData
{
    /// <summary>
    /// The reward box selectors use their positions in GachaKeys, 0 to 2, as offsets, so this one
    /// must stay clear of those.
    /// </summary>
    private const int ShopSeedOffset = 10;

    private void CreateDefaultData()
    {
        // Shop slots take drones in table order and wrap round: with two drones, slots 0, 1 and 2
        // offer drones 0, 1 and 0. The fighter table must not be empty.
        ThePackedUserData = new PackedUserData
        {
            DataVersion = Constant.SaveDataVersion,
            ThePackedUserPersonalData = new()
            {
                MUID = DeviceID,
                GachaHashSeedDict = GachaKeys.Index().ToDictionary(key => key.Item, key => CreateSeed(key.Index)),
                SelectedFighterID = DataManager.Instance.TheFighterDataCollection.DataArray[0].ID,
                SelectedDroneID = ["", ""],
                DronePositionSetIndex = Constant.FighterDefaultDronePositionSet,
            },
            ThePackedServiceData = new() { StatisticsDict = [], TutorialCondition = [] },
            ShopDroneListInventorySelectorSeed = CreateSeed(ShopSeedOffset),
            ThePackedShopDroneListInventoryList =
            [
                .. Enumerable
                    .Range(0, Constant.ShopDroneListCount)
                    .Select(slot => new PackedShopDroneListInventory
                    {
                        Index = slot,
                        ID = Drones[slot % Drones.Length].ID,
                    }),
            ],
            ThePackedFighterInfo = new(),
            ThePackedUserUnifiedInventory = CreateDefaultInventory(),
            ThePackedUserStageInfo = [],
        };
        MappingDatas();

        // After the mapping, so that it counts as gold earned.
        Inventory.Gold.Quantity = Constant.AppStartQuantity_Gold;
    }

    private void CreateDefaultLocalOnlyData()
    {
        ThePackedLocalOnlyData = new PackedLocalOnlyData
        {
            DataVersion = Constant.SaveDataVersion,
            TheWebAPIRequestQueue = new() { TheQueue = [] },
            TheGiftItemQueue = new() { TheQueue = [] },
            ThePackedMarketProductResultQueue = new() { TheQueue = [] },
        };
        // LoadLocalOnlyRawData returns right after this, so without the mark the new queues would
        // stay unwritten until something else changed them.
        DirtyLocalOnlyData();
    }

    /// <summary>
    /// The cast keeps the low 32 bits of the ticks. Seeds made within one tick still differ,
    /// because their offsets do and the hash is the same for all.
    /// </summary>
    private static SelectorSeed CreateSeed(int offset) =>
        new()
        {
            Seed = GetHashInt(DeviceID) ^ (int)(Time.LocalNow.Ticks + offset),
            Sequence = Selector.FirstSequenceIndex,
        };

    /// <summary>
    /// Gold starts at 0 because CreateDefaultData grants the starting amount later, through the
    /// change hook.
    /// </summary>
    private static PackedUserUnifiedInventory CreateDefaultInventory() =>
        new()
        {
            UnifiedInventoryDict = new()
            {
                [UnifiedInventoryItemType.Currency] = CreateItems(
                    (nameof(UnifiedInventoryCurrencyType.Gold), 0),
                    (nameof(UnifiedInventoryCurrencyType.Gem), 0)
                ),
                [UnifiedInventoryItemType.Log] = CreateItems(
                    (Constant.InventoryItemLogID_ABTestingIndex, Selector.DiceRandom(0.5f) ? 0 : 1),
                    (Constant.InventoryItemLogID_StageLastTouchIndex, -1),
                    (Constant.InventoryItemLogID_SendFirstUserStage0, 0),
                    (Constant.InventoryItemLogID_HaveStarterKit, 0)
                ),
            },
        };

    private static Dictionary<string, PackedUnifiedInventoryItem> CreateItems(
        params (string ID, long Quantity)[] items
    ) =>
        items.ToDictionary(
            item => item.ID,
            item => new PackedUnifiedInventoryItem { ID = item.ID, Quantity = item.Quantity }
        );
}
