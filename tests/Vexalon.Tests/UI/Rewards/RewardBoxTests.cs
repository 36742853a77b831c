/*
 * Plays reward boxes in a driven game and compares what the inventory holds with what the screen
 * shows. A test gets its game from a start helper, then either hands picks to
 * UIRewardBoxPopup.Open or queues gifts and boxes in the save, and clicks and runs frames from
 * there. Contents are granted when a box opens, while the currency bar follows as the cards are
 * shown, so Balance and game.Counter may rightly differ in between. Gifts queued behind a box stay
 * ungranted until their own turn comes.
 */
using Engine.UI;

namespace Vexalon.Tests.UI.Rewards;

public sealed class RewardBoxTests
{
    /// <summary>
    /// A point on the screen rather than a button, so the chain test can click without knowing
    /// which phase the box is in.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 640);

    [Fact]
    public void ABoxGrantsAtOnceAndThenShowsCardAfterCard()
    {
        using var game = Start();
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
        // The save may already hold boosters, so the grant is measured against this count.
        long boosters = game.User.Inventory.Boosters["BST002"].Quantity;

        box.Open([Pick(ShopType.Gold, 1500), Pick(ShopType.Booster, 2, "BST002"), Pick(ShopType.Gem, 7)]);
        game.Run(2);
        // Nothing has been clicked yet: the inventory already holds 1500 and 7 while the bar still
        // reads 0 and three cards are to come.
        Assert.Equal((1500, 7), Balance(game));
        Assert.Equal(boosters + 2, game.User.Inventory.Boosters["BST002"].Quantity);
        Assert.Equal(("3", "0"), (box.TheCrate.PageText.Text, game.Counter(ShopType.Gold)));
        Assert.True(game.Shows("REWARD BOX"));
        Assert.False(game.Registry.CurrencyBar.GoldBtn.Interactable);

        // Each pass shows one card and lowers the number still to come. The gold counter reads
        // 1500 in all three, because the gold card comes first and the later cards must not move
        // it.
        foreach ((string toCome, string amount) in new[] { ("2", "1,500"), ("1", "2"), ("0", "7") })
        {
            game.Click(box.NextBtn);
            game.Run(4);
            Assert.Equal(toCome, box.TheCrate.PageText.Text);
            Assert.Equal(amount, Assert.Single(game.FindAll<RewardCard>()).QuantityText.Text);
            Assert.Equal("1500", game.Counter(ShopType.Gold));
        }

        // The click after the last card swaps the cards for the totals, listed in the order of the
        // picks. One more click closes the box and must not grant anything again.
        game.Click(box.NextBtn);
        Assert.Empty(game.FindAll<RewardCard>());
        Assert.Equal(["1,500", "2", "7"], box.TheUITotalElementAsset.Items.Select(item => item.QuantityText.Text));
        game.Click(box.NextBtn);
        Assert.False(box.IsOpen);
        Assert.Equal((1500, 7), Balance(game));
        // The gold button was locked while the box was open, so closing has to give it back.
        game.Reach(game.Registry.CurrencyBar.GoldBtn);
    }

    [Fact]
    public void AClickDuringTheCountMovesTheBarWithoutIcons()
    {
        using var game = Start();
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
        box.Open([Pick(ShopType.Gold, 900), Pick(ShopType.Gem, 1)]);
        game.Click(box.NextBtn);
        RewardCard card = game.WaitFor<RewardCard>();

        // This second click lands while the first card is still counting up.
        game.Click(box.NextBtn);

        // No frame is run between the click and this check, so the bar has to jump to 900 within
        // the click itself.
        Assert.Equal("900", game.Counter(ShopType.Gold));
        // Watches half a second, as a single look could come before a late icon is spawned.
        Assert.False(game.TryRunUntil(() => game.Registry.UserRewardPool.SpawnedCount > 0, 0.5f));
        Assert.True(card.IsRunning);
        Assert.Equal("900", card.QuantityText.Text);
        Assert.Contains("+900", game.Texts);
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(30, true)]
    public void DroneExperienceFillsTheGaugeOfItsLevel(int beyondNextLevel, bool canUpgrade)
    {
        // The drone starts at 1 of the level's span and the pick adds span - 1 + beyondNextLevel,
        // so it ends at span + beyondNextLevel. With -1 it stops one short and no upgrade is
        // offered; with 0 it is exactly full; with 30 the text reads past the span while the gauge
        // stays at 1.
        using var game = Start();
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
        DroneDataCollection table = DataManager.Instance.TheDroneDataCollection;
        PackedDroneInventory drone = game.User.ThePackedUserData.ThePackedDroneInventoryMap[table.DataArray[0].ID];
        // Requirements are running totals, so the span of level 9 is the difference between
        // entries 9 and 8.
        int span = (int)(table.UpgradeDataArr[9].RequireExp - table.UpgradeDataArr[8].RequireExp);
        (drone.Level, drone.Experience) = (9, table.UpgradeDataArr[8].RequireExp + 1);

        box.Open([Pick(ShopType.DroneExp, span - 1 + beyondNextLevel, table.DataArray[0].ID)]);
        game.Click(box.NextBtn);
        var card = game.WaitFor<DroneExpRewardCard>();
        // Read before the count has run: the card has to start from the old experience although
        // the grant is already made.
        Assert.Equal($"1/{span}", card.SliderText.Text);
        game.Run(4);

        Assert.Equal($"{span + beyondNextLevel}/{span}", card.SliderText.Text);
        Assert.Equal(canUpgrade, card.GaugeSlider.Value == 1);
        Assert.Equal(canUpgrade, game.Shows("Ready to upgrade"));
        // Experience makes an upgrade available but does not raise the level by itself.
        Assert.Equal(9, drone.Level);
    }

    [Fact]
    public void IconsStillFlyingFromOneDroneCardLeaveTheNextGaugeAlone()
    {
        using var game = Start();
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
        box.Open([Pick(ShopType.DroneExp, 5, "DRN001"), Pick(ShopType.DroneExp, 5, "DRN002")]);
        game.Click(box.NextBtn);
        var card = game.WaitFor<DroneExpRewardCard>();
        // Ten icons spawned means the first card's flight is under way, so the next click changes
        // the drone with icons still in the air.
        game.RunUntil(() => game.Registry.UserRewardPool.SpawnedCount == 10);
        game.Click(box.NextBtn);

        List<float> gauge = [];
        // The same card object is reused for the second drone, so from here on these samples
        // belong to the second gauge.
        game.FrameRun += () => gauge.Add(card.GaugeSlider.Value);
        game.Run(4);
        Assert.True(gauge[^1] > gauge[0]);
        // Equality with its own sorted copy means the gauge never falls between frames; the check
        // before it rules out a gauge that merely stands still.
        Assert.Equal(gauge.Order(), gauge);
    }

    [Fact]
    public void InEveryFrameADroneCardAgreesWithItselfAndNoIconCoversItsName()
    {
        using var game = Start();
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
        int span = (int)DataManager.Instance.TheDroneDataCollection.UpgradeDataArr[0].RequireExp;
        // The first drone ends 4 over its span and the second 1 short of it, so the marker has to
        // appear for one and be gone for the other.
        box.Open([Pick(ShopType.DroneExp, span + 4, "DRN001"), Pick(ShopType.DroneExp, span - 1, "DRN002")]);
        game.Click(box.NextBtn);
        var card = game.WaitFor<DroneExpRewardCard>();
        Label name = card.Object.GetAllInTree<LocalizeTMText>().Single(text => text.Key == "DRONE_DART_NAME").TextInst;
        Transition marker = card.AvailableUpgradeAnim.Get<Transition>()!;
        (int markedFrames, int flightFrames) = (0, 0);

        for (int frame = 0; frame < 480; frame++)
        {
            // Half of the 480 frames go to each drone, with the change made while the frames are
            // being checked.
            if (frame == 240)
                game.Click(box.NextBtn);
            game.RunFrames();
            // Any visible trace of the marker counts, even while it fades, so the marker must be
            // gone before a new count is shown.
            if (marker.Presence > 0)
            {
                markedFrames++;
                int[] count = Array.ConvertAll(card.SliderText.Text.Split('/'), int.Parse);
                Assert.True(card.GaugeSlider.Value >= 1 && count[0] >= count[1], $"Marked at {card.SliderText.Text}");
            }
            // Measured anew in each frame, since the label takes another name when the card
            // changes drone.
            Rect nameArea = Rect.Around(UIProbe.ScreenPositionOf(name), name.Shaped.Size);
            foreach (UserRewardItem icon in game.FindAll<UserRewardItem>())
            {
                flightFrames++;
                Assert.False(UIProbe.ScreenRectOf(icon).Overlaps(nameArea), $"An icon on {name.Text} in frame {frame}");
            }
        }
        // The checks in the loop sit behind conditions, so without this the test could pass having
        // seen no marker or no icon.
        Assert.True(markedFrames > 0 && flightFrames > 0);
        Assert.Equal($"{span - 1}/{span}", card.SliderText.Text);
    }

    [Fact]
    public void ADroneAtItsLastLevelIsPromisedNoUpgrade()
    {
        using var game = Start();
        DroneData drone = DataManager.Instance.TheDroneDataCollection.DataArray[0];
        // Length - 1 is the last level of this drone's own table, so no amount of experience can
        // lead to another.
        game.User.EquipDrones(drone.ID, level: drone.DroneLevelDataArray.Length - 1);
        game.Registry.TheUIRewardBoxPopup.Open([Pick(ShopType.DroneExp, 1_000_000, drone.ID)]);
        game.Click(game.Registry.TheUIRewardBoxPopup.NextBtn);
        game.WaitFor<DroneExpRewardCard>();
        game.Run(2);
        Assert.False(game.Shows("Ready to upgrade"));
    }

    [Theory]
    [InlineData(null, "Clear", 50)]
    [InlineData(9, "Clear", 50)]
    [InlineData(37, "Clear", 53)]
    [InlineData(37, "Gem", 50)]
    public void TheGoldOfAClearBoxGrowsWithTheLastStagePlayed(int? stageIndex, string key, int gold)
    {
        using var game = Start();
        // A null index starts no battle, which covers a player who has not played a stage in this
        // run.
        if (stageIndex is { } index)
            game.StartEmptyBattle(index);
        RewardBoxData pick = Pick(ShopType.Gold, 50);
        // The bonus depends on this key as well as on the stage: at index 37 a Clear pick of 50
        // becomes 53, while a Gem pick stays 50.
        pick.TypeGroupKey = key;

        game.Registry.TheUIRewardBoxPopup.Open([pick]);

        Assert.Equal(gold, game.User.Inventory.Gold.Quantity);
    }

    [Fact]
    public void NoPicksOpenNothing()
    {
        using var game = Start();
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;

        // The object is made active first, so the empty list has to leave the popup closed even
        // when its object was already on.
        box.Object.SetActive(true);
        box.Open([]);

        Assert.False(box.IsOpen || box.IsRunning);
        game.Reach(game.Registry.CurrencyBar.GoldBtn);
    }

    // The rests put the clicks into every phase of the box, the counts and the flights.
    [Theory]
    [InlineData(0, false)]
    [InlineData(7, false)]
    [InlineData(23, false)]
    [InlineData(0, true)]
    public void AChainOfGiftsIsGrantedOnceHoweverFastItIsClicked(int restFrames, bool usesBackKey)
    {
        using var game = Start(save =>
        {
            // A second drone is owned, so the experience may go to either; the final check
            // therefore adds up the owned drones.
            save.ThePackedUserData.ThePackedDroneInventoryMap.Values.Last().Owned = true;
            save.QueueGift("Gold", 250);
            save.QueueGift("droneexp", 4);
            // An unknown box in the middle must not stop the gifts behind it. Its error is among
            // the ExpectedErrors that Start declares.
            save.QueueBox("NoSuchBox");
            save.QueueGift("droneexp", 5);
            save.QueueGift("GEM", 3);
        });
        UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;

        // The loop ends the first time the box is seen closed, so the popup must stay open from
        // one gift to the next or the later ones will be missing below. The limit of 600 turns an
        // endless chain into a failure.
        for (int clicks = 0; box.IsOpen; clicks++)
        {
            Assert.True(clicks < 600, "The chain does not end.");
            if (usesBackKey)
                game.Back();
            else
                game.Click(Middle);
            game.RunFrames(restFrames);
        }

        Assert.Equal(("250", "3"), (game.Counter(ShopType.Gold), game.Counter(ShopType.Gem)));
        game.Run(3);
        // Restarting reads the saved state back, which would show a gift that is still queued or
        // was granted twice.
        game.Restart();
        Assert.False(game.Registry.TheUIRewardBoxPopup.IsOpen);
        Assert.Equal((250, 3), Balance(game));
        // Fetched again after the restart, so the sum is over the loaded data: 4 + 5 = 9.
        var drones = game.User.ThePackedUserData.ThePackedDroneInventoryMap.Values;
        Assert.Equal(9, drones.Where(drone => drone.Owned).Sum(drone => drone.Experience));
    }

    [Fact]
    public void QuittingOverAClosedBoxKeepsItsContentsAndTheGiftsBehindIt()
    {
        using var game = Start(save =>
        {
            save.QueueGift("gold", 250);
            save.QueueGift("gem", 3);
        });
        // The first box is open but unclicked: its gold is granted and the gems are still queued.
        Assert.Equal((250, 0), Balance(game));

        game.Restart();

        // The restart goes on to the second gift without repeating the first.
        Assert.Equal((250, 3), Balance(game));
        // The bar trails the inventory here because the gem box has not been clicked through yet.
        Assert.Equal(("250", "0"), (game.Counter(ShopType.Gold), game.Counter(ShopType.Gem)));
    }

    [Fact]
    public void AScreensOwnBoxLeavesTheGiftsForTheLobby()
    {
        using var game = Start();
        // Queued after the start, so the opening visit to the lobby cannot have taken it already.
        game.User.QueueGift("gem", 3);

        // With this set to false, clicking the box away must not go on to the queue, so the gem
        // balance stays 0.
        SceneStateManager.Instance.SetRewardBoxOnEnterMainState(false);
        game.Registry.TheUIRewardBoxPopup.Open([Pick(ShopType.Gold, 10)]);
        game.ClickThroughRewardBoxes();

        Assert.Equal((10, 0), Balance(game));
    }

    [Fact]
    public void ANewPlayerGetsThroughEveryBoxOfTheTableAndOnToTheLobby()
    {
        // Uses GameDriver.Start directly: no stage is skipped, the balances are not zeroed, and no
        // error is declared as expected.
        using var game = GameDriver.Start(save =>
        {
            foreach (string key in DataManager.Instance.TheRewardBoxDataCollection.DataWithGroupNSeq.Keys)
                save.QueueBox(key);
        });
        Assert.True(game.Registry.TheUIRewardBoxPopup.IsOpen);

        game.ClickThroughRewardBoxes();

        (long gold, long gems) = Balance(game);
        // Box contents are not fixed here, so the bar is compared with the inventory instead of
        // with set amounts.
        Assert.Equal(($"{gold}", $"{gems}"), (game.Counter(ShopType.Gold), game.Counter(ShopType.Gem)));
        Assert.Empty(game.User.ThePackedLocalOnlyData.TheGiftItemQueue.TheQueue);
    }

    [Fact]
    public void TheBoxOfAFirstClearLeavesTheBarOnTheInventory()
    {
        using var game = Start(save => save.SkipToStage(9));
        game.StartBattleOf(9, BattleSteps.Wave(0, DataManager.Instance.TheEnemyUnitDataCollection.DataArray[0].ID));
        game.WinBattle();

        game.FinishResult();
        game.Run(3);

        (long gold, long gems) = Balance(game);
        // Without any gems the comparison below could pass on a bar that never moved.
        Assert.True(gems > 0, "The tenth stage's box always holds gems.");
        Assert.Equal(($"{gold}", $"{gems}"), (game.Counter(ShopType.Gold), game.Counter(ShopType.Gem)));
    }

    private static RewardBoxData Pick(ShopType type, int quantity, string id = "") =>
        RewardBoxData.Single(type, quantity, id);

    private static (long Gold, long Gems) Balance(GameDriver game) =>
        (game.User.Inventory.Gold.Quantity, game.User.Inventory.Gem.Quantity);

    /// <summary>
    /// Zeroed balances let the tests state exact amounts. The setUp action runs last and so can
    /// override what is set before it.
    /// </summary>
    private static GameDriver Start(Action<UserData>? setUp = null) =>
        GameDriver.Start(
            new GameSetup
            {
                Save = save =>
                {
                    save.SkipToStage(5);
                    save.Inventory.Gold.Quantity = save.Inventory.Gem.Quantity = 0;
                    setUp?.Invoke(save);
                },
                ExpectedErrors = ["NoSuchBox"],
            }
        );
}
