/*
 * Runs each time ThePackedUserData is replaced, by a fresh, disk or cloud save, and before
 * DataLoaded is raised. Selectors, change hooks and lobby marks belong to one set of records, so
 * they are made anew here.
 */
namespace Vexalon;

public sealed partial class UserData
{
    /// <summary>The keys of the selectors whose draws continue across restarts.</summary>
    public static readonly IReadOnlyList<string> GachaKeys =
    [
        Constant.RewardBoxGroupKeyClear,
        Constant.RewardBoxGroupKeyGem,
        Constant.RewardBoxGroupKeyCommon,
    ];

    /// <summary>Brings a loaded or fresh save in line with the master data and rebuilds all that is not stored.</summary>
    public void MappingDatas()
    {
        var save = ThePackedUserData;
        MendLogs();
        MendBalances(Inventory.Currencies);
        // MendLogs has already clamped the index, so a damaged -3 arrives as 0 and means group A;
        // anything above 0 is group B.
        IsABTestingA = Inventory.Logs[Constant.InventoryItemLogID_ABTestingIndex].Quantity == 0;

        CountEarnings(Inventory.Gold, nameof(ShopType.Gold));
        CountEarnings(Inventory.Gem, nameof(ShopType.Gem));

        save.ResetDictionaryInventoryWithDataManager();
        save.ResetFighterInventoryWithDataManager();
        save.ResetDroneInventoryWithDataManager();
        save.ResetUserStageInfoWithDataManager();
        Inventory.ResetBoosterTypeWithDataManager();

        // The weights are empty because PickGachaIndex has them set before each draw. The callback
        // advances the stored seed's sequence and marks the save.
        Personal.GachaSelector = GachaKeys.ToDictionary(
            key => key,
            key => new Selector(
                [],
                null,
                new XXHash(Personal.GachaHashSeedDict[key].Seed),
                () => _rewardBoxGetHashSequenceIndexFn(key)
            )
        );
        MainNewMarkDrone = new bool[Drones.Length];
        MainUnlockUpgradeDrone = new bool[Drones.Length];
        save.ShopDroneListInventorySelector = new Selector(
            [1f / 3, 1f / 3, 1f / 3],
            null,
            new XXHash(save.ShopDroneListInventorySelectorSeed.Seed),
            _shopDroneListGetHashSequenceIndexFn
        );

        MendBalances(Inventory.Boosters);
        MendSelections();
        MendLevels();
        MendShop();
        save.ReplaceUnknownMissions();
    }

    private void CountEarnings(PackedUnifiedInventoryItem currency, string id)
    {
        currency.ID = id;
        // Only rises count: 100 to 150 adds 50 to the statistics, while 150 to 120 adds nothing,
        // so spending never lowers the total.
        currency.OnQuantityChanged = (before, after) =>
        {
            if (after > before)
                Service.AccmulateStatistics(id, after - before);
        };
    }
}
