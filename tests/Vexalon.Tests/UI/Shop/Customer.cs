/*
 * Gives the shop tests a common player and shorthand for reading and working the shop. Start
 * prepares the save and returns the running game. The extension members then act on that game:
 * Holdings takes a snapshot to compare before and after a purchase, SetBalance sets what the
 * player can pay, and PressSlot and PlateOf work on a slot by its tab and position.
 */
namespace Vexalon.Tests.UI.Shop;

internal static class Customer
{
    /// <summary>A player with drones enough for all three offers.</summary>
    public static GameDriver Start(Action<UserData>? edit = null, params string[] expectedErrors) =>
        GameDriver.Start(
            new GameSetup
            {
                Save = save =>
                {
                    save.SkipToStage(20);
                    save.Service.ShopDroneFreeRefreshTimeStamp = 0;
                    foreach (var drone in save.ThePackedUserData.ThePackedDroneInventoryMap.Values.Take(6))
                        drone.Owned = true;
                    // Runs last, so a test can override the stage, the drones or the stamp set
                    // above.
                    edit?.Invoke(save);
                },
                ExpectedErrors = expectedErrors,
            }
        );

    extension(GameDriver game)
    {
        public UIShopPopupPanel Shop => game.Registry.TheUIShopPopupPanel;

        public List<PackedShopDroneListInventory> Offers =>
            game.User.ThePackedUserData.ThePackedShopDroneListInventoryList;

        /// <summary>All that the shop can change, by the keys of a product's contents; a drone counts its experience.</summary>
        public SortedDictionary<string, long> Holdings()
        {
            // Copies plain numbers into a new dictionary, so an earlier snapshot stays as it was
            // when the game moves on.
            PackedUserData save = game.User.ThePackedUserData;
            SortedDictionary<string, long> all = new()
            {
                ["gold"] = game.User.Inventory.Gold.Quantity,
                ["gem"] = game.User.Inventory.Gem.Quantity,
            };
            foreach (var (id, booster) in game.User.Inventory.Boosters)
                all[id] = booster.Quantity;
            // A ship counts 1 or 0, so buying one adds 1 just as a product's contents state it.
            foreach (var (id, ship) in save.ThePackedFighterInventoryMap)
                all[id] = ship.Owned ? 1 : 0;
            foreach (var (id, drone) in save.ThePackedDroneInventoryMap)
                all[id] = drone.Experience;
            return all;
        }

        // Any key other than "gold" sets the gems.
        public void SetBalance(string currency, long amount) =>
            (currency == "gold" ? game.User.Inventory.Gold : game.User.Inventory.Gem).Quantity = amount;

        public void PressSlot(ShopTabType tab, int position)
        {
            // Opens the shop at the tab first, so the slot can be found and clicked from wherever
            // the game stands.
            game.OpenShop(tab);
            game.Click(game.SlotAt(tab, position).SelectBtn);
        }

        public string PlateOf(ShopTabType tab, int position) => game.SlotAt(tab, position).BuyTextLoc.TextInst.Text;
    }
}
