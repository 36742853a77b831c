/*
 * Checks the rules that act on a loaded save: earned totals, draws, daily refreshes, drone
 * experience, language, settings and statistics. Each test starts a SaveRig with the real tables
 * and reaches its data through the current boot's singletons, so values can be changed directly
 * before a rule is called. Where a rule must outlast the session, a restart between two steps
 * makes the later result depend on what was stored. Time comes from the host's clock, which a test
 * can set.
 */
namespace Vexalon.Tests.Data.Save;

public class SaveRulesTests
{
    private static DroneData[] Drones => DataManager.Instance.TheDroneDataCollection.DataArray;

    /// <summary>
    /// The map must already have an entry for each drone, since the indexer throws for a missing
    /// key.
    /// </summary>
    private static void Own(params DroneData[] drones)
    {
        foreach (var drone in drones)
            UserData.Instance.ThePackedUserData.ThePackedDroneInventoryMap[drone.ID].Owned = true;
    }

    [Fact]
    public void OnlyRisesCountAsEarned()
    {
        // Gold starts at 200 and is already counted, so 250 adds 50. Loading 250 again and falling
        // to 100 add nothing, while gems rise from 0 to 3.
        using var rig = new SaveRig();
        rig.User.Inventory.Gold.Quantity = 250;
        rig.Restart();
        rig.User.Inventory.Gold.Quantity = 100;
        rig.User.Inventory.Gem.Quantity = 3;

        Assert.Equal(
            (250, 3),
            (rig.User.Service.GetStatisticsCount("Gold"), rig.User.Service.GetStatisticsCount("Gem"))
        );
    }

    [Fact]
    public void GachaDrawsContinueAcrossARestartAndWrapBeforeTheLargestCounter()
    {
        using var rig = new SaveRig();
        int Draw() =>
            rig.User.PickGachaIndex(
                "Gem",
                selector =>
                {
                    selector.SetProbabilties([1, 2, 1, 4]);
                    selector.ResetProbabilitiesToOrigin();
                }
            );
        // A known seed makes the draws repeatable, and the counter starts one below int.MaxValue,
        // so these few draws take it past the wrap. The restarts in between show that the position
        // is stored; starting over from the seed would repeat earlier results.
        rig.User.Personal.GachaHashSeedDict["Gem"] = new() { Seed = 5, Sequence = int.MaxValue - 1 };
        rig.Restart();
        rig.Run();

        Draw();
        Assert.Equal([3, 1, 3], [Draw(), Draw(), Draw()]);
        rig.Restart();
        // Without a callback to set the probabilities there is nothing to draw from, and the
        // result is -1.
        Assert.Equal(-1, rig.User.PickGachaIndex("Gem", null));
        Assert.Equal([0, 1, 2], [Draw(), Draw(), Draw()]);
    }

    [Fact]
    public void TheDailyRefreshKeepsOnlyMissionsThatAwaitTheirClaim()
    {
        using var rig = new SaveRig();
        var save = rig.User.ThePackedUserData;
        save.ResetMissionInventoryList();
        // The reset puts a new list in place, so this reference still holds the old slots to
        // compare with.
        var before = save.ThePackedMissionInventoryList;
        Assert.Equal(["MIS001", "MIS006", "MIS011"], before.Take(3).Select(slot => slot.PickedDataID));
        foreach (var slot in before)
            slot.CollectCount = DataManager
                .Instance
                .TheMissionDataCollection
                .DataDict[slot.PickedDataID]
                .ObjectiveCount;
        // All missions are complete at this point. Slot 0 is now claimed and slot 2 lacks one
        // step, which leaves only slot 1 complete and unclaimed, so the refresh must keep that
        // one.
        before[0].GetCount = 1;
        before[2].CollectCount--;

        save.ResetMissionInventoryList();

        Assert.Equal([false, true, false], save.ThePackedMissionInventoryList.Take(3).Select(before.Contains));
    }

    [Fact]
    public void DrawnDronesAreOwnedOnesOrElseTheFirst()
    {
        using var rig = new SaveRig();
        Assert.Same(Drones[0], rig.User.PickOwnedDrone("Common"));

        Own(Drones[1], Drones[2]);

        // Forty draws make it very unlikely that one of the two owned drones never comes up. Index
        // 0 must be absent, because the first drone is only used when none is owned.
        Assert.Equal(
            [1, 2],
            Enumerable.Range(0, 40).Select(_ => rig.User.PickOwnedDrone("Common").DataIndex).Distinct().Order()
        );
    }

    [Fact]
    public void TheDroneOffersAreRefilledOnceACalendarDay()
    {
        using var rig = new SaveRig();
        var offers = rig.User.ThePackedUserData.ThePackedShopDroneListInventoryList;
        rig.Host.Clock.Now = new DateTime(2030, 1, 1, 17, 0, 0);
        rig.User.CheckShopDroneList();
        // With no drone owned, the first one fills a single offer and the other two stay empty.
        Assert.Equal([Drones[0].ID, "", ""], offers.Select(offer => offer.ID));

        Own(Drones[..3]);
        offers[0].SoldOut = true;
        // Still the same day, so the sold-out mark stays although more drones are owned by now.
        rig.Host.Clock.Now = new DateTime(2030, 1, 1, 23, 59, 0);
        rig.User.CheckShopDroneList();
        Assert.True(offers[0].SoldOut);

        // 00:01 on the next day, only seven hours after the first fill: the date decides, not 24
        // hours passing.
        rig.Host.Clock.Advance(TimeSpan.FromMinutes(2));
        rig.User.CheckShopDroneList();
        Assert.Equal(Drones[..3].Select(drone => drone.ID).Order(), offers.Select(offer => offer.ID).Order());
        Assert.True(
            offers
                is [{ SoldOut: false, Experience: >= 5 and <= 8 }, { Experience: >= 11 and <= 18 }, { Experience: 20 }]
        );
        // Two steps above int.MinValue for two refills; the call at 23:59 did not advance it.
        Assert.Equal(int.MinValue + 2, rig.User.ThePackedUserData.ShopDroneListInventorySelectorSeed.Sequence);
    }

    /// <summary>
    /// RequireExp is a running total: 10, 25, 45. At level 2, 30 experience is 5 beyond the 25 of
    /// the level before, out of a span of 45 - 25 = 20. Level 0 has nothing to subtract, and its 30
    /// gathered is not capped at the span of 10.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 10, 30, 10)]
    [InlineData(2, 30, 45, 5, 20)]
    public void DroneExperienceIsMeasuredFromTheCurrentLevel(
        int level,
        long experience,
        long max,
        long gathered,
        long span
    )
    {
        using var rig = new SaveRig();
        DataManager.Instance.TheDroneDataCollection.UpgradeDataArr =
        [
            new() { RequireExp = 10 },
            new() { RequireExp = 25 },
            new() { RequireExp = 45 },
        ];

        var drone = new PackedDroneInventory { Level = level, Experience = experience };

        Assert.Equal((max, gathered, span), (drone.MaxExpByLevel, drone.ClampedExpByLevel, drone.ClampedMaxExpByLevel));
    }

    /// <summary>
    /// The stored keyword is not always the device's code: Dutch is stored as "de". A device that
    /// reports "de" is German, which is not offered, so it gets English and not Dutch.
    /// </summary>
    [Theory]
    [InlineData("fr", SystemLanguage.French, "fr")]
    [InlineData("zh-Hant", SystemLanguage.ChineseTraditional, "zht")]
    [InlineData("hi", SystemLanguage.Hindi, "hi-in")]
    [InlineData("nl-BE", SystemLanguage.Dutch, "de")]
    [InlineData("de", SystemLanguage.English, "en")]
    [InlineData("", SystemLanguage.English, "en")]
    public void TheFirstReadAdoptsTheDevicesLanguage(string device, SystemLanguage expected, string keyword)
    {
        using var rig = new SaveRig(new HeadlessHost { Device = new HeadlessDevice { Language = device } });

        Assert.Equal(expected, rig.User.LastLanguage);
        // A language that is not offered is refused, and the keyword read after the restart shows
        // that the adopted one stayed.
        Assert.Throws<ArgumentException>(() => rig.User.LastLanguage = SystemLanguage.German);
        rig.Restart();
        Assert.Equal(keyword, Boot.Current.Settings.GetString("LASTLANGUAGE"));
    }

    [Fact]
    public void SettingsHaveDefaultsAndSurviveNonsense()
    {
        using var rig = new SaveRig();
        var user = rig.User;
        Assert.True(
            user
                is {
                    IsSFX: true,
                    IsBGM: true,
                    IsAlarm: true,
                    IsVibration: true,
                    IsRating: false,
                    BoosterADUsingCount: 3,
                    BoosterADUsingResetTStamp: 0
                }
        );

        Boot.Current.Settings.SetString("LASTLANGUAGE", "klingon");
        Boot.Current.Settings.SetString("BoosterADUsingResetTStamp", "soon");
        Boot.Current.Settings.SetInt("IsAlarm", 2);

        // Unknown text becomes English, an unreadable time stamp becomes the current time, and a
        // switch holding 2 reads as off.
        Assert.Equal(
            (SystemLanguage.English, Time.LocalNow.Ticks, false),
            (user.LastLanguage, user.BoosterADUsingResetTStamp, user.IsAlarm)
        );
    }

    [Fact]
    public void StatisticsListOnlyWhatWasCounted()
    {
        using var rig = new SaveRig();
        var statistics = rig.User.TheBattleStatistics;
        string Json() =>
            UserData.BattleStatistics.GetJSON(
                statistics.UsingADs,
                index => $"{(UserData.BattleStatistics.UsingADType)index}"
            );
        Assert.Equal("{}", Json());

        // Type 0 is counted twice and type 2 once. Type 1 stays at zero and is left out of the
        // JSON, as all types were before.
        foreach (int type in (int[])[0, 2, 0])
            UserData.BattleStatistics.Count(statistics.UsingADs, type);

        Assert.Equal("""{"DroneRefresh":2,"RestDragShield":1}""", Json());
    }
}
