/*
 * Plays through the windows the device lays over the game, the ads and the store sheet, by
 * clicking as a player would. The tests check what the game gets back from each window and that
 * the game beneath is left as it was.
 */
namespace Vexalon.Tests.Services;

public class DeviceWindowTests
{
    private static RewardVideoAdStruct Rewarded => ADManager.Instance.Rewarded;

    [Fact]
    public void OnlyAnAdWatchedToTheEndPaysAndNoTimePassesBeneathIt()
    {
        using var game = GameDriver.Start();
        List<bool> results = [];
        var before = (Time.Now, Time.RealNow);
        UIPopup[] popups = [.. UIPopup.LastPopupStack];

        // Runs when the ad has closed. Both clocks must still show the time from before it,
        // although 4.5 seconds are run in between.
        Rewarded.Show(isRewarded =>
        {
            Assert.Equal(before, (Time.Now, Time.RealNow));
            results.Add(isRewarded);
        });
        game.Run(4.5f);
        game.Click(Screen.Size / 2);
        game.CloseAd();

        // A showing uses up its ad, so the next has to load first.
        game.RunUntil(() => Rewarded.IsShowable);
        Rewarded.Show(results.Add);
        game.WatchAd();

        game.RunUntil(() => Rewarded.IsShowable);
        Rewarded.Show(results.Add);
        // Back closes the ad unrewarded and must not reach the popups beneath, as the comparison
        // of the stacks shows.
        game.Back();
        game.Run(1);

        Assert.Equal([false, true, false], results);
        Assert.Equal(popups, UIPopup.LastPopupStack);
        Assert.True(Time.Now > before.Now);
    }

    [Fact]
    public void AnInterstitialComesOncePerStageAndClosesAtAClick()
    {
        using var game = GameDriver.Start();
        Assert.False(ZephrinManager.Instance.ShowInterstitialIfDue());
        // No stage had been played, so nothing was due; one played stage makes one interstitial
        // due.
        game.User.GamePlayCount = 1;

        Assert.True(ZephrinManager.Instance.ShowInterstitialIfDue());
        game.Click(Screen.Size / 2);
        game.Run(1);

        Assert.Null(game.Find<IntermissionCard>());
        // The next ad is ready, so the refusal that follows comes from the stage count and not
        // from a missing ad.
        Assert.True(ADManager.Instance.Interstitial.IsShowable);
        Assert.False(ZephrinManager.Instance.ShowInterstitialIfDue());
    }

    [Fact]
    public void OnlyAConfirmedPurchaseIsDeliveredAndOneThatIsRefusedIsKept()
    {
        using var game = GameDriver.Start();
        string product = DataManager.Instance.TheMarketDataCollection.DataArray[0].ID;
        List<string> offered = [];
        StoreManager.Instance.Receiver = payment =>
        {
            offered.Add(payment.product_dataid);
            // Refusing leaves the payment in the saved queue, from which it can be offered again.
            return false;
        };

        StoreManager.Instance.Purchase(product);
        game.ConfirmPurchase();
        StoreManager.Instance.Purchase(product);
        // The cancelled purchase must add nothing, so one entry is expected in offered and one in
        // the queue.
        game.Click(game.WaitFor<StoreSheet>().CancelBtn);
        game.Run(1);

        Assert.Equal([product], offered);
        var saved = SaveDecoder.DecodeLocalOnlyData(game.Host.Data.Read("lod")!);
        Assert.Equal(product, Assert.Single(saved.ThePackedMarketProductResultQueue.TheQueue).product_dataid);
    }
}
