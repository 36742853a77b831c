namespace Vexalon.Tests.UI.Lobby;

public sealed class UpgradeTabTests
{
    private static FighterDataCollection Table => DataManager.Instance.TheFighterDataCollection;

    [Fact]
    public void TheLastCoinBuysALevelAndTheNextClickLeadsToTheShop()
    {
        using GameDriver game = Start((_, gold) => gold.Quantity = Table.LevelDataArray[0].PowerLevelCost);
        game.BuyPower();
        Assert.Equal("0", game.Counter(ShopType.Gold));
        Assert.Equal("Lv. 2", game.Registry.TheUIMainUpgradePanel.Power.LvlTextLoc.TextInst.Text);

        game.BuyPower();
        Assert.True(game.Registry.TheUIShopPopupPanel.IsOpen && game.Shows("Not enough gold"));
        game.Restart();
        Assert.Equal(
            (1, 0, 0),
            (game.ShipLevels.PowerLevel, game.ShipLevels.CapacityLevel, game.User.Inventory.Gold.Quantity)
        );
    }

    [Fact]
    public void AFullCapacityGaugeFlashesAddsABulletAndStartsEmptyAgain()
    {
        using GameDriver game = Start((_, gold) => gold.Quantity = 1_000_000);
        UpgradeTrack track = game.OpenUpgradeTab().Capacity;
        Assert.Equal(0, track.ExpSlider.Value);

        for (int level = 0; game.Ship.GetEmissionCount() < 3; level++)
        {
            (FighterLevelData row, long gold) = (Table.LevelDataArray[level], game.User.Inventory.Gold.Quantity);
            game.BuyCapacity();
            game.RunUntil(() => track.ExpSliderAnim.Base.StateName == "Flash");
            Assert.Equal(row.CapacityRatio, track.ExpSlider.Value);

            game.Run(0.5f);
            float resting = game.Ship.GetEmissionCount() > row.Capacity ? 0 : row.CapacityRatio;
            Assert.Equal((resting, resting), (track.ExpSlider.Value, track.DecoSlider.Value));
            Assert.Equal(gold - row.CapacityLevelCost, game.User.Inventory.Gold.Quantity);
        }
    }

    [Fact]
    public void EachTrackEndsAtItsOwnLastLevel()
    {
        using GameDriver game = Start(
            (ship, gold) =>
                (ship.PowerLevel, ship.CapacityLevel, gold.Quantity) = (
                    Table.LevelDataArray.Length - 2,
                    Table.RangeMaxDataIndex - 1,
                    int.MaxValue
                )
        );
        game.BuyPower();
        game.BuyCapacity();

        UIMainUpgradePanel tab = game.OpenUpgradeTab();
        Assert.False(tab.PowerUpgradeBtn.IsRunning || tab.SpeedUpgradeBtn.IsRunning);
        Assert.Equal($"Lv. {Table.LevelDataArray.Length} MAX", tab.Power.LvlTextLoc.TextInst.Text);
        Assert.Equal($"Lv. {Table.RangeMaxDataIndex + 1} MAX", tab.Capacity.LvlTextLoc.TextInst.Text);
    }

    [Fact]
    public void TheBackKeyLeavesTheShipShopAndThenTheTab()
    {
        using GameDriver game = Start((_, _) => { });
        game.Click(game.OpenUpgradeTab().SkinBtn);
        game.Run(1);
        Assert.True(game.Registry.TheUIShopPopupPanel.TabToggles[(int)ShopTabType.SHIP].IsOn);

        game.Back();
        game.Reach(game.Registry.TheUIMainUpgradePanel.SkinBtn);
        game.Back();
        game.Reach(game.Registry.TheUIMainMenuPanel.ReadyBtn);
    }

    private static GameDriver Start(Action<PackedFighterInfo, PackedUnifiedInventoryItem> setUp) =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(6);
            setUp(save.ThePackedUserData.ThePackedFighterInfo, save.Inventory.Gold);
        });
}
