/*
 * Moves the clock around midnight to check the text and the new day callback of
 * DailyClock.Countdown.
 */
namespace Vexalon.Tests.UI;

public class DailyClockTests
{
    [Fact]
    public void ItCountsDownToMidnightAndTellsOfTheNewDay()
    {
        using var game = GameDriver.Start();
        game.JumpClock(Time.LocalNow.Date.AddDays(1).AddHours(18) - Time.LocalNow);
        (string shown, int days) = ("", 0);
        game.Registry.StartRoutine(DailyClock.Countdown(text => shown = text, () => days++));
        Assert.Equal("06:00:00", shown);

        // Leaves 2.5 seconds: 1.1 later 1.4 remain, shown as 00:00:01, and 3 more end 1.6 past
        // midnight.
        game.JumpClock(TimeSpan.FromHours(6) - TimeSpan.FromSeconds(2.5));
        game.Run(1.1f);
        Assert.Equal(("00:00:01", 0), (shown, days));
        game.Run(3);
        Assert.Equal(("23:59:58", 1), (shown, days));
    }
}
