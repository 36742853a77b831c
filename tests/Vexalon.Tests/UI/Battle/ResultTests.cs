/*
 * Plays whole battles through the game driver and checks what the result panel does with them: how
 * soon it can be left, which gold, clears and reports remain, and how its boxes, cards, missions,
 * milestones and videos behave. Each test starts on stage index 6 with an empty purse, so Gold can
 * be compared directly with what the battle earned. Win and LoseAfterThreeOfFour play a scripted
 * battle to its end and return the panel while its sequence is still running. A test then clicks
 * through it, finishes it with FinishResult, or restarts the game over it to see what was already
 * saved.
 */
using System.Text.Json.Nodes;
using Engine.UI;

namespace Vexalon.Tests.UI;

public sealed class ResultTests : IDisposable
{
    /// <summary>The seventh stage: it has no box and no drone.</summary>
    private const int Stage = 6;

    /// <summary>
    /// xUnit creates the class anew for each test and each row of a theory, so no gold, clear or
    /// queued report carries over from one case to the next.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Start(save =>
    {
        save.SkipToStage(Stage);
        save.Inventory.Gold.Quantity = 0;
    });

    /// <summary>
    /// Goes through _game.User at each read, so after a Restart it shows the user that was loaded
    /// again and not one kept from before.
    /// </summary>
    private long Gold => _game.User.Inventory.Gold.Quantity;
    private PackedUserData Save => _game.User.ThePackedUserData;

    /// <summary>
    /// Parses the bodies of the waiting web requests afresh at each read and keeps their queue
    /// order, which the comparison of a loss followed by a win relies on. Entries with level "0"
    /// are left out; the level counts stages from one, so stage index 6 appears as "7".
    /// </summary>
    private List<JsonNode> Reports =>
        [
            .. _game
                .User.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue.Select(item =>
                    JsonNode.Parse(item.BodyJsonString)!
                )
                .Where(report => $"{report["level"]}" != "0"),
        ];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheShopCannotOpenBeforeTheResultHasBeenTold()
    {
        UIGameResultPanel result = Win();
        // The position is taken once and then clicked on each pass while the sequence runs. If a
        // click got through to the shop, the result would no longer be the top popup and the next
        // pass would fail.
        Vector2 plus = UIProbe.ScreenPositionOf(_game.Registry.CurrencyBar.GoldBtn);
        _game.RunUntil(() =>
        {
            Assert.Same(result, UIPopup.Top);
            _game.Click(plus);
            return !result.DirectorNextBtn.IsRunning;
        });
        // Once the sequence has ended, the same button has to be reachable, so the block lasts no
        // longer than the telling.
        _game.Reach(_game.Registry.CurrencyBar.GoldBtn);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void HammeringThroughAResultIsQuickAndGrantsOnce(bool isWon, bool withBackKey)
    {
        UIGameResultPanel result = isWon ? Win() : LoseAfterThreeOfFour();
        // Read before the loop, because the loop ends in the lobby.
        int earned = _game.World.EarnGold;
        long opened = _game.Frames;
        // The limit of 1000 frames turns a panel that never closes into a failed assertion instead
        // of an endless loop: 1000 / 60 is about 16.7 seconds, far above the 3.2 allowed below.
        while (result.IsOpen && _game.Frames - opened < 1000)
        {
            if (withBackKey)
                _game.Back();
            else
                _game.Click(UIProbe.ScreenPositionOf(result.HomeBtn));
        }

        // At 60 frames a second this accepts 60 to 192 frames: quick, but not so quick that the
        // result is skipped unseen.
        Assert.InRange((_game.Frames - opened) / 60f, 1, 3.2f);
        Assert.Equal(SceneStateManager.SceneState.Main, _game.State);
        Assert.Equal(earned, Gold);
        // A defeat still pays its gold and sends its report, but adds no clear.
        Assert.Equal(isWon ? 1 : 0, Save.ThePackedUserStageInfo[Stage].ClearCount);
        Assert.Single(Reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowOverAResultKeepsTheClearOnce(bool isPastMissions)
    {
        Win();
        int earned = _game.World.EarnGold;
        // One row restarts as soon as the panel is up, the other after the whole sequence. Both
        // must end with the same save, so the payment can neither wait for the end of the sequence
        // nor happen again there.
        if (isPastMissions)
            _game.FinishResult();
        _game.Restart();

        Assert.Equal((earned, 1), (Gold, Save.ThePackedUserStageInfo[Stage].ClearCount));
        Assert.Single(Reports);
    }

    [Fact]
    public void AResultGoesOnAfterAVisitToTheShop()
    {
        UIGameResultPanel result = Win();
        // Stops clicking midway, when the enemy gauge has appeared, so that the shop opens over a
        // sequence that still has steps left.
        _game.ClickUntil(() => result.EnemyCountGauge.IsRunning);
        _game.Click(_game.Registry.CurrencyBar.GoldBtn);
        _game.Run(2);
        // While the shop lies on top, two seconds must not bring the home button within reach.
        // After the back key the sequence has to be able to run to its end.
        Assert.False(_game.CanClick(result.HomeBtn));
        _game.Back();
        _game.LeaveResult(_game.FinishResult().HomeBtn);
    }

    [Fact]
    public void TheRewardIsDoubledOnceAndOnlyForAWholeVideo()
    {
        Win();
        UIGameResultPanel result = _game.FinishResult();
        int earned = _game.World.EarnGold;

        // A video closed early pays nothing and must leave the button usable, since the same
        // button is clicked again below.
        _game.Click(result.DoubleRewardBtn);
        _game.CloseAd();
        Assert.Equal(earned, Gold);

        _game.Click(result.DoubleRewardBtn);
        _game.WatchAd();
        _game.Run(3);
        Assert.Equal(2 * earned, Gold);
        // The bar at the top shows its own number, which has three seconds to arrive at the stored
        // sum.
        Assert.Equal(Gold, _game.Registry.CurrencyBar.TheCurrenyTopAssets[0].ShownQuantity);
        Assert.False(_game.CanClick(result.DoubleRewardBtn));
        // Two videos were opened but one was watched to the end, so a single event is expected.
        Assert.Equal(["""ADS {"Result2XCount":"1","Result2XStage":"7"}"""], _game.Host.LoggedEvents("usage", "ADS"));
    }

    [Fact]
    public void ADefeatShowsAndReportsItsShareAndOnlyTheFirstPlayCountsAsFirst()
    {
        UIGameResultPanel result = LoseAfterThreeOfFour();
        _game.FinishResult();
        // Three of four enemies were removed, 3 / 4 = 0.75, and the label, the gauge and the
        // report must agree on it.
        Assert.True(_game.Shows("75%"));
        Assert.Equal(0.75f, result.EnemyCountGauge.Value);
        _game.LeaveResult(result.HomeBtn);
        Win();
        _game.FinishResult();

        Assert.Equal(
            ["7 N 75", "7 Y 100"],
            Reports.Select(report => $"{report["level"]} {report["sueccessyn"]} {report["leveprogress"]}")
        );
        // The loss is the first play of the stage and carries the extra _First keys; the win is
        // the second play and has none. TakeLast keeps the comparison to these two battles.
        Assert.Equal(
            [
                """GameEnd {"StageTotal_First":"7","StageLose_First":"7","StageTotal":"7","StageLose":"7"}""",
                """GameEnd {"StageTotal":"7","StageWin":"7"}""",
            ],
            _game.Host.LoggedEvents("usage", "GameEnd").TakeLast(2)
        );
        // Splitting at '_' and ' ' and taking the second piece leaves the name after the prefix:
        // "GameEnd_StageLose ..." becomes "StageLose". The loss gives the first four names, the
        // win the last two.
        Assert.Equal(
            ["StageTotalFirst", "StageLoseFirst", "StageTotal", "StageLose", "StageTotal", "StageWin"],
            _game
                .Host.LoggedEvents("events", "GameEnd_")
                .Where(line => line.Contains('7'))
                .Select(line => line.Split('_', ' ')[1])
        );
    }

    [Fact]
    public void AClearReportsTheFleetItsBoostersAndVideos()
    {
        // The left slot stays empty on purpose, so the report has to give "" and level "0" for it.
        // Levels are stored from zero and reported from one: drone 4 becomes "5", power 2 becomes
        // "3" and capacity 1 becomes "2".
        _game.User.EquipDrones("", "DRN002", level: 4);
        (Save.ThePackedFighterInfo.PowerLevel, Save.ThePackedFighterInfo.CapacityLevel) = (2, 1);
        _game.Click(_game.OpenReadyPanel().ADAllBoosterBtn);
        _game.WatchAd();
        _game.RunUntil(() => _game.World.IsInPlay);
        _game.MakeShipInvincible();
        _game.WinBattle();
        _game.FinishResult();

        JsonNode report = Assert.Single(Reports);
        Assert.Equal(
            ["3", "2", "", "0", "DRN002", "5", """{"BST001":1,"BST002":1,"BST003":1}""", """{"BoosterAll":1}"""],
            Values("fpower frange dronetypeleft dronelevelleft dronetyperight dronelevelright booster ads")
        );
        // The purse started at zero, so the gold of the battle and the gold now owned are the same
        // number.
        Assert.All(Values("levelgold nowgold"), gold => Assert.Equal($"{_game.World.EarnGold}", gold));
        Assert.Equal(
            ["""ADS {"BoosterAllCount":"1","BoosterAllStage":"7"}"""],
            _game.Host.LoggedEvents("usage", "ADS")
        );

        // Looks the keys up in the order written, so the expected list must follow that order. A
        // key that is absent gives an empty string.
        IEnumerable<string> Values(string keys) => keys.Split(' ').Select(key => $"{report[key]}");
    }

    [Fact]
    public void ClosingTheWindowOverTheMissionsOfAFirstClearKeepsItsBox()
    {
        // That box always holds gold.
        Win(Array.FindIndex(DataManager.Instance.TheStageDataCollection.DataArray, row => row.RewardBox == "Clear"));
        int earned = _game.World.EarnGold;
        _game.Restart();
        // The test never opens the box, so gold beyond what the battle earned shows that its
        // content was kept through the restart.
        Assert.True(Gold > earned);
    }

    [Fact]
    public void ADefeatLogsEachDeathAndTheVideosWatched()
    {
        _game.StartEmptyBattle(Stage);
        _game.Crash();
        _game.Click(_game.WaitFor<UIGameResurrectionPanel>().ResurrectionBtn);
        _game.WatchAd();
        _game.KillEnemies();
        // The revived ship is invincible for a while, and the second crash has to wait for that to
        // end or it would not be a death.
        _game.RunUntil(() => !_game.Ship.IsResurrectionInvincible);
        _game.Crash();
        _game.FinishResult();

        // Both deaths are logged, the one that was revived too, under the stage number counted
        // from one.
        Assert.Equal(2, _game.Host.LoggedEvents("usage", "GameFail").Count(line => line.Contains("\"7_Dir[")));
        Assert.Equal(["""ADS {"ReviveCount":"1"}"""], _game.Host.LoggedEvents("events", "ADS"));
    }

    [Fact]
    public void AnEarlierStageGivesItsDroneAndLeavesTheOpenedStageAlone()
    {
        StageData stage = DataManager.Instance.TheStageDataCollection!.DataArray.First(stage =>
            stage is { DataIndex: > 0, DroneUnlock: not "" }
        );
        // Set apart from the stage about to be won, so that any write to it by the clear would
        // show.
        _game.User.Personal.OpenedStageIndex = 50;
        Win(stage.DataIndex);
        _game.ClickUntil(() => _game.Find<DroneUnlockCard>() != null);
        // Three seconds without a click must leave the card open: it waits for the player.
        _game.Run(3);
        Assert.NotNull(_game.Find<DroneUnlockCard>());
        _game.LeaveResult(_game.FinishResult().HomeBtn);

        Assert.True(Save.ThePackedDroneInventoryMap[stage.DroneUnlock].Owned);
        Assert.True(_game.Registry.TheUIMainMenuPanel.MainDroneNewMark.Object.IsActiveSelf);
        Assert.Equal(50, _game.User.Personal.OpenedStageIndex);
        // The lobby moves on to the stage after the one just won, while the furthest opened stage
        // stays at 50.
        Assert.Equal(stage.DataIndex + 1, _game.User.Personal.LastPlayedStageIndex);
    }

    [Fact]
    public void AStagesBoxComesBeforeTheCardOfItsFirstClearOnly()
    {
        int stage = Array.FindIndex(DataManager.Instance.TheStageDataCollection.DataArray, row => row.RewardBox != "");
        // Queued before the first battle to show that the result does not hand it out. It is taken
        // in the lobby at the end of the first pass, so the gems are there only when clear is 1.
        _game.User.QueueGift("gem", 1000);
        List<bool> boxes = [];
        for (int clear = 0; clear < 2; clear++)
        {
            UIGameResultPanel result = Win(stage);
            UIRewardBoxPopup box = _game.Registry.TheUIRewardBoxPopup;
            // Ends at whichever comes first, the box or the gauge, and the next line records
            // whether the box was ahead. The first clear gives true; the second has no box,
            // reaches the gauge and gives false.
            _game.ClickUntil(() => box.IsOpen || result.EnemyCountGauge.IsRunning);
            boxes.Add(box.IsOpen && !result.EnemyCountGauge.IsRunning);
            _game.FinishResult();
            // A waiting gift belongs to the lobby.
            Assert.Equal(clear == 1, _game.User.Inventory.Gem.Quantity >= 1000);
            _game.LeaveResult(result.HomeBtn);
            _game.ClickThroughRewardBoxes();
        }
        Assert.Equal([true, false], boxes);
    }

    [Fact]
    public void MissionsCountUpAndAreSkippedOnceAllHaveBeenSeenComplete()
    {
        PackedMissionInventory destroy = Save.ThePackedMissionInventoryList[0];
        int objective = DataManager.Instance.TheMissionDataCollection.DataDict[destroy.PickedDataID].ObjectiveCount;
        // One short of its goal, so the coming win completes it. The others are marked as claimed,
        // which leaves no mission open after that.
        destroy.CollectCount = objective - 1;
        foreach (PackedMissionInventory claimed in Save.ThePackedMissionInventoryList.Skip(1))
            claimed.GetCount = 1;

        UIGameResultPanel result = Win();
        // The panel begins with the count from before the battle and only then moves to the new
        // state, read two seconds later.
        Assert.Contains($"{objective - 1}/{objective}", _game.Texts);
        _game.Run(2);
        Assert.Equal("Complete", result.Missions.UIMissionElementAssetArr[0].GaugeTextLoc.TextInst.Text);
        _game.LeaveResult(_game.FinishResult().HomeBtn);

        Win();
        // No click is made here: with nothing left to show, the home button must be free within
        // two seconds. The panel from the first win is used again, so both wins have to show the
        // same object.
        _game.RunUntil(() => _game.CanClick(result.HomeBtn), seconds: 2);
    }

    [Fact]
    public void MilestonesFollowOneAnotherNewestFirst()
    {
        var book = Save.ThePackedDictionaryInventoryMapList;
        // The two enemies of the wave take 299 to 301 and so past the step at 300.
        book[(int)DictionaryType.Enemy]["Normal"].TotalQuantity = 299;
        // With one step of 10 already claimed, 19 stands at 9/10, and the one gold dropped on the
        // ship makes it 10/10. The wave has only two enemies and so adds no gold of its own.
        book[(int)DictionaryType.Item]["Gold"].TotalQuantity = 19;
        book[(int)DictionaryType.Item]["Gold"].CollectCount = 1;
        _game.StartBattleOf(Stage, BattleSteps.Wave(3, "Normal_M", "Normal_M"));
        _game.DropItem(ItemType.Gold, _game.Ship.Transform.Position);
        _game.WinBattle();
        _game.FinishResult();

        _game.RunUntil(() => _game.Shows("Gold Rush") && _game.Shows("10/10"), seconds: 1);
        _game.RunUntil(() => _game.Shows("Drifter") && _game.Shows("301/300"), seconds: 3);
        // The last banner has to go away by itself, since nothing is clicked after FinishResult.
        _game.RunUntil(() => _game.Find<MilestoneBanner>() == null, seconds: 3);
    }

    [Fact]
    public void AnEndlessBattlePaysItsGoldAndChangesNoProgress()
    {
        _game.StartBattle(mode: GameModeType.Infinity);
        _game.RunUntil(() =>
        {
            _game.KillEnemies();
            return _game.World.EarnGold > 0;
        });
        _game.Run(0.5f);
        Assert.True(_game.Shows("ENDLESS") && _game.Shows("Enemies left 0%"));
        _game.GiveUp();
        UIGameResultPanel result = _game.FinishResult();
        Assert.Contains("0%", _game.Texts);
        int earned = _game.World.EarnGold;
        _game.LeaveResult(result.HomeBtn);

        Assert.Equal(earned, Gold);
        // Both indices keep the value the save began with, so an endless battle neither opens a
        // stage nor moves the lobby's choice.
        Assert.Equal((Stage, Stage), (_game.User.Personal.OpenedStageIndex, _game.User.Personal.LastPlayedStageIndex));
        Assert.Empty(Reports);
    }

    private UIGameResultPanel Win(int stage = Stage)
    {
        // Fewer than four enemies carry no gold.
        _game.StartBattleOf(stage, BattleSteps.Wave(0, "Normal_M", "Normal_M", "Normal_M", "Normal_M"));
        _game.WinBattle();
        // Guards the callers: with no gold earned, comparing the purse with the earnings or with
        // their double would prove nothing.
        Assert.True(_game.World.EarnGold > 0);
        return _game.WaitFor<UIGameResultSuccessPanel>();
    }

    /// <summary>
    /// Three enemies come at 0 and the fourth not before 100, so giving up once three are removed
    /// leaves exactly one of four. The condition kills on each pass and waits for a count of
    /// exactly 3.
    /// </summary>
    private UIGameResultPanel LoseAfterThreeOfFour()
    {
        _game.StartBattleOf(
            Stage,
            BattleSteps.Wave(0, "Normal_M", "Normal_M", "Normal_M"),
            BattleSteps.Wave(100, "Normal_M")
        );
        _game.RunUntil(() =>
        {
            _game.KillEnemies();
            return _game.World.EnemyRemovedCount == 3;
        });
        _game.GiveUp();
        return _game.WaitFor<UIGameResultFailurePanel>();
    }
}
