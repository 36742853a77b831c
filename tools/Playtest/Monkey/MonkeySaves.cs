/*
 * Lists the starting points for the monkey as named edits of a fresh save, where null leaves it as
 * it is. The edits combine a few helpers for stage, ship, drones and waiting gifts, and take their
 * limits from the game's data tables.
 */
namespace Vexalon.Playtest;

/// <summary>Players who between them can reach every screen.</summary>
internal static class MonkeySaves
{
    public static readonly (string Name, Action<UserData>? Edit)[] All =
    [
        ("fresh", null),
        ("new and strong", save => Equip(save, shipLevel: 60, gold: 5000, gems: 40)),
        ("before the rating", BeforeTheRating),
        ("rich", Rich),
        ("outgunned and untaught", OutgunnedAndUntaught),
        ("at the last stage", AtTheLastStage),
    ];

    /// <summary>
    /// Looked up when an edit runs, not when the list is built.
    /// </summary>
    private static DataManager Tables => DataManager.Instance;

    private static void BeforeTheRating(UserData save)
    {
        save.SkipToStage(9);
        Equip(save, shipLevel: int.MaxValue, gold: 900, gems: 20);
        OwnAllDrones(save, level: 10);
        save.QueueBox("Gem");
        save.QueueGift("gold", 100);
    }

    private static void Rich(UserData save)
    {
        save.SkipToStage(34);
        Equip(save, shipLevel: 70, gold: 5_000_000, gems: 5000);
        OwnAllDrones(save, level: 3);
        save.ThePackedLocalOnlyData.ThePackedMarketProductResultQueue.TheQueue.Enqueue(
            new PaymentData { product_dataid = "SHOP20001" }
        );
    }

    /// <summary>
    /// Leaves out SkipToStage, which would mark the tutorials as seen, and Equip, so the ship keeps
    /// its first levels at stage index 64.
    /// </summary>
    private static void OutgunnedAndUntaught(UserData save) =>
        save.Personal.OpenedStageIndex = save.Personal.LastPlayedStageIndex = 64;

    private static void AtTheLastStage(UserData save)
    {
        save.SkipToStage(Tables.TheStageDataCollection.DataArray.Length - 1);
        Equip(save, shipLevel: int.MaxValue, gold: 3_000_000_000, gems: 100);
        OwnAllDrones(save, Tables.TheDroneDataCollection.UpgradeDataArr.Length - 2);
    }

    private static void Equip(UserData save, int shipLevel, long gold, long gems)
    {
        FighterDataCollection ships = Tables.TheFighterDataCollection;
        PackedFighterInfo ship = save.ThePackedUserData.ThePackedFighterInfo;
        // Stops one short of the last level, at which PowerCost is null, so there is still one to
        // buy: in a table of 50 rows, 60 becomes 48. The capacity below keeps the same distance
        // from its own limit.
        ship.PowerLevel = Math.Min(shipLevel, ships.LevelDataArray.Length - 2);
        ship.CapacityLevel = Math.Min(shipLevel, ships.RangeMaxDataIndex - 1);
        (save.Inventory.Gold.Quantity, save.Inventory.Gem.Quantity) = (gold, gems);
    }

    /// <summary>
    /// Takes the level unchecked, so callers must keep it within UpgradeDataArr; AtTheLastStage
    /// passes the last index but one, which leaves a level to gain.
    /// </summary>
    private static void OwnAllDrones(UserData save, int level)
    {
        DroneData[] drones = Tables.TheDroneDataCollection.DataArray;
        foreach (PackedDroneInventory drone in save.ThePackedUserData.ThePackedDroneInventoryMap.Values)
            (drone.Owned, drone.Level, drone.Experience) = (true, level, 10_000);
        save.EquipDrones(drones[0].ID, drones[^1].ID, level);
    }
}
