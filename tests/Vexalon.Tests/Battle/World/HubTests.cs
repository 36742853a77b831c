/*
 * Covers what surrounds a battle: the camera's zoom, steering by drag, the item drop chance, the
 * booking of missions and statistics, and reward boxes. The booking tests write missions straight
 * into the save data, do known deeds in an empty battle, end it and read the counters back. What
 * was done in a battle reaches the user's data when it ends, so the order of deed and ending
 * decides what counts.
 */
namespace Vexalon.Tests.Battle;

public sealed class HubTests
{
    [Fact]
    public void TheIntroZoomsInToAFirstShotWithinThreeSecondsAndTheLobbyZoomsOut()
    {
        using var game = GameDriver.Start();
        Assert.Equal(7.6f, Camera.Main!.OrthographicSize);
        game.EnterStage(0);
        game.RunUntil(() => game.World.IsInPlay && game.Registry.BulletActorPooler.SpawnedCount > 0, 3);
        Assert.Equal(6.4f, Camera.Main.OrthographicSize);
        // The half height of 6.4 on a 720 by 1280 screen gives a half width of 6.4 * 720 / 1280 =
        // 3.6.
        Assert.Equal(3.6f, game.Hub.InScreenRect.Max.X, 0.001f);

        game.RunFrames(2);
        Assert.True(game.Hub.IsSteeringHintShown);
        game.Press(new(360, 900));
        Assert.False(game.Hub.IsSteeringHintShown);

        game.Hub.OnGameOver();
        game.Run(1);
        Assert.Equal(7.6f, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void ADragAnywhereMovesTheShipAsFarAndTheStarsTheOtherWay()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        Vector2 start = game.Ship.Transform.Position;

        game.Press(new(200, 700));
        // Moves 300 pixels right and 100 up, since pixel rows count downwards. At 100 pixels to
        // the unit that is (3, 1) for the ship.
        game.Glide(new(500, 600), 0.3f);
        game.Run(6);
        Assert.True(Vector2.Distance(start + new Vector2(3, 1), game.Ship.Transform.Position) < 0.01f);
        Assert.Equal(-1.44f, game.Registry.TheGameCamera.LayerRoot[1].Position.X, 0.01f);
    }

    [Fact]
    public void APressAfterAPauseThatCutADragOffDoesNotThrowTheShip()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        Vector2 start = game.Ship.Transform.Position;
        game.Press(new(100, 900));
        game.Back();
        // The finger lifts while the pause is open. If the drag begun at (100, 900) were still
        // held afterwards, the next press elsewhere would read as one long movement.
        game.Release();
        game.Click(game.WaitFor<UIGamePausePanel>().ResumeBtn);
        game.Run(0.5f);

        game.Press(ResultSteps.Nowhere);
        game.Run(1);
        // The time scale is compared too, because a game that was still paused would also leave
        // the ship where it was.
        Assert.Equal((1, start), (Time.Scale, game.Ship.Transform.Position));
    }

    [Fact]
    public void LossesInARowRaiseTheDropChanceOfThatStageOnly()
    {
        using var game = GameDriver.Start(save =>
            save.Personal.LastPlayedStageIndex = save.Personal.OpenedStageIndex = 4
        );
        // Each loss adds 0.01 to the next try, and the repeated last value shows the limit of
        // 0.05.
        foreach (float chance in new[] { 0.01f, 0.02f, 0.03f, 0.04f, 0.05f, 0.05f })
        {
            game.StartBattle(4);
            Assert.Equal(chance, game.Hub.ItemCreateProb, 1e-6f);
            game.World.OnFighterDestroyed();
            game.Hub.OnGameOver();
        }
        // Another stage starts again from the base chance, even straight after six losses.
        game.StartBattle(3);
        Assert.Equal(0.01f, game.Hub.ItemCreateProb);
    }

    /// <summary>
    /// Two kills take the first mission from 99 to 101. The booster in use counts once for the
    /// second, and the third stays at 0 because its drone is not equipped.
    /// </summary>
    [Fact]
    public void ABattleIsBookedOnceHoweverOftenItIsEnded()
    {
        using var game = GameDriver.Start();
        List<PackedMissionInventory> missions = game.User.ThePackedUserData.ThePackedMissionInventoryList;
        missions[0] = new()
        {
            PickedDataID = "MIS001",
            ConditionID = "",
            CollectCount = 99,
        };
        missions[1] = new() { PickedDataID = "MIS007", ConditionID = "BST002" };
        missions[2] = new() { PickedDataID = "MIS012", ConditionID = "DRN024" };
        PackedDictionaryInventory book = game.User.ThePackedUserData.ThePackedDictionaryInventoryMapList[0]["Normal"];
        book.TotalQuantity = 299;
        game.User.BoosterUsing[1] = true;
        game.StartEmptyBattle();
        game.SpawnEnemy("Normal_M", new(2, 3));
        game.SpawnEnemy("Normal_S", new(-2, 3));
        game.KillEnemies();
        game.Run(0.1f);

        // Only the first of these calls may book the battle; the other two arrive when it is
        // already over.
        game.World.OnFighterDestroyed();
        game.World.OnHitFighter();
        game.World.OnFighterDestroyed();
        Assert.Equal(1, game.User.Service.GetStatisticsCount("PlayGame"));
        Assert.Equal(1, game.Hub.StageFailContinuallyStep);
        Assert.Equal([101, 1, 0], missions.Select(mission => mission.CollectCount));
        Assert.Equal([true, false, false], game.World.LastProgress.Missions.Select(row => row.IsRewardReached));
        Assert.Equal(301, book.TotalQuantity);
        // The milestone keeps the quantity from before the battle, 299, although the book itself
        // already stands at 301.
        Assert.Equal(299, Assert.Single(game.World.LastProgress.Milestones).InvenQuantity);
    }

    /// <summary>
    /// Every row does all three deeds: a kill with the drone, an item pickup and a battle with the
    /// booster. The missions and the statistic in the row choose which is checked. Both missions
    /// must advance, yet the statistic behind them may rise only once.
    /// </summary>
    [Theory]
    [InlineData("MIS004", "MIS010", "DRN001", "DestroyEnemy|DRN001")]
    [InlineData("MIS002", "MIS009", "ITM003", "UseItem|ITM003")]
    [InlineData("MIS005", "MIS007", "BST002", "Booster|BST002")]
    public void TwoMissionsForOneDeedEachCountItOnce(string first, string second, string condition, string statistic)
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN001"));
        List<PackedMissionInventory> missions = game.User.ThePackedUserData.ThePackedMissionInventoryList;
        missions[0] = new() { PickedDataID = first, ConditionID = condition };
        missions[1] = new() { PickedDataID = second, ConditionID = condition };
        game.User.BoosterUsing[1] = true;
        game.StartEmptyBattle();
        game.DropItem(ItemType.Reload, game.Ship.Transform.Position);
        game.SpawnEnemy("Normal_M", new(2, 3));
        game.KillEnemies();
        game.RunUntil(() => game.World.IsItemActive(ItemType.Reload));

        game.GiveUp();
        Assert.Equal((1, 1), (missions[0].CollectCount, missions[1].CollectCount));
        Assert.Equal(1, game.User.Service.GetStatisticsCount(statistic));
    }

    [Fact]
    public void AKillOrPickupAfterALossDoesNotCountForTheNextBattle()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(6));
        game.StartEmptyBattle();
        game.SpawnTarget(new(2, 3));
        // The end of a blink gives the ship its colliders back.
        game.Ship.InvincibleFighter(true, 0.2f);
        // Comes before the kill and the pickup, so both fall behind the result.
        game.GiveUp();
        game.KillEnemies();
        game.DropItem(ItemType.Reload, game.Ship.Transform.Position);
        game.Run(0.5f);
        game.LeaveResult(game.FinishResult().HomeBtn);

        // An uneventful second battle: anything wrongly carried over from the first would be
        // booked when this one ends.
        game.StartEmptyBattle();
        game.GiveUp();
        Assert.Equal(0, game.User.Service.GetStatisticsCount("DestroyEnemyTotal"));
        Assert.Equal(0, game.User.ThePackedUserData.ThePackedDictionaryInventoryMapList[1]["Reload"].TotalQuantity);
    }

    /// <summary>
    /// The expected shares fit second / (first + second): 10 / 40 = 0.25 for 30 and 10, and 0 / 30
    /// = 0 when the other drone has none. Equal experience, zero included, splits evenly.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 0.25)]
    [InlineData(0, 0, 0.5)]
    [InlineData(30, 0, 0)]
    public void AClearBoxFavoursTheOwnedDroneWithLessExperience(int first, int second, double shareOfFirst)
    {
        const int draws = 400;
        using var game = GameDriver.Start();
        foreach (PackedDroneInventory drone in game.User.ThePackedUserData.ThePackedDroneInventoryMap.Values)
        {
            // With just two drones owned, any other key drawn shows that ownership was ignored.
            drone.Owned = drone.ID is "DRN002" or "DRN003";
            drone.Experience = drone.ID switch
            {
                "DRN002" => first,
                "DRN003" => second,
                _ => 0,
            };
        }

        string[] drawn = [.. Enumerable.Range(0, draws).Select(_ => game.Hub.PickRewardBox("Clear")[2].DataKey)];
        Assert.All(drawn, id => Assert.True(id is "DRN002" or "DRN003"));
        // Over 400 draws the standard error is at most 0.025, so 0.08 leaves room for about three
        // of them.
        Assert.Equal(shareOfFirst, drawn.Count(id => id == "DRN002") / (double)draws, 0.08);
    }

    [Fact]
    public void ABoxGivesOneRowForEachDrawAndAnUnknownOneGivesNothing()
    {
        using var game = GameDriver.Start();
        Assert.Equal([0, 1, 2, 3], game.Hub.PickRewardBox("Gem").Select(row => row.Sequence));
        // Announces the error before the call that logs it; the count below makes sure that it is
        // logged just once.
        game.ExpectError("Unheard");
        Assert.Empty(game.Hub.PickRewardBox("Unheard"));
        Assert.Single(game.Host.Log.Errors);
    }
}
