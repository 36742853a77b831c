/*
 * Lists shots of the lobby's upgrade and drone tabs. OfVeteran starts each from the same save,
 * with drones at mixed levels, runs the steps that open a tab and waits 1.2 seconds. The last shot
 * presses its button without letting go, so it is taken with the pointer down.
 */
namespace Vexalon.Playtest;

internal sealed class HangarShots : IShotList
{
    private const int Stage = 26;

    private static readonly GameSetup Veteran = new()
    {
        Save = save =>
        {
            save.SkipToStage(Stage);
            save.Inventory.Gold.Quantity = 12_480;
            save.Inventory.Gem.Quantity = 86;
            save.ThePackedUserData.ThePackedFighterInfo.PowerLevel = 33;
            save.ThePackedUserData.ThePackedFighterInfo.CapacityLevel = 14;
            DroneDataCollection drones = DataManager.Instance.TheDroneDataCollection;
            // Only drones unlocked before this stage are owned, which leaves later ones to show as
            // locked.
            foreach (DroneData drone in drones.DataArray.Where(drone => drone.UnlockStageIndex < Stage))
            {
                // The level runs from 1 to 5 by index: index 4 gives 1 + 12 % 5 = 3.
                PackedDroneInventory record = save.ThePackedUserData.ThePackedDroneInventoryMap[drone.ID];
                (record.Owned, record.Level) = (true, 1 + drone.DataIndex * 3 % 5);
                // Set after the level, on which the maximum depends. Index 3 gets a full bar and
                // index 4 is one point short.
                record.Experience = record.MaxExpByLevel - drone.DataIndex % 3;
            }
            Array.Fill(save.Personal.SelectedDroneID, "DRN004");
        },
    };

    public IEnumerable<Shot> Shots =>
        [
            OfVeteran("upgrade", game => game.OpenUpgradeTab()),
            OfVeteran(
                "upgrade-firing",
                game =>
                {
                    // The widest spread, well into its stream.
                    game.ShipLevels.CapacityLevel = DataManager.Instance.TheFighterDataCollection.RangeMaxDataIndex;
                    game.OpenUpgradeTab();
                    game.Run(2);
                }
            ),
            OfVeteran("drone-tab", game => game.OpenDroneTab()),
            OfVeteran("drone-locked", game => game.SelectDrone("DRN020")),
            OfVeteran("drone-formation", game => game.Press(game.Reach(game.OpenDroneTab().PositionSetBtn))),
        ];

    private static Shot OfVeteran(string name, Action<GameDriver> steps) =>
        new(
            name,
            game =>
            {
                steps(game);
                game.Run(1.2f);
            }
        )
        {
            Setup = Veteran,
        };
}
