/*
 * Checks what a start does with the files it finds: make a fresh save, load one unchanged, correct
 * single values, set a broken file aside, or halt. The tests share an in-memory FaultyStore that
 * outlives each boot, so Restart acts as quitting and starting again on the same files. Data is
 * loaded at the first use of rig.User and not at the start, which leaves room to arrange failures
 * in between. The save "upd" and the queues "lod" are judged separately, so damage to one leaves
 * the other in use.
 */
using MessagePack;

namespace Vexalon.Tests.Data.Save;

public class SaveLoadTests
{
    private readonly FaultyStore _files = new();

    private SaveRig Start() => new(new HeadlessHost { Data = _files });

    private static Queue<PaymentData> Purchases =>
        UserData.Instance.ThePackedLocalOnlyData.ThePackedMarketProductResultQueue.TheQueue;

    /// <summary>
    /// Decodes and encodes with RecordCodec alone, without the checks that SaveDecoder makes, so an
    /// edit can produce well-formed bytes with contents that a load must refuse or correct.
    /// </summary>
    private static byte[] Edited(byte[] bytes, Action<PackedUserData> edit)
    {
        var save = RecordCodec.Decode<PackedUserData>(bytes);
        edit(save);
        return RecordCodec.Encode(save);
    }

    [Fact]
    public void TheFirstRunMakesAFreshSaveWithoutAnError()
    {
        using var rig = Start();
        var save = rig.User.ThePackedUserData;
        var data = DataManager.Instance;
        rig.Run();

        // The 200 gold of a new player also counts as earned, so the statistic starts at 200 too.
        Assert.Equal(
            (200, 0, 200),
            (
                rig.User.Inventory.Gold.Quantity,
                rig.User.Inventory.Gem.Quantity,
                rig.User.Service.GetStatisticsCount("Gold")
            )
        );
        Assert.Equal(
            [rig.User.Personal.SelectedFighterID],
            save.ThePackedFighterInventoryMap.Values.Where(ship => ship.Owned).Select(ship => ship.ID)
        );
        Assert.DoesNotContain(save.ThePackedDroneInventoryMap.Values, drone => drone.Owned);
        // Eighteen sections: the first has 18 entries, the second 8, and the other 16 are empty
        // but present.
        Assert.Equal(
            [18, 8, .. new int[16]],
            save.ThePackedDictionaryInventoryMapList.Select(section => section.Count)
        );
        Assert.Equal(data.TheStageDataCollection.DataArray.Length, save.ThePackedUserStageInfo.Count);
        // Three different seeds, so that the draws do not all follow the same series.
        Assert.Equal(3, rig.User.Personal.GachaHashSeedDict.Values.DistinctBy(seed => seed.Seed).Count());
        Assert.True(_files.Exists("upd") && _files.Exists("lod"));
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// No frame runs before the restart, so only disposing the boot can have written these changes.
    /// Comparing the encoded bytes also catches a load that corrects a value without need.
    /// </summary>
    [Fact]
    public void QuittingWritesWhatIsDirtyAndALoadChangesNothing()
    {
        using var rig = Start();
        rig.User.ThePackedUserData.DataVersion = 2;
        rig.User.ThePackedUserData.ResetMissionInventoryList();
        Purchases.Enqueue(new() { product_dataid = "paid" });
        byte[] before = rig.User.GetThePackedUserData();

        rig.Restart();

        Assert.Equal(before, rig.User.GetThePackedUserData());
        Assert.Single(Purchases);
    }

    [Fact]
    public void AFailedWriteIsTriedAgainOnceASecondUntilItWorks()
    {
        using var rig = Start();
        rig.Run();
        // Drops the attempts of the first save, so the list below holds only those for the gem
        // change.
        _files.WriteAttempts.Clear();
        _files.FailsToWrite = true;
        rig.User.Inventory.Gem.Quantity = 7;
        rig.User.PropertyChanged();

        // Attempts fall at about 0, 1 and 2 seconds, each with an error. The fourth, at about 3
        // seconds, succeeds, and the seconds after it add none because nothing is dirty any more.
        // "lod" is not attempted, as the queues did not change.
        rig.Run(seconds: 2.5f);
        Assert.Equal(3, rig.Errors.Count);
        _files.FailsToWrite = false;
        rig.Run(seconds: 3);

        Assert.Equal(["upd", "upd", "upd", "upd"], _files.WriteAttempts);
        Assert.Equal(7, SaveDecoder.DecodeUserData(_files.Read("upd")!).ThePackedUserUnifiedInventory.Gem.Quantity);
    }

    [Fact]
    public void EveryUnreadableSaveIsKeptAndPaidPurchasesSurviveIt()
    {
        using var rig = Start();
        Purchases.Enqueue(new() { product_dataid = "paid" });
        byte[] good = rig.User.GetThePackedUserData();
        // The first four are broken as data: empty, a bare nil, one byte short and one byte too
        // long. The next five decode but lack a part the game needs. The last nests 200,000 arrays
        // under an unknown key, which must be refused without exhausting the stack.
        byte[][] unreadable =
        [
            [],
            [0xc0],
            good[..^1],
            [.. good, 0],
            Edited(good, save => save.ThePackedServiceData = null!),
            Edited(good, save => save.ThePackedFighterInfo = null!),
            Edited(good, save => save.ThePackedShopDroneListInventoryList.RemoveAt(2)),
            Edited(good, save => save.ThePackedUserUnifiedInventory.Currencies.Remove("Gem")),
            Edited(good, save => save.ThePackedUserPersonalData.GachaHashSeedDict.Remove("Common")),
            [0x81, 0xa1, (byte)'x', .. Enumerable.Repeat((byte)0x91, 200_000), 0],
        ];

        foreach (byte[] bytes in unreadable)
        {
            // The bytes are written after the old boot is disposed, since its own last write would
            // otherwise replace them.
            rig.Restart(() => _files.Write("upd", bytes));
            // 200 gold marks a fresh save. The purchase survives because it is stored in "lod".
            Assert.Equal(200, rig.User.Inventory.Gold.Quantity);
            Assert.Single(Purchases);
        }

        // Copies are numbered from the second on: "updbroken", "updbroken2", up to "updbroken10".
        // A later failure does not overwrite an earlier copy.
        Assert.Equal(unreadable, unreadable.Select((_, i) => _files.Read(i == 0 ? "updbroken" : $"updbroken{i + 1}")));
        Assert.Equal(unreadable.Length, rig.Errors.Count);
    }

    /// <summary>
    /// The first two rows are not a queue record at all, so the file is kept as "lodbroken". The
    /// third is a map whose queues hold null or are absent. It is read with those entries left out,
    /// and no copy is made.
    /// </summary>
    [Theory]
    [InlineData("null", true)]
    [InlineData("[1,2]", true)]
    [InlineData("""{"DataVersion":1,"TheGiftItemQueue":{"TheQueue":[null]},"TheWebAPIRequestQueue":[null]}""", false)]
    public void DamagedQueuesStartEmptyAndLeaveTheSaveAlone(string json, bool isKept)
    {
        using var rig = Start();
        rig.User.Inventory.Gem.Quantity = 7;

        rig.Restart(() => _files.Write("lod", MessagePackSerializer.ConvertFromJson(json)));

        Assert.Equal(7, rig.User.Inventory.Gem.Quantity);
        Assert.Empty(rig.User.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue);
        Assert.Empty(rig.User.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue);
        Assert.Empty(Purchases);
        Assert.Equal(isKept, _files.Exists("lodbroken"));
    }

    /// <summary>
    /// A refused read or an exception from a listener says nothing about the save's contents.
    /// Treating it as damage would replace good progress with a fresh save, so the game halts
    /// instead.
    /// </summary>
    [Theory]
    [InlineData("denied")]
    [InlineData("listener")]
    public void AFailureThatIsNotTheSavesStopsTheGameAndLeavesTheFileAlone(string cause)
    {
        using var rig = Start();
        rig.User.Inventory.Gem.Quantity = 7;
        // The restart writes the 7 gems and leaves a boot that has not loaded yet, so the failures
        // set up below meet the first load.
        rig.Restart();
        _files.WriteAttempts.Clear();
        _files.FailsToRead = cause == "denied";
        UserData.DataLoadedEvent += () => throw new InvalidOperationException("listener");

        // The first use of User loads the save, and the failure surfaces here as a halt.
        Assert.Throws<HaltException>(() => rig.User);

        Assert.Contains(cause, Boot.Current.HaltReason);
        rig.Restart(() => _files.FailsToRead = false);
        // Checked after the halted boot was disposed, so quitting after a halt must write nothing
        // either.
        Assert.Empty(_files.WriteAttempts);
        Assert.Equal(7, rig.User.Inventory.Gem.Quantity);
    }

    [Fact]
    public void NoBalanceBelowZeroComesFromAFile()
    {
        // Two negative balances become 0, and three gifts are dropped: a negative amount, a zero
        // amount and an unknown name. That makes the five errors counted at the end, and only the
        // 3 gems are paid out.
        using var game = GameDriver.Start(
            new GameSetup
            {
                Save = save =>
                {
                    save.SkipToStage(3);
                    save.Inventory.Gold.Quantity = -5;
                    save.Inventory.Boosters.Values.First().Quantity = long.MinValue;
                    save.QueueGift("gold", int.MinValue);
                    save.QueueGift("gem", 0);
                    save.QueueGift("diamond", 5);
                    save.QueueGift("gem", 3);
                },
                ExpectedErrors = ["became 0", "was dropped"],
            }
        );
        game.ClickThroughRewardBoxes();

        var inventory = game.User.Inventory;
        Assert.Equal(
            (0, 3, 0),
            (inventory.Gold.Quantity, inventory.Gem.Quantity, inventory.Boosters.Values.First().Quantity)
        );
        // Dropped gifts also leave the stored queue, so they do not return with an error at each
        // start.
        Assert.Empty(SaveDecoder.DecodeLocalOnlyData(game.Host.Data.Read("lod")!).TheGiftItemQueue.TheQueue);
        Assert.Equal(
            0,
            SaveDecoder.DecodeUserData(game.Host.Data.Read("upd")!).ThePackedUserUnifiedInventory.Gold.Quantity
        );
        Assert.Equal(5, game.Host.Log.Errors.Count);
    }

    [Fact]
    public void ACloudLoadChecksFirstAndKeepsUnwrittenQueueChanges()
    {
        using var rig = Start();
        rig.Run();
        byte[] own = rig.User.GetThePackedUserData();
        // The purchase exists only in memory and is not marked as changed. A cloud load that read
        // the queues from the store again would lose it.
        Purchases.Enqueue(new() { product_dataid = "paid" });

        Assert.Throws<InvalidDataException>(() =>
            rig.User.LoadRawDataExternal(Edited(own, save => save.ThePackedUserUnifiedInventory.Logs.Clear()))
        );
        // A refused save must leave the current one untouched, so the checks have to come before
        // anything is replaced.
        Assert.Equal(own, rig.User.GetThePackedUserData());

        rig.User.LoadRawDataExternal(Edited(own, save => save.ThePackedUserPersonalData.MUID = "other device"));
        Assert.Equal("other device", rig.User.Personal.MUID);
        // The loaded save is not in the local file yet, and being dirty gets it written in a later
        // frame.
        Assert.True(rig.User.IsDirtyUserData);
        Assert.Single(Purchases);
    }

    [Fact]
    public void WhatTheTablesLackBecomesTheNearestThingTheyHave()
    {
        using var rig = Start();
        var user = rig.User;
        var drone = DataManager.Instance.TheDroneDataCollection.DataArray[0];
        user.ThePackedUserData.ResetMissionInventoryList();

        // Each edit names something the tables lack or goes past a limit, and the load must
        // correct it without refusing the save.
        user.LoadRawDataExternal(
            Edited(
                user.GetThePackedUserData(),
                save =>
                {
                    var personal = save.ThePackedUserPersonalData;
                    (personal.SelectedFighterID, personal.SelectedDroneID) = ("gone", ["gone", drone.ID, drone.ID]);
                    (personal.DronePositionSetIndex, personal.LastPlayedStageIndex, personal.OpenedStageIndex) = (
                        9,
                        -4,
                        99_999
                    );
                    save.ThePackedFighterInfo = new() { PowerLevel = 99_999, CapacityLevel = -1 };
                    save.ThePackedDroneInventoryMap = new()
                    {
                        ["gone"] = new() { Owned = true },
                        [drone.ID] = new() { Level = 99_999 },
                    };
                    save.ThePackedUserUnifiedInventory.Logs["ABTestingIndex"].Quantity = 5;
                    save.ThePackedMissionInventoryList[1].PickedDataID = "gone";
                }
            )
        );

        var data = DataManager.Instance;
        var save = user.ThePackedUserData;
        Assert.Equal(data.TheFighterDataCollection.DataArray[0].ID, user.Personal.SelectedFighterID);
        // The unknown drone leaves an empty place, so the known one stays in second position. The
        // repeated ID does not survive.
        Assert.Equal(["", drone.ID], user.Personal.SelectedDroneID);
        // 9 is cut to 4 and -4 raised to 0. OpenedStageIndex may equal the number of stages, one
        // past the last index, unlike the levels below.
        Assert.Equal(
            (4, 0, data.TheStageDataCollection.DataArray.Length),
            (user.Personal.DronePositionSetIndex, user.Personal.LastPlayedStageIndex, user.Personal.OpenedStageIndex)
        );
        Assert.Equal(
            (data.TheFighterDataCollection.LevelDataArray.Length - 1, 0),
            (save.ThePackedFighterInfo.PowerLevel, save.ThePackedFighterInfo.CapacityLevel)
        );
        Assert.Equal(drone.DroneLevelDataArray.Length - 1, save.ThePackedDroneInventoryMap[drone.ID].Level);
        // An unknown drone stays in the map and stays owned; only the selection forgets it.
        Assert.True(save.ThePackedDroneInventoryMap["gone"].Owned);
        Assert.EndsWith("_B", user.GetAppFullVersion());
        // The replacement for the lost mission in slot 1 is one level above MIS001.
        Assert.Equal(
            1,
            data.TheMissionDataCollection.DataDict[save.ThePackedMissionInventoryList[1].PickedDataID].SeqLevel
                - data.TheMissionDataCollection.DataDict["MIS001"].SeqLevel
        );
    }

    [Fact]
    public void ThousandsOfDamagedSavesEachLoadOrAreKept()
    {
        using var rig = Start();
        rig.User.ThePackedUserData.ResetMissionInventoryList();
        // Two stage records are enough. With the rest, most random hits would land in repeated
        // stage data.
        rig.User.ThePackedUserData.ThePackedUserStageInfo.RemoveRange(
            2,
            rig.User.ThePackedUserData.ThePackedUserStageInfo.Count - 2
        );
        byte[] good = rig.User.GetThePackedUserData();
        // The fixed seed gives the same damage in each run, so a failing round can be repeated.
        var random = new Random(1);
        int kept = 0;
        const int Rounds = 4000;

        for (int round = 0; round < Rounds; round++)
        {
            // Every fourth round cuts the save short, and the others overwrite one to three bytes.
            // A third of those become nil, which removes a value and leaves the structure
            // readable.
            byte[] damaged = round % 4 == 0 ? good[..random.Next(good.Length)] : [.. good];
            for (int flips = round % 4; flips > 0; flips--)
                damaged[random.Next(damaged.Length)] = random.Next(3) == 0 ? (byte)0xc0 : (byte)random.Next(256);
            _files.Write("upd", damaged);
            // With the name free again, this round's copy is called "updbroken" and not given a
            // number.
            _files.Delete("updbroken");

            // A first use again, without the cost of loading the tables each time.
            Boot.SetSlot<UserData>(null);
            // These calls use the shop, missions, tutorial and balance, where damage that the load
            // let through would make them throw.
            rig.User.CheckShopDroneList();
            rig.User.ThePackedUserData.ResetMissionInventoryList();
            rig.User.Service.IsTutorialCondition("1");
            rig.User.Inventory.Gold.Quantity++;

            SaveDecoder.DecodeUserData(rig.User.GetThePackedUserData());
            // Nothing is written in the loop, so the damaged bytes are still in "upd" if they
            // loaded, or else moved to "updbroken". Either way they are intact.
            Assert.Equal(damaged, _files.Read("upd") ?? _files.Read("updbroken"));
            Assert.DoesNotContain(rig.User.Inventory.Currencies.Values, currency => currency.Quantity < 0);
            kept += _files.Exists("updbroken") ? 1 : 0;
        }

        // Corrected values log errors too, so only those about unreadable saves are counted.
        Assert.Equal(kept, rig.Errors.Count(error => error.Contains("unreadable")));
        // The 1,000 shortened saves cannot load, which gives the lower bound. The upper one makes
        // sure that many overwritten saves do load.
        Assert.InRange(kept, Rounds / 4, Rounds * 3 / 4);
    }
}
