/*
 * Buys from each section of the shop and checks that the player gets exactly the stated goods at
 * the stated price. The usual path is a Holdings snapshot, a press on a slot, a confirmation, a
 * click through the reward boxes, and a comparison with the sum that With works out. TermsOf
 * supplies prices and goods from the offers and product tables, and FixBoxes makes box contents
 * predictable for the store tests. AssertSaved restarts the game, so it belongs at a point where
 * the open screens no longer matter.
 */
using System.Text;
using Engine.UI;
using static Vexalon.ShopTabType;
using Goods = System.Collections.Generic.IEnumerable<System.Collections.Generic.KeyValuePair<string, int>>;

namespace Vexalon.Tests.UI.Shop;

public sealed class PurchaseTests
{
    /// <summary>
    /// Shared by FixBoxes, which puts this amount in the box, and With, which expects it; the two
    /// must agree.
    /// </summary>
    private const int GoldInABox = 7;

    [Theory]
    [InlineData(DRONE, 3)]
    [InlineData(GOLD, 6)]
    [InlineData(SHIP, 6)]
    public void EveryPriceIsRefusedWithOneTooFewAndTakenWithExactlyEnough(ShopTabType tab, int products)
    {
        using GameDriver game = Customer.Start();
        // Fails when a section gains or loses a row, so the counts in the test data have to be
        // kept up to date.
        Assert.Equal(products, tab.RowIndices.Length);
        // The first ship is owned from the start. The dearest goes first, so that the sale cannot reach them all.
        foreach (int index in Enumerable.Range(0, products).Skip(tab == SHIP ? 1 : 0).Reverse())
        {
            // The terms are read again in each pass because the sale can move to another ship
            // after a purchase, which changes the price.
            game.OpenShop(tab);
            (string currency, long price, Goods goods) = TermsOf(game, tab, index);
            // Ships are displayed in a sorted order that differs from their row order, so the row
            // index has to be looked up; the other tabs use it directly.
            int position = tab == SHIP ? game.Shop.TabFighterIndicesSortedList.IndexOf(index) : index;
            Assert.Equal($"{price}", game.PlateOf(tab, position));

            // One too few: the press must change nothing and lead to the section that sells the
            // missing currency.
            game.SetBalance(currency, price - 1);
            var before = game.Holdings();
            game.PressSlot(tab, position);
            AssertSentForMore(game, currency);
            Assert.Equal(before, game.Holdings());

            game.SetBalance(currency, price);
            // The price is added as a negative quantity, so the balance is expected to end at
            // exactly 0.
            var expected = With(game.Holdings(), [.. goods, new(currency, -(int)price)]);
            game.PressSlot(tab, position);
            // Gem prices ask for a yes first, while gold is taken on the press.
            if (currency == "gem")
                game.ConfirmGems();
            game.ClickThroughRewardBoxes();
            Assert.Equal(expected, game.Holdings());
            // A bought ship is also put to use at once.
            if (tab == SHIP)
                Assert.Equal(goods.Single().Key, game.Ship.DataID);
            // A sold offer must stay unclickable, which is watched for half a second rather than
            // checked once.
            if (tab == DRONE)
                Assert.False(game.TryRunUntil(() => game.CanClick(game.SlotAt(tab, position).SelectBtn), 0.5f));
        }
        AssertSaved(game);
    }

    [Theory]
    [InlineData(PACKAGE, 3)]
    [InlineData(GEM, 6)]
    public void TheStoreDeliversEveryProductOnlyWhenItIsConfirmed(ShopTabType tab, int products)
    {
        using GameDriver game = Customer.Start();
        // Has to come before any purchase, because packages hold boxes with random contents.
        FixBoxes();
        Assert.Equal(products, tab.RowIndices.Length);
        for (int index = 0; index < products; index++)
        {
            game.OpenShop(tab);
            // Packages have rows of their own instead of slots, so they are found by grid index
            // among the rows on screen.
            Button buy =
                tab == GEM
                    ? game.SlotAt(tab, index).SelectBtn
                    : game.FindAll<UIShopCellViewItemPackagePanel>().Single(row => row.GridIndex == index).SelectBtn;
            var before = game.Holdings();
            game.Click(buy);
            game.Click(game.WaitFor<StoreSheet>().CancelBtn);
            game.Click(buy);
            // Checked after a cancelled sheet and with a second one open, so neither cancelling
            // nor asking may deliver anything.
            Assert.Equal(before, game.Holdings());

            game.ConfirmPurchase();
            game.ClickThroughRewardBoxes();
            Assert.Equal(With(before, tab.RowAt(index).Product.Contents), game.Holdings());
        }
        AssertSaved(game);
    }

    [Fact]
    public void TheStarterPackageIsSoldOnceAndItsButtonStaysAway()
    {
        using GameDriver game = Customer.Start();
        FixBoxes();
        var expected = With(game.Holdings(), ShopCatalog.Products.DataDict["SHOP99992"].Contents);
        game.Click(game.Registry.TheUIMainMenuPanel.StartKitBtn);
        game.Click(game.WaitFor<UIStarterPackagePopup>().BuyBtn);
        game.ConfirmPurchase();
        Assert.True(game.Shows("STARTER PACK"));
        game.ClickThroughRewardBoxes();
        Assert.Equal(expected, game.Holdings());
        // Buying must also close the starter popup, leaving no popup behind over the lobby.
        Assert.Empty(UIPopup.LastPopupStack);
        Assert.False(game.Shows("Starter"));

        AssertSaved(game);
        game.Run(0.5f);
        // Seeing "Shop" shows that the lobby is drawn, so the missing "Starter" is not due to an
        // empty screen.
        Assert.Equal((true, false), (game.Shows("Shop"), game.Shows("Starter")));
    }

    [Theory]
    [InlineData(DAILY, 1)]
    [InlineData(DRONE, 0)]
    [InlineData(GOLD, 0)]
    [InlineData(GEM, 0)]
    public void AVideoRowPaysOnlyForAWholeVideo(ShopTabType tab, int position)
    {
        using GameDriver game = Customer.Start();
        // Turns the row into a video offer whatever it normally costs, so the same check covers
        // four sections.
        tab.RowAt(position).BuyType = ShopBuyType.AD;
        var before = game.Holdings();
        var expected = With(before, TermsOf(game, tab, position).Goods);
        game.PressSlot(tab, position);
        game.CloseAd();
        Assert.Equal(before, game.Holdings());

        // The shop is still open and the slot still clickable, so an ad closed early does not use
        // up the offer.
        game.Click(game.SlotAt(tab, position).SelectBtn);
        game.WatchAd();
        Assert.Equal(expected, game.Holdings());
    }

    [Fact]
    public void GemsAreSpentOnlyOnAYesAndOnlyIfTheyAreStillThere()
    {
        using GameDriver game = Customer.Start(save => save.Inventory.Gem.Quantity = 15);
        var before = game.Holdings();
        game.PressSlot(DRONE, 2);
        game.Click(game.WaitFor<UIBuyCheckPopup>().NoBtn);
        game.PressSlot(DRONE, 2);
        // The prefix decrement lowers the snapshot and the balance together, from 15 to 14, while
        // the question is still open. The yes that follows is then one gem short of the price of
        // 15.
        game.SetBalance("gem", --before["gem"]);
        game.ConfirmGems();
        AssertSentForMore(game, "gem");
        Assert.Equal(before, game.Holdings());
        // Neither the question nor another popup may be left on top of the shop.
        Assert.Equal([game.Shop], UIPopup.LastPopupStack);
    }

    [Fact]
    public void NewDroneOffersCostTwentyGems()
    {
        using GameDriver game = Customer.Start(save => save.Inventory.Gem.Quantity = 19);
        // Marks the offers as sold so that their renewal can be seen afterwards.
        game.Offers.ForEach(offer => offer.SoldOut = true);
        Refresh();
        AssertSentForMore(game, "gem");

        game.SetBalance("gem", 20);
        Refresh();
        game.ConfirmGems();
        // Twenty gems are spent to the last one, and the third offer shows its price again instead
        // of a sold plate.
        Assert.Equal((0, "15"), (game.Holdings()["gem"], game.PlateOf(DRONE, 2)));
        Assert.DoesNotContain(game.Offers, offer => offer.SoldOut);
        // Two refreshes were pressed but one was refused, and the refused one must not be counted.
        Assert.Equal(1, game.User.TheBattleStatistics.UsingADs[0].Quantity);

        void Refresh()
        {
            game.OpenShop(DRONE);
            game.Click(game.Find<UIShopCellViewDroneRefreshPanel>()!.RefreshButton);
        }
    }

    [Fact]
    public void AnUnknownPurchaseIsKeptAndHoldsNothingUp()
    {
        using GameDriver game = Customer.Start(
            save =>
            {
                save.Inventory.Gem.Quantity = 0;
                save.QueueGift("gem", 1);
                // The unknown purchase is first in the queue, so it would block the two known ones
                // if the queue waited for it.
                foreach (string id in (string[])["Withdrawn", "SHOP40001", "SHOP40001"])
                    Waiting(save).Enqueue(new PaymentData { product_dataid = id });
            },
            "marketDataID= Withdrawn"
        );
        int gems = ShopCatalog.Products.DataDict["SHOP40001"].Contents["gem"];

        // One purchase for each visit to the lobby, and the gifts when none is left.
        foreach (int expected in (int[])[gems, 2 * gems, 2 * gems + 1])
        {
            // Checked before each restart, so the first amount comes from the start itself: one
            // product, then two, then the gift of 1 on top.
            Assert.Equal(expected, game.User.Inventory.Gem.Quantity);
            game.Restart();
        }
        Assert.Equal("Withdrawn", Assert.Single(Waiting(game.User)).product_dataid);

        static Queue<PaymentData> Waiting(UserData save) =>
            save.ThePackedLocalOnlyData.ThePackedMarketProductResultQueue.TheQueue;
    }

    [Fact]
    public void AnUnknownPurchaseIsToldOnceARun()
    {
        using GameDriver game = Customer.Start(
            save =>
                save.ThePackedLocalOnlyData.ThePackedMarketProductResultQueue.TheQueue.Enqueue(
                    new PaymentData { product_dataid = "Withdrawn" }
                ),
            "marketDataID= Withdrawn"
        );
        // Returns to the lobby twice without a restart, so the waiting purchase is met again
        // within the same run.
        for (int visit = 0; visit < 2; visit++)
        {
            game.StartEmptyBattle();
            game.GiveUp();
            game.LeaveResult(game.FinishResult().HomeBtn);
        }
        Assert.Single(game.Host.Log.Errors);

        game.Restart();
        // The host's log outlives the restart: one error from the first run and one from the
        // second.
        Assert.Equal(2, game.Host.Log.Errors.Count);
    }

    [Fact]
    public void AClaimIsLoggedToBothServices()
    {
        using GameDriver game = Customer.Start();
        game.PressSlot(DAILY, 0);
        // Reads the analytics file as lines of text. Assert.Single fails on a missing entry as
        // well as on a repeated one.
        string[] log = Encoding.UTF8.GetString(game.Host.Data.Read(AnalyticsFile.FileName)!).Split('\n');
        Assert.Single(log, line => line.Contains("\"Shop\"") && line.Contains("\"Buy\":\"SHOP00001_gold\""));
        Assert.Single(log, line => line.Contains("\"Buy.Shop\"") && line.Contains("\"ShopData\":\"SHOP00001_gold\""));
    }

    private static (string Currency, long Price, Goods Goods) TermsOf(GameDriver game, ShopTabType tab, int index)
    {
        // Drone offers are generated for the player, so their terms come from the save and not
        // from the product table. Gold offers cost 100 for each point of experience, so 12 points
        // would cost 1,200; the third offer costs 15 gems.
        if (tab == DRONE)
        {
            PackedShopDroneListInventory offer = game.Offers[index];
            Goods experience = [new(offer.ID, (int)offer.Experience)];
            return index == 2 ? ("gem", 15, experience) : ("gold", offer.Experience * 100, experience);
        }
        MarketData product = tab.RowAt(index).Product;
        // The ship on sale costs 80 percent, so a price of 300 would become 240.
        double share = tab == SHIP && game.Shop.CurSaleFighterSortedIndex == index ? 0.8 : 1;
        string currency = product.CostType == ShopCostType.Gold ? "gold" : "gem";
        return (currency, (long)Math.Round(product.CostQuantity * share), product.Contents);
    }

    /// <summary>Takes the chance out of the boxes that packages hold.</summary>
    private static void FixBoxes()
    {
        // Writes to the table held by DataManager.Instance: the first entry becomes plain gold.
        RewardBoxDataCollection boxes = DataManager.Instance.TheRewardBoxDataCollection;
        (boxes.DataArray[0].RewardType, boxes.DataArray[0].Quantity) = (ShopType.Gold, GoldInABox);
        // The group is left with one draw that has entry 0 as its sole choice, so no chance
        // remains.
        boxes.DataWithGroupNSeq["Gem"] =
        [
            [0],
        ];
    }

    /// <summary>
    /// Adds goods to a copy and leaves the given holdings alone. A box pack is counted as the gold
    /// it yields, so 2 packs add 14. A key that the holdings lack throws, which exposes goods the
    /// snapshot does not cover.
    /// </summary>
    private static SortedDictionary<string, long> With(SortedDictionary<string, long> holdings, Goods goods)
    {
        SortedDictionary<string, long> sum = new(holdings);
        foreach ((string key, int quantity) in goods)
        {
            if (key == "rewardbox_pack")
                sum["gold"] += quantity * GoldInABox;
            else
                sum[key] += quantity;
        }
        return sum;
    }

    private static void AssertSentForMore(GameDriver game, string currency)
    {
        Assert.True(game.Shows($"Not enough {currency}"));
        // The selected tab is settled once the scrolling ends, so reading it earlier could give a
        // tab on the way.
        game.RunUntil(() => !game.Shop.IsScrollingToSection);
        Assert.Equal(currency == "gold" ? GOLD : GEM, (ShopTabType)game.Shop.SelectedTabIndex);
    }

    /// <summary>
    /// Takes its snapshot before the restart, so whatever was not saved shows up as a difference.
    /// </summary>
    private static void AssertSaved(GameDriver game)
    {
        var before = game.Holdings();
        game.Restart();
        Assert.Equal(before, game.Holdings());
    }
}
