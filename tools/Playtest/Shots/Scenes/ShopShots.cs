/*
 * Pictures the tabs of the shop, a purchase check and the starter kit. The routes share one
 * well-stocked save and a closing second of play, except that the first visit swaps in a bare
 * save.
 */
namespace Vexalon.Playtest;

internal sealed class ShopShots : IShotList
{
    private static readonly GameSetup Customer = new()
    {
        Save = save =>
        {
            save.SkipToStage(26);
            save.Inventory.Gold.Quantity = 12_480;
            save.Inventory.Gem.Quantity = 86;
            // Read when the save is prepared, not when this field is initialised, so the stamp
            // belongs to the day of that game.
            save.Service.ShopDailyTimeStamp = UserData.TodayStamp;
            save.Service.ShopDroneFreeRefreshTimeStamp = 0;
            save.ThePackedUserData.ThePackedFighterInventoryMap["FGT002"].Owned = true;
            // Takes the first six in the map's own order, so a change to that order changes which
            // drones are owned in the pictures.
            foreach (var drone in save.ThePackedUserData.ThePackedDroneInventoryMap.Values.Take(6))
                drone.Owned = true;
        },
    };

    public IEnumerable<Shot> Shots =>
        [
            Visit("shop-daily", game => game.OpenShop(ShopTabType.DAILY)),
            Visit("shop-drone", BuyDroneOffer),
            Visit("shop-package", game => game.OpenShop(ShopTabType.PACKAGE)),
            Visit("shop-gold", game => game.OpenShop(ShopTabType.GOLD)),
            Visit("shop-gem", game => game.OpenShop(ShopTabType.GEM)),
            Visit("shop-ship", game => game.OpenShop(ShopTabType.SHIP)),
            Visit("buy-check", game => PressSlot(game, ShopTabType.GOLD, 1)),
            Visit("starter", game => game.Click(game.Registry.TheUIMainMenuPanel.StartKitBtn)),
            Visit("shop-first-visit", game => game.OpenShop()) with
            {
                Setup = new() { Save = save => save.SkipToStage(0) },
            },
        ];

    private static Shot Visit(string name, Action<GameDriver> steps) =>
        new(
            name,
            game =>
            {
                steps(game);
                game.Run(1);
            }
        )
        {
            Setup = Customer,
        };

    private static void PressSlot(GameDriver game, ShopTabType tab, int position)
    {
        game.OpenShop(tab);
        game.Click(game.SlotAt(tab, position).SelectBtn);
    }

    /// <summary>
    /// Buys the offer and clicks away the reward boxes, so that Visit's closing second starts after
    /// them.
    /// </summary>
    private static void BuyDroneOffer(GameDriver game)
    {
        PressSlot(game, ShopTabType.DRONE, 0);
        game.ClickThroughRewardBoxes();
    }
}
