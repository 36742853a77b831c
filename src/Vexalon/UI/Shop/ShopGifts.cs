namespace Vexalon;

/// <summary>When the shop's hourly and daily gifts are free.</summary>
public static class ShopGifts
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    public static bool IsHourlyFree =>
        UserData.IsDue(Service.ShopHourlyTimeStamp, Time.LocalNow.Ticks - Hour.Ticks, Hour);

    public static bool IsDailyFree => UserData.IsDailyDue(Service.ShopDailyTimeStamp, Time.LocalNow.Date.Ticks);

    /// <summary>Never more than an hour, even after the clock was put back.</summary>
    public static TimeSpan HourlyTimeLeft =>
        IsHourlyFree
            ? TimeSpan.Zero
            : TimeSpan.FromTicks(Math.Min(Service.ShopHourlyTimeStamp + Hour.Ticks - Time.LocalNow.Ticks, Hour.Ticks));

    private static PackedServiceData Service => UserData.Instance.Service;

    public static void TakeHourly() => Service.ShopHourlyTimeStamp = Time.LocalNow.Ticks;

    public static void TakeDaily() => Service.ShopDailyTimeStamp = UserData.TodayStamp;
}
