namespace Vexalon;

/// <summary>When the shop's hourly and daily gifts are free.</summary>
public static class ShopGifts
{
    public static bool IsHourlyFree => HourlyTimeLeft < TimeSpan.Zero;
    public static bool IsDailyFree => Service.ShopDailyTimeStamp < Time.LocalNow.Date.Ticks;

    public static TimeSpan HourlyTimeLeft =>
        new(Service.ShopHourlyTimeStamp + TimeSpan.TicksPerHour - Time.LocalNow.Ticks);

    private static PackedServiceData Service => UserData.Instance.Service;

    public static void TakeHourly() => Service.ShopHourlyTimeStamp = Time.LocalNow.Ticks;

    public static void TakeDaily() => Service.ShopDailyTimeStamp = UserData.TodayStamp;
}
