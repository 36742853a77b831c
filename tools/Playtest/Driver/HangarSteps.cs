namespace Vexalon.Playtest;

/// <summary>Steps on the upgrade tab and the drone tab. Each goes to its tab first, and stays there.</summary>
public static class HangarSteps
{
    extension(GameDriver game)
    {
        public PackedFighterInfo ShipLevels => game.User.ThePackedUserData.ThePackedFighterInfo;

        /// <summary>The gold for the next level; null at the last.</summary>
        public int? PowerCost =>
            game.ShipLevels.PowerLevel < Ships.LevelDataArray.Length - 1
                ? Ships.LevelDataArray[game.ShipLevels.PowerLevel].PowerLevelCost
                : null;

        /// <summary>The gold for the next level; null at the last.</summary>
        public int? CapacityCost =>
            game.ShipLevels.CapacityLevel < Ships.RangeMaxDataIndex
                ? Ships.LevelDataArray[game.ShipLevels.CapacityLevel].CapacityLevelCost
                : null;

        public PackedDroneInventory DroneRecord(string id) =>
            game.User.ThePackedUserData.ThePackedDroneInventoryMap[id];

        /// <summary>The gold for the drone's next level; null when gold alone would not buy it.</summary>
        public int? DroneLevelCost(string id) =>
            game.DroneRecord(id) is { Owned: true } record
            && record.Level < Drones.UpgradeDataArr.Length - 1
            && record.Experience >= record.MaxExpByLevel
                ? Drones.UpgradeDataArr[record.Level].Cost
                : null;

        /// <summary>Without the gold, the shop opens.</summary>
        public void BuyPower() => game.Click(game.OpenUpgradeTab().PowerUpgradeBtn);

        /// <summary>Without the gold, the shop opens.</summary>
        public void BuyCapacity() => game.Click(game.OpenUpgradeTab().SpeedUpgradeBtn);

        /// <summary>Scrolls to the drone and clicks it, which equips it if it is owned.</summary>
        public void SelectDrone(string id)
        {
            Scroller list = game.OpenDroneTab().TheScroller;
            int place = Drones.DataDict[id].SortedIndex;
            Toggle? cell = null;
            game.RunUntil(
                () =>
                {
                    cell = list.ActiveCells.FirstOrDefault(view => view.DataIndex == place)?.Get<Toggle>();
                    if (cell != null && game.CanClick(cell))
                        return true;
                    game.Wheel(UIProbe.ScreenPositionOf(list), place <= list.StartDataIndex ? 1 : -1);
                    game.RunUntil(() => !list.IsScrolling);
                    return false;
                },
                what: $"the cell of {id}"
            );
            game.Click(cell!);
        }

        /// <summary>Buys a level for the drone that the ship carries.</summary>
        public void LevelUpDrone() => game.Click(game.OpenDroneTab().InfoUpgradeBtn);

        public UIMainUpgradePanel OpenUpgradeTab()
        {
            game.GoToTab(TabType.Upgrade);
            return game.Registry.TheUIMainUpgradePanel;
        }

        public UIMainDronePanel OpenDroneTab()
        {
            game.GoToTab(TabType.Drone);
            return game.Registry.TheUIMainDronePanel;
        }

        private void GoToTab(TabType tab)
        {
            if (game.Registry.TheUIMainMenuPanel.TheTabType != tab)
                game.OpenTab(tab);
        }
    }

    private static FighterDataCollection Ships => DataManager.Instance.TheFighterDataCollection;
    private static DroneDataCollection Drones => DataManager.Instance.TheDroneDataCollection;
}
