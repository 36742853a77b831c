using System.Text.Json.Nodes;
using Engine.UI;

namespace Vexalon.Tests.UI;

public sealed class ResultTests : IDisposable
{
    /// <summary>The seventh stage: it has no box and no drone.</summary>
    private const int Stage = 6;

    private readonly GameDriver game = GameDriver.Start(save =>
    {
        save.SkipToStage(Stage);
        save.Inventory.Gold.Quantity = 0;
    });

    private long Gold => game.User.Inventory.Gold.Quantity;
    private PackedUserData Save => game.User.ThePackedUserData;

    private List<JsonNode> Reports =>
        [
            .. game
                .User.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue.Select(item =>
                    JsonNode.Parse(item.BodyJsonString)!
                )
                .Where(report => $"{report["level"]}" != "0"),
        ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheShopCannotOpenBeforeTheResultHasBeenTold()
    {
        UIGameResultPanel result = Win();
        Vector2 plus = UIProbe.ScreenPositionOf(game.Registry.CurrencyBar.GoldBtn);
        game.RunUntil(() =>
        {
            Assert.Same(result, UIPopup.Top);
            game.Click(plus);
            return !result.DirectorNextBtn.IsRunning;
        });
        game.Reach(game.Registry.CurrencyBar.GoldBtn);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void HammeringThroughAResultIsQuickAndGrantsOnce(bool isWon, bool withBackKey)
    {
        UIGameResultPanel result = isWon ? Win() : LoseAfterThreeOfFour();
        int earned = game.World.EarnGold;
        long opened = game.Frames;
        while (result.IsOpen && game.Frames - opened < 1000)
        {
            if (withBackKey)
                game.Back();
            else
                game.Click(UIProbe.ScreenPositionOf(result.HomeBtn));
        }

        Assert.InRange((game.Frames - opened) / 60f, 1, 3.2f);
        Assert.Equal(SceneStateManager.SceneState.Main, game.State);
        Assert.Equal(earned, Gold);
        Assert.Equal(isWon ? 1 : 0, Save.ThePackedUserStageInfo[Stage].ClearCount);
        Assert.Single(Reports);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheWindowOverAResultKeepsTheClearOnce(bool isPastMissions)
    {
        Win();
        int earned = game.World.EarnGold;
        if (isPastMissions)
            game.FinishResult();
        game.Restart();

        Assert.Equal((earned, 1), (Gold, Save.ThePackedUserStageInfo[Stage].ClearCount));
        Assert.Single(Reports);
    }

    [Fact]
    public void AResultGoesOnAfterAVisitToTheShop()
    {
        UIGameResultPanel result = Win();
        game.ClickUntil(() => result.EnemyCountGauge.IsRunning);
        game.Click(game.Registry.CurrencyBar.GoldBtn);
        game.Run(2);
        Assert.False(game.CanClick(result.HomeBtn));
        game.Back();
        game.LeaveResult(game.FinishResult().HomeBtn);
    }

    [Fact]
    public void TheRewardIsDoubledOnceAndOnlyForAWholeVideo()
    {
        Win();
        UIGameResultPanel result = game.FinishResult();
        int earned = game.World.EarnGold;

        game.Click(result.DoubleRewardBtn);
        game.CloseAd();
        Assert.Equal(earned, Gold);

        game.Click(result.DoubleRewardBtn);
        game.WatchAd();
        game.Run(3);
        Assert.Equal(2 * earned, Gold);
        Assert.Equal(Gold, game.Registry.CurrencyBar.TheCurrenyTopAssets[0].ShownQuantity);
        Assert.False(game.CanClick(result.DoubleRewardBtn));
        Assert.Equal(["""ADS {"Result2XCount":"1","Result2XStage":"7"}"""], game.Host.LoggedEvents("usage", "ADS"));
    }

    [Fact]
    public void ADefeatShowsAndReportsItsShareAndOnlyTheFirstPlayCountsAsFirst()
    {
        UIGameResultPanel result = LoseAfterThreeOfFour();
        game.FinishResult();
        Assert.True(game.Shows("75%"));
        Assert.Equal(0.75f, result.EnemyCountGauge.Value);
        game.LeaveResult(result.HomeBtn);
        Win();
        game.FinishResult();

        Assert.Equal(
            ["7 N 75", "7 Y 100"],
            Reports.Select(report => $"{report["level"]} {report["sueccessyn"]} {report["leveprogress"]}")
        );
        Assert.Equal(
            [
                """GameEnd {"StageTotal_First":"7","StageLose_First":"7","StageTotal":"7","StageLose":"7"}""",
                """GameEnd {"StageTotal":"7","StageWin":"7"}""",
            ],
            game.Host.LoggedEvents("usage", "GameEnd").TakeLast(2)
        );
        Assert.Equal(
            ["StageTotalFirst", "StageLoseFirst", "StageTotal", "StageLose", "StageTotal", "StageWin"],
            game.Host.LoggedEvents("events", "GameEnd_")
                .Where(line => line.Contains('7'))
                .Select(line => line.Split('_', ' ')[1])
        );
    }

    [Fact]
    public void AClearReportsTheFleetItsBoostersAndVideos()
    {
        game.User.EquipDrones("", "DRN002", level: 4);
        (Save.ThePackedFighterInfo.PowerLevel, Save.ThePackedFighterInfo.CapacityLevel) = (2, 1);
        game.Click(game.OpenReadyPanel().ADAllBoosterBtn);
        game.WatchAd();
        game.RunUntil(() => game.World.IsInPlay);
        game.MakeShipInvincible();
        game.WinBattle();
        game.FinishResult();

        JsonNode report = Assert.Single(Reports);
        Assert.Equal(
            ["3", "2", "", "0", "DRN002", "5", """{"BST001":1,"BST002":1,"BST003":1}""", """{"BoosterAll":1}"""],
            Values("fpower frange dronetypeleft dronelevelleft dronetyperight dronelevelright booster ads")
        );
        Assert.All(Values("levelgold nowgold"), gold => Assert.Equal($"{game.World.EarnGold}", gold));
        Assert.Equal(["""ADS {"BoosterAllCount":"1","BoosterAllStage":"7"}"""], game.Host.LoggedEvents("usage", "ADS"));

        IEnumerable<string> Values(string keys) => keys.Split(' ').Select(key => $"{report[key]}");
    }

    [Fact]
    public void ClosingTheWindowOverTheMissionsOfAFirstClearKeepsItsBox()
    {
        // That box always holds gold.
        Win(Array.FindIndex(DataManager.Instance.TheStageDataCollection.DataArray, row => row.RewardBox == "Clear"));
        int earned = game.World.EarnGold;
        game.Restart();
        Assert.True(Gold > earned);
    }

    [Fact]
    public void ADefeatLogsEachDeathAndTheVideosWatched()
    {
        game.StartEmptyBattle(Stage);
        game.Crash();
        game.Click(game.WaitFor<UIGameResurrectionPanel>().ResurrectionBtn);
        game.WatchAd();
        game.KillEnemies();
        game.RunUntil(() => !game.Ship.IsResurrectionInvincible);
        game.Crash();
        game.FinishResult();

        Assert.Equal(2, game.Host.LoggedEvents("usage", "GameFail").Count(line => line.Contains("\"7_Dir[")));
        Assert.Equal(["""ADS {"ReviveCount":"1"}"""], game.Host.LoggedEvents("events", "ADS"));
    }

    [Fact]
    public void AnEarlierStageGivesItsDroneAndLeavesTheOpenedStageAlone()
    {
        StageData stage = DataManager.Instance.TheStageDataCollection!.DataArray.First(stage =>
            stage is { DataIndex: > 0, DroneUnlock: not "" }
        );
        game.User.Personal.OpenedStageIndex = 50;
        Win(stage.DataIndex);
        game.ClickUntil(() => game.Find<DroneUnlockCard>() != null);
        game.Run(3);
        Assert.NotNull(game.Find<DroneUnlockCard>());
        game.LeaveResult(game.FinishResult().HomeBtn);

        Assert.True(Save.ThePackedDroneInventoryMap[stage.DroneUnlock].Owned);
        Assert.True(game.Registry.TheUIMainMenuPanel.MainDroneNewMark.Object.IsActiveSelf);
        Assert.Equal(50, game.User.Personal.OpenedStageIndex);
        Assert.Equal(stage.DataIndex + 1, game.User.Personal.LastPlayedStageIndex);
    }

    [Fact]
    public void AStagesBoxComesBeforeTheCardOfItsFirstClearOnly()
    {
        int stage = Array.FindIndex(DataManager.Instance.TheStageDataCollection.DataArray, row => row.RewardBox != "");
        game.User.QueueGift("gem", 1000);
        List<bool> boxes = [];
        for (int clear = 0; clear < 2; clear++)
        {
            UIGameResultPanel result = Win(stage);
            UIRewardBoxPopup box = game.Registry.TheUIRewardBoxPopup;
            game.ClickUntil(() => box.IsOpen || result.EnemyCountGauge.IsRunning);
            boxes.Add(box.IsOpen && !result.EnemyCountGauge.IsRunning);
            game.FinishResult();
            // A waiting gift belongs to the lobby.
            Assert.Equal(clear == 1, game.User.Inventory.Gem.Quantity >= 1000);
            game.LeaveResult(result.HomeBtn);
            game.ClickThroughRewardBoxes();
        }
        Assert.Equal([true, false], boxes);
    }

    [Fact]
    public void MissionsCountUpAndAreSkippedOnceAllHaveBeenSeenComplete()
    {
        PackedMissionInventory destroy = Save.ThePackedMissionInventoryList[0];
        int objective = DataManager.Instance.TheMissionDataCollection.DataDict[destroy.PickedDataID].ObjectiveCount;
        destroy.CollectCount = objective - 1;
        foreach (PackedMissionInventory claimed in Save.ThePackedMissionInventoryList.Skip(1))
            claimed.GetCount = 1;

        UIGameResultPanel result = Win();
        Assert.Contains($"{objective - 1}/{objective}", game.Texts);
        game.Run(2);
        Assert.Equal("Complete", result.Missions.UIMissionElementAssetArr[0].GaugeTextLoc.TextInst.Text);
        game.LeaveResult(game.FinishResult().HomeBtn);

        Win();
        game.RunUntil(() => game.CanClick(result.HomeBtn), seconds: 2);
    }

    [Fact]
    public void MilestonesFollowOneAnotherNewestFirst()
    {
        var book = Save.ThePackedDictionaryInventoryMapList;
        book[(int)DictionaryType.Enemy]["Normal"].TotalQuantity = 299;
        book[(int)DictionaryType.Item]["Gold"].TotalQuantity = 19;
        book[(int)DictionaryType.Item]["Gold"].CollectCount = 1;
        game.StartBattleOf(Stage, BattleSteps.Wave(3, "Normal_M", "Normal_M"));
        game.DropItem(ItemType.Gold, game.Ship.Transform.Position);
        game.WinBattle();
        game.FinishResult();

        game.RunUntil(() => game.Shows("Gold Rush") && game.Shows("10/10"), seconds: 1);
        game.RunUntil(() => game.Shows("Drifter") && game.Shows("301/300"), seconds: 3);
        game.RunUntil(() => game.Find<MilestoneBanner>() == null, seconds: 3);
    }

    [Fact]
    public void AnEndlessBattlePaysItsGoldAndChangesNoProgress()
    {
        game.StartBattle(mode: GameModeType.Infinity);
        game.RunUntil(() =>
        {
            game.KillEnemies();
            return game.World.EarnGold > 0;
        });
        game.Run(0.5f);
        Assert.True(game.Shows("ENDLESS") && game.Shows("Enemies left 0%"));
        game.GiveUp();
        UIGameResultPanel result = game.FinishResult();
        Assert.Contains("0%", game.Texts);
        int earned = game.World.EarnGold;
        game.LeaveResult(result.HomeBtn);

        Assert.Equal(earned, Gold);
        Assert.Equal((Stage, Stage), (game.User.Personal.OpenedStageIndex, game.User.Personal.LastPlayedStageIndex));
        Assert.Empty(Reports);
    }

    private UIGameResultPanel Win(int stage = Stage)
    {
        // Fewer than four enemies carry no gold.
        game.StartBattleOf(stage, BattleSteps.Wave(0, "Normal_M", "Normal_M", "Normal_M", "Normal_M"));
        game.WinBattle();
        Assert.True(game.World.EarnGold > 0);
        return game.WaitFor<UIGameResultSuccessPanel>();
    }

    private UIGameResultPanel LoseAfterThreeOfFour()
    {
        game.StartBattleOf(
            Stage,
            BattleSteps.Wave(0, "Normal_M", "Normal_M", "Normal_M"),
            BattleSteps.Wave(100, "Normal_M")
        );
        game.RunUntil(() =>
        {
            game.KillEnemies();
            return game.World.EnemyRemovedCount == 3;
        });
        game.GiveUp();
        return game.WaitFor<UIGameResultFailurePanel>();
    }
}
