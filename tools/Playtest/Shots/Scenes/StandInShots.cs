/*
 * Opens an advertisement or starts a cash purchase directly through its manager, without going
 * through menus, then runs the game to the moment wanted. The rewarded one is taken twice, at 1.6
 * and 5.5 seconds.
 */
using Net.Tarnel.Service;

namespace Vexalon.Playtest;

internal sealed class StandInShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("intermission", game => Show(game, ADManager.Instance.Rewarded.Show, seconds: 1.6f)),
            new("intermission-reward", game => Show(game, ADManager.Instance.Rewarded.Show, seconds: 5.5f)),
            new("intermission-break", game => Show(game, ADManager.Instance.Interstitial.Show, seconds: 1.6f)),
            new("store", game => Show(game, BuySomething, seconds: 0.5f)),
        ];

    private static void Show(GameDriver game, Action open, float seconds)
    {
        open();
        game.Run(seconds);
    }

    /// <summary>
    /// Uses the first product priced in cash; First throws if there is none, which fails the shot.
    /// </summary>
    private static void BuySomething() =>
        StoreManager.Instance.Purchase(
            DataManager
                .Instance.TheMarketDataCollection.DataArray.First(product => product.CostType == ShopCostType.Cash)
                .ID
        );
}
