/*
 * Moves the host's clock to check what the shop renews with time: the hourly gift, the daily gift
 * and drone offers, and the ship sale. Clock jumps cover the long waits, and short runs of frames
 * let the open shop notice the change. Tests with long waits stop a few seconds before the limit,
 * press to show that nothing is given yet, and then run across it.
 */
using static Vexalon.ShopTabType;

namespace Vexalon.Tests.UI.Shop;

public sealed class ShopClockTests
{
    /// <summary>
    /// These two are positions within the DAILY section.
    /// </summary>
    private const int Hourly = 0;
    private const int Rotating = 2;

    // Day 22,000 since 1970, and so hour 528,000: the sale's turn 88,000.
    private static readonly DateTime Midnight = DateTime.UnixEpoch.AddDays(22_000);

    [Fact]
    public void TheHourlyGiftComesBackAfterAnHourWhileThePlayerLooksOn()
    {
        using GameDriver game = Customer.Start(save => save.Service.ShopDailyTimeStamp = UserData.TodayStamp);
        SceneObject mark = game.Registry.TheUIMainMenuPanel.MainDailyNewMark.Object;
        // Expects one gift in all, so the early second press below must add nothing.
        long gold = game.Holdings()["gold"] + DAILY.RowAt(Hourly).Product.Contents["gold"];
        Assert.True(mark.IsActiveSelf);
        game.PressSlot(DAILY, Hourly);
        game.Run(1.2f);
        Assert.StartsWith("59:5", game.PlateOf(DAILY, Hourly));
        Assert.False(mark.IsActiveSelf);

        // With the 1.2 seconds already run, this comes to about 3,596 of 3,600 seconds. The press
        // is still too early, and the last seconds pass with the shop open.
        game.JumpClock(TimeSpan.FromSeconds(3595));
        game.PressSlot(DAILY, Hourly);
        Assert.Equal(gold, game.Holdings()["gold"]);
        game.RunUntil(() => game.PlateOf(DAILY, Hourly) == "FREE", 5);
        game.Click(game.Shop.CloseBtn);
        Assert.True(mark.IsActiveSelf);
    }

    [Fact]
    public void TheRotatingGiftAndTheDroneOffersRenewAtMidnight()
    {
        using GameDriver game = Customer.Start();
        MarketData[] rotation = [.. ShopCatalog.Products.DataArray.Where(product => product.GroupID == "Daily")];
        // One hour before midnight, which is still day 21,999, where the loop begins.
        game.Host.Clock.Now = Midnight.AddHours(-1);
        game.OpenShop();
        // Covers as many days as the rotation has products, and the day modulo that length picks
        // the product, so each one comes up once.
        for (int day = 21_999; day < 21_999 + rotation.Length; day++)
        {
            (string key, int quantity) = rotation[day % rotation.Length].Contents.Single();
            var expected = game.Holdings();
            expected[key] += quantity;
            game.Offers[0].SoldOut = true;
            game.Click(game.SlotAt(DAILY, Rotating).SelectBtn);

            // Three seconds before midnight the gift is pressed again; expected holds one gift, so
            // this press must give nothing.
            game.Host.Clock.Now = game.Host.Clock.Now.Date.AddDays(1).AddSeconds(-3);
            game.Click(game.SlotAt(DAILY, Rotating).SelectBtn);
            game.Run(1.1f);
            Assert.Equal(expected, game.Holdings());
            // Two countdowns are near zero, one for the gift and one for the drone offers.
            Assert.Equal(2, game.Texts.Count(text => text.StartsWith("00:00:0")));

            game.Run(3);
            Assert.Equal("FREE", game.PlateOf(DAILY, Rotating));
            // A price on the plate shows that the offer marked as sold above has been replaced.
            Assert.Equal($"{game.Offers[0].Experience * 100}", game.PlateOf(DRONE, 0));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)] // A yes at once after midnight, before the shop has seen the new day.
    public void AGemOfferConfirmedAfterTheOffersRenewedTakesAndGivesNothing(bool isSeen)
    {
        using GameDriver game = Customer.Start(save => save.Inventory.Gem.Quantity = 100);
        // Five seconds before local midnight; the later jump of ten seconds lands five seconds
        // after it, with the question still open.
        game.JumpClock(Time.LocalNow.Date.AddDays(1).AddSeconds(-5) - Time.LocalNow);
        var before = game.Holdings();
        game.PressSlot(DRONE, 2);
        game.JumpClock(TimeSpan.FromSeconds(10));
        if (isSeen)
            game.Run(1.1f);

        game.ConfirmGems();
        game.Run(0.5f);
        Assert.Equal(before, game.Holdings());
        // The yes was meant for the old offer, so it must not mark the new one in its place as
        // sold.
        Assert.False(game.Offers[2].SoldOut);
        Assert.Equal("15", game.PlateOf(DRONE, 2));
        Assert.False(game.Registry.TheUIRewardBoxPopup.IsOpen);
    }

    // 88,000 is 4 in sixes.
    [Theory]
    [InlineData(5.9, "", "5 1 2 3 4 6")]
    [InlineData(6, "", "6 1 2 3 4 5")]
    [InlineData(12, "", "2 1 3 4 5 6")]
    [InlineData(0, "562", "3 1 2 4 5 6")]
    [InlineData(0, "23456", "1 2 3 4 5 6")]
    public void TheSaleMovesOnEverySixHoursAndPassesOverOwnedShips(double hour, string owned, string order)
    {
        using GameDriver game = Customer.Start();
        // Turn 88,000 leaves 4, which is the fifth ship; six hours later it is the sixth. At
        // twelve hours the turn falls on the first ship, which is owned, so the second is taken.
        // With 5, 6 and 2 owned as well, it passes on to 3.
        foreach (char number in owned)
            game.User.ThePackedUserData.ThePackedFighterInventoryMap[$"FGT00{number}"].Owned = true;
        game.Host.Clock.Now = Midnight.AddHours(hour);
        game.OpenShop(SHIP);

        ShopSlot[] slots = [.. Enumerable.Range(0, 6).Select(position => game.SlotAt(SHIP, position))];
        // The last digit of the ship's key is its number, so the string gives the order on screen.
        Assert.Equal(order, string.Join(' ', slots.Select(slot => slot.Product!.Content.Key[^1])));
        // The ship on sale stands first and alone carries the running mark; with all six owned, no
        // slot has one.
        Assert.Equal(owned.Length == 5 ? [] : [slots[0]], slots.Where(slot => slot.MarkHotBGImg.IsRunning));
    }
}
