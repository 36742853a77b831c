namespace Vexalon.Tests.UI.Rewards;

public sealed class CurrencyBarTests
{
    private const float FlightSeconds = 3;

    [Fact]
    public void AGrantShowsOnceWhenItsFirstIconArrives()
    {
        using var game = StartWithGold(500);
        int chimes = 0;
        game.Audio.EffectPlayed += name => chimes += name.EndsWith(nameof(Sfx.Coin)) ? 1 : 0;

        game.Registry.CurrencyBar.Grant(ShopType.Gold, 12_345, Vector2.Zero);
        game.Run(0.5f);
        Assert.Equal(12_845, game.User.Inventory.Gold.Quantity);
        Assert.Equal("500", game.Counter(ShopType.Gold));

        game.RunUntil(() => game.Counter(ShopType.Gold) == "12845", FlightSeconds);
        Assert.Contains("+12,345", game.Texts);
        game.Run(FlightSeconds);
        Assert.Equal(1, chimes);
        Assert.Equal(0, game.Registry.UserRewardPool.SpawnedCount + game.Registry.GetRewardInfoItemPool.SpawnedCount);
    }

    [Fact]
    public void TheIconsOfAGrantFollowItsSizeAndAllEndAtTheCounter()
    {
        using var game = StartWithGold(0);
        UICurrencyPanel bar = game.Registry.CurrencyBar;
        Pool pool = game.Registry.UserRewardPool;
        Vector2 goal = bar.TheCurrenyTopAssets[1].IconImage.Transform.Position;

        foreach ((int quantity, int icons) in new[] { (1, 5), (599, 5), (600, 6), (1000, 10), (25_000, 10) })
        {
            bar.Grant(ShopType.Gem, quantity, new Vector2(-2, -4));
            game.Run(0.4f);
            Assert.Equal(icons, pool.SpawnedCount);

            Vector2 last = default;
            while (pool.SpawnedCount > 0)
            {
                last = pool.SpawnedAt(0).Transform.Position;
                game.RunFrames();
            }
            Assert.InRange(Vector2.Distance(last, goal), 0, 1);
        }

        bar.DoUserRewardDirector(new UserRewardInfo(game.User.Inventory.Boosters["BST001"], 0, 3, Vector2.Zero));
        game.Run(0.4f);
        Assert.Equal(3, pool.SpawnedCount);
    }

    [Fact]
    public void SpendingWhileIconsFlyShowsTheBalanceAtOnceAndNoGainLater()
    {
        using var game = StartWithGold(1000);
        game.User.Inventory.Boosters["BST001"].Quantity = 0;
        int price = DataManager.Instance.TheBoosterDataCollection.DataArray[0].Price;
        var booster = game.OpenReadyPanel().UIBoosterElementAssetArr[0].TheToggle;
        game.Reach(booster);

        game.Registry.CurrencyBar.Grant(ShopType.Gold, 2000, Vector2.Zero);
        game.Click(booster);

        Assert.Equal($"{3000 - price}", game.Counter(ShopType.Gold));
        Assert.False(game.TryRunUntil(() => game.Registry.GetRewardInfoItemPool.SpawnedCount > 0, FlightSeconds));
    }

    [Fact]
    public void TheBarLeavesForABattleAndReturnsWithWhatWasStillFlying()
    {
        using var game = StartWithGold(0);
        game.Registry.CurrencyBar.Grant(ShopType.Gold, 70, Vector2.Zero);

        game.EnterStage(1);
        Assert.False(game.Registry.CurrencyBar.GoldBtn.IsRunning);
        Assert.False(game.TryRunUntil(() => game.Shows("+70"), FlightSeconds));

        game.Send(new SceneChangeStateMessage { TheSceneState = SceneStateManager.SceneState.Main });
        game.Reach(game.Registry.CurrencyBar.GoldBtn);
        Assert.Equal("70", game.Counter(ShopType.Gold));
    }

    [Fact]
    public void AGainBeyond32BitsIsShownInFull()
    {
        using var game = StartWithGold(0);
        game.Registry.CurrencyBar.Grant(ShopType.Gold, 2_000_000_000, Vector2.Zero);
        game.Registry.CurrencyBar.Grant(ShopType.Gold, 2_000_000_000, Vector2.Zero);
        game.RunUntil(() => game.Shows("+4,000,000,000"), FlightSeconds);
    }

    [Fact]
    public void AProductsContentsAreSummedAndHandedOutByKind()
    {
        Dictionary<string, int> sums = new()
        {
            ["rewardbox_pack"] = 2,
            ["BST002"] = 3,
            ["gold"] = 50,
        };
        RewardItem.AccumateWith(new RewardItem("""{"gem":50,"Gold":1,"gold":100}""").TheHashtable!, sums);
        List<string> calls = [];

        RewardItem.DispatchWith(
            sums,
            onGold: n => calls.Add($"gold {n}"),
            onGem: n => calls.Add($"gem {n}"),
            onRewardBox: n => calls.Add($"box {n}"),
            onBoosterItem: (id, n) => calls.Add($"{id} {n}")
        );

        Assert.Equal(["gold 150", "gem 50", "BST002 3", "box 2"], calls);
    }

    private static GameDriver StartWithGold(int gold) =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(5);
            save.Inventory.Gold.Quantity = gold;
        });
}
