/*
 * Checks the shop as a screen: how its rows are laid out, which tab is highlighted, which buttons
 * lead into it and what lies beneath it. Most tests open the shop through the driver or the
 * currency bar, then read SelectedTabIndex, the toggles or the popup stack. Scrolling takes time,
 * so the tests let the list settle before they read the section it has reached. Two tests go on to
 * choose a ship and check that the choice holds in the next battle or after a restart.
 */
using Engine.UI;
using static Vexalon.ShopTabType;

namespace Vexalon.Tests.UI.Shop;

public sealed class ShopScreenTests
{
    [Fact]
    public void RowsFollowTheLengthsOfTheSections()
    {
        using GameDriver game = Customer.Start();
        // Gives the sections new arrays of which the lengths count. Five gem products fill two
        // rows and seven ships three, packages take a row each, and the empty gold section keeps
        // its title alone.
        MarketListDataCollection rows = ShopCatalog.Rows;
        (rows.TabDailyIndicesArray, rows.TabPackageIndicesArray) = (new int[4], new int[2]);
        (rows.TabGoldIndicesArray, rows.TabGemIndicesArray, rows.TabShipIndicesArray) = ([], new int[5], new int[7]);

        var places = Enumerable
            .Range(0, UIShopPopupPanel.CalculateItemCount())
            .Select(row =>
            {
                UIShopPopupPanel.GetMarketDataGridIndex(row, out ShopTabType tab, out int grid);
                UIShopPopupPanel.GetMarketTitleGridIndex(tab, out int title);
                // A grid index of -1 marks a title row, and the title lookup must point back to
                // that same row.
                Assert.Equal(grid == -1, title == row);
                return grid == -1 ? $"{tab}" : $"{grid}";
            });
        // The query is lazy, so the checks inside it run while Join reads the rows.
        Assert.Equal("DAILY 0 1 DRONE 0 -2 PACKAGE 0 1 GOLD GEM 0 1 SHIP 0 1 2", string.Join(' ', places));
    }

    [Fact]
    public void TheHighlightedTabFollowsTheList()
    {
        using GameDriver game = Customer.Start();
        // The order jumps up and down the list, and Single also fails if two toggles are on at
        // once.
        foreach (ShopTabType tab in (ShopTabType[])[SHIP, DAILY, GEM, DRONE, GOLD, PACKAGE])
            Assert.Same(game.OpenShop(tab).TabToggles[(int)tab], game.Shop.TabToggles.Single(toggle => toggle.IsOn));

        game.Run(0.3f);
        // Scrolls from the packages back to the top, so here the highlight has to follow the list
        // and not a pressed tab.
        game.Wheel(new(360, 700), 40);
        game.Run(1);
        Assert.True(game.Shop.TabToggles[(int)DAILY].IsOn);
        // The highlight must be complete on the first tab and fully gone from the others, with no
        // fade left halfway.
        Assert.Equal([1, 0, 0, 0, 0, 0], game.Shop.Tabs.Select(tab => tab.BGImage.Color.A));
        Assert.Equal([1.3f, 1, 1, 1, 1, 1], game.Shop.Tabs.Select(tab => tab.TabText.Transform.LocalScale.X));
    }

    [Fact]
    public void TheCurrencyBarStartsTheOpenShopFromItsTop()
    {
        using GameDriver game = Customer.Start();
        game.OpenShop(SHIP);
        game.Click(game.Registry.CurrencyBar.GemBtn);
        // Read straight after the click: the list has left the ships and stands at the top before
        // it scrolls to the gems.
        Assert.Equal((int)DAILY, game.Shop.SelectedTabIndex);
        game.RunUntil(() => !game.Shop.IsScrollingToSection);
        Assert.Equal((int)GEM, game.Shop.SelectedTabIndex);
    }

    [Fact]
    public void TheCurrencyBarAndAMissingBoosterLeadToTheirSections()
    {
        using GameDriver game = Customer.Start(save =>
            save.Inventory.Gold.Quantity = save.Inventory.Boosters["BST001"].Quantity = 0
        );
        Visit(game.Registry.CurrencyBar.GemBtn, GEM);
        Visit(game.Registry.CurrencyBar.GoldBtn, GOLD);
        // The booster is set to 0 above, so its toggle leads to the section that sells it.
        Visit(game.OpenReadyPanel().UIBoosterElementAssetArr[0].TheToggle, GOLD);
        // Closing the shop must return to the ready panel, from which the stage can still be
        // started.
        game.StartStage();

        // Closes the shop at the end, so the next door can be reached.
        void Visit(Selectable door, ShopTabType tab)
        {
            game.Click(door);
            game.Run(1);
            Assert.Equal((int)tab, game.Shop.SelectedTabIndex);
            Assert.False(game.Registry.MainCanvas.Enabled);
            game.Click(game.Shop.CloseBtn);
        }
    }

    [Fact]
    public void TheShopTakesThePlaceOfAnotherPage()
    {
        using GameDriver game = Customer.Start();
        UIMainMenuPanel menu = game.Registry.TheUIMainMenuPanel;
        foreach (Button page in (Button[])[menu.MissionBtn, menu.CollectionBookBtn])
        {
            game.Click(page);
            game.Click(game.Registry.CurrencyBar.GemBtn);
            // The page opened before must have left the stack, not merely lie under the shop.
            Assert.Equal([game.Shop], UIPopup.LastPopupStack);
            Assert.False(game.Registry.MainCanvas.Enabled);
            game.Click(game.Shop.CloseBtn);
        }
        game.Reach(menu.ReadyBtn);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShipCanBeBoughtOverAResultAndFlownNext(bool isWon)
    {
        using GameDriver game = Customer.Start(save => save.Inventory.Gem.Quantity = 10_000);
        game.StartBattle(20);
        if (isWon)
            game.WinBattle();
        else
            game.GiveUp();
        UIGameResultPanel result = game.FinishResult();
        game.Click(game.Registry.CurrencyBar.GemBtn);
        // Leaves and returns with the shop open over the result, and the purchase must still work
        // afterwards.
        game.LeaveAndReturn();
        game.PressSlot(SHIP, 0);
        game.ConfirmGems();
        string bought = game.SlotAt(SHIP, 0).Product!.Content.Key;
        game.Run(1);
        game.Back();
        Assert.False(game.Shop.IsOpen);
        // The ship is changed while a finished battle lies beneath, so the new one must not start
        // firing there.
        Assert.True(game.Ship.TheEmitterObject.IsStop);

        game.LeaveResult(result.HomeBtn);
        game.StartStage();
        game.RunUntil(() => game.World.IsInPlay);
        // The purchase has to carry over from the result screen into the next stage.
        Assert.Equal(bought, game.Ship.DataID);
    }

    [Fact]
    public void ChoosingAnOwnedShipCostsNothingAndLasts()
    {
        using GameDriver game = Customer.Start(save =>
            save.ThePackedUserData.ThePackedFighterInventoryMap["FGT002"].Owned = true
        );
        var before = game.Holdings();
        // Row index 1 is the second ship, FGT002, and the sorted list tells where it is displayed.
        int position = game.OpenShop(SHIP).TabFighterIndicesSortedList.IndexOf(1);
        game.PressSlot(SHIP, position);
        // Choosing a ship must also update the plate of the slot before it, which now offers
        // "Use".
        Assert.Equal(("Use", "In use"), (game.PlateOf(SHIP, position - 1), game.PlateOf(SHIP, position)));

        game.Restart();
        Assert.Equal("FGT002", game.Ship.DataID);
        Assert.Equal(before, game.Holdings());
    }
}
