namespace Vexalon;

public sealed partial class UserData
{
    private const int DailyStampHour = 18;

    /// <summary>The stamp that marks a once-a-day event as done for today, whatever the hour: today at 18:00.</summary>
    public static long TodayStamp => Time.LocalNow.Date.AddHours(DailyStampHour).Ticks;

    /// <summary>
    /// Whether an event that renews once a period, last stamped <paramref name="stamp"/>, is due from
    /// <paramref name="renewsAt"/>. A stamp further ahead than one period was made by a clock that was wrong, and must
    /// not lock the event until the real time catches up with it.
    /// </summary>
    public static bool IsDue(long stamp, long renewsAt, TimeSpan period) =>
        stamp < renewsAt || stamp > Time.LocalNow.Ticks + period.Ticks;

    /// <inheritdoc cref="IsDue"/>
    public static bool IsDailyDue(long stamp, long renewsAt) => IsDue(stamp, renewsAt, TimeSpan.FromDays(1));

    /// <summary>How often the drone offers were refilled in this run: an offer is sold only as long as it stays.</summary>
    public int ShopDroneListRefills { get; private set; }

    /// <summary>Refills the drone offers, once a calendar day.</summary>
    public void CheckShopDroneList()
    {
        if (!IsDailyDue(Service.ShopDroneFreeRefreshTimeStamp, TodayStamp))
            return;

        Service.ShopDroneFreeRefreshTimeStamp = TodayStamp;
        ExecRefreshShopDroneList();
    }

    /// <summary>Offers experience for up to three of the player's drones, or for the first drone when they own none.</summary>
    public void ExecRefreshShopDroneList()
    {
        ShopDroneListRefills++;
        var drones = Drones.Where(Owns).DefaultIfEmpty(Drones[0]).ToList();
        ThePackedUserData.ShopDroneListInventorySelector.ShuffleListPick(drones);

        for (int slot = 0; slot < Constant.ShopDroneListCount; slot++)
        {
            var offer = ThePackedUserData.ThePackedShopDroneListInventoryList[slot];
            bool isFilled = slot < drones.Count;
            offer.ID = isFilled ? drones[slot].ID : "";
            offer.Experience = isFilled ? DrawOfferedExperience(slot) : 0;
            offer.SoldOut = false;
        }

        PropertyChanged();
    }

    private static int DrawOfferedExperience(int slot) =>
        slot switch
        {
            0 => Selector.RandomRange(5, 9),
            1 => Selector.RandomRange(11, 19),
            _ => 20,
        };
}
