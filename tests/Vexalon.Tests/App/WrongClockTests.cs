/*
 * Moves the device clock across restarts and checks that daily and hourly gifts come back. Use
 * takes everything that is due, a restart changes the clock, and AssertRenewed looks for a fresh
 * set, so the two must be called in that order. The clock is set inside the restart, which means
 * that the game meets the new time as it starts.
 */
using Vexalon.Tests.UI.Shop;
using static Vexalon.ShopTabType;

namespace Vexalon.Tests.App;

/// <summary>A clock that was wrong for one start locks no daily or hourly event once it is right again.</summary>
public sealed class WrongClockTests
{
    private const int Hourly = 0;
    private const int Rotating = 2;

    private static readonly DateTime Future = new(2100, 1, 1, 12, 0, 0);

    [Fact]
    public void AStartFarAheadRenewsEverythingWhenTheClockIsPutBack()
    {
        using GameDriver game = Customer.Start();
        DateTime real = game.Host.Clock.Now;
        game.Restart(() => game.Host.Clock.Now = Future);
        // Proves that the wrong date really was saved; otherwise putting the clock back would test
        // nothing.
        Assert.Equal(Future.Date.AddHours(18).Ticks, game.User.Service.MissionDailyTimeStamp);
        Use(game);

        game.Restart(() => game.Host.Clock.Now = real);
        AssertRenewed(game, real);

        // And forward again: the far future is a later day.
        Use(game);
        game.Restart(() => game.Host.Clock.Now = Future);
        AssertRenewed(game, Future);
    }

    /// <summary>
    /// The gift is taken first, then the clock moves. 30 minutes back would leave 90 to wait, which
    /// is shown as 60:00; 30 forward leaves just under 30; 61 forward is past the hour. A whole day
    /// back makes it free again.
    /// </summary>
    [Theory]
    [InlineData(-24 * 60, "FREE")]
    [InlineData(-30, "60:00")]
    [InlineData(30, "29:")]
    [InlineData(61, "FREE")]
    public void TheHourlyCountdownNeverShowsMoreThanAnHour(int minutesMoved, string shown)
    {
        using GameDriver game = Customer.Start();
        game.PressSlot(DAILY, Hourly);
        game.Restart(() => game.JumpClock(TimeSpan.FromMinutes(minutesMoved)));
        game.OpenShop(DAILY);
        game.Run(1.1f);
        // Compares only the beginning, because the seconds depend on how long the restart took.
        Assert.StartsWith(shown, game.PlateOf(DAILY, Hourly));
    }

    /// <summary>Takes what the day and the hour give, so that none of it is due on this clock.</summary>
    private static void Use(GameDriver game)
    {
        game.User.BoosterADUsingCount = 1;
        game.User.ThePackedUserData.ThePackedMissionInventoryList[0].CollectCount = 1;
        game.Offers.ForEach(offer => offer.SoldOut = true);
        game.PressSlot(DAILY, Hourly);
        game.PressSlot(DAILY, Rotating);
        game.ClickThroughRewardBoxes();
        // Both plates must have stopped saying FREE, or finding that word after the restart would
        // prove nothing.
        Assert.DoesNotContain("FREE", new[] { game.PlateOf(DAILY, Hourly), game.PlateOf(DAILY, Rotating) });
        game.Click(game.Shop.CloseBtn);
    }

    private static void AssertRenewed(GameDriver game, DateTime day)
    {
        PackedUserData save = game.User.ThePackedUserData;
        Assert.Equal(day.Date.AddHours(18).Ticks, save.ThePackedServiceData.MissionDailyTimeStamp);
        // Used videos are back at 3 and the mission's collected count at 0, where Use had set both
        // to 1.
        Assert.Equal((3, 0), (game.User.BoosterADUsingCount, save.ThePackedMissionInventoryList[0].CollectCount));
        Assert.DoesNotContain(game.Offers, offer => offer.SoldOut);
        Assert.True(game.Registry.TheUIMainMenuPanel.MainDailyNewMark.Object.IsActiveSelf);
        game.OpenShop(DAILY);
        Assert.Equal(("FREE", "FREE"), (game.PlateOf(DAILY, Hourly), game.PlateOf(DAILY, Rotating)));
        game.Click(game.Shop.CloseBtn);
    }
}
