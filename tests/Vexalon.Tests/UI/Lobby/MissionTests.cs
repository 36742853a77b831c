namespace Vexalon.Tests.UI.Lobby;

public sealed class MissionTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(save =>
    {
        save.SkipToStage(3);
        save.EquipDrones("DRN001");
        (save.Inventory.Gold.Quantity, save.Inventory.Gem.Quantity) = (1000, 0);
    });

    private List<PackedMissionInventory> Slots => game.User.ThePackedUserData.ThePackedMissionInventoryList;
    private bool IsMarked => game.Registry.TheUIMainMenuPanel.MainMissionNewMark.Object.IsActiveSelf;
    private (long, long) Wallet => (game.User.Inventory.Gold.Quantity, game.User.Inventory.Gem.Quantity);

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFinishedMissionPaysOnceAndAnUnfinishedOneNothing()
    {
        game.SetMission(0, "MIS001", progress: 130);
        game.SetMission(1, "MIS006", progress: 5);
        game.SetMission(2, "MIS011", progress: 499);
        game.User.PropertyChanged();
        game.Restart();
        Assert.True(IsMarked);
        MissionCard[] cards = game.OpenMissions().UIMissionElementAssetArr;
        Assert.Equal(["Complete", "Complete", "499/500"], cards.Select(card => card.GaugeTextLoc.TextInst.Text));
        game.Click(cards[2].GetBtn);
        Assert.True(game.Shows("Complete the mission first"));
        Assert.Equal((1000, 0), Wallet);

        game.Click(cards[0].GetBtn);
        game.Click(game.Pointer);
        Assert.Equal((1300, 0), Wallet);
        game.Back();
        Assert.Equal(1, game.ClaimMissions());
        Assert.False(IsMarked);
        game.RunUntil(() => (game.Counter(ShopType.Gold), game.Counter(ShopType.Gem)) == ("1300", "3"));

        game.Restart();
        Assert.Equal((1300, 3), Wallet);
        cards = game.OpenMissions().UIMissionElementAssetArr;
        Assert.Equal([false, false, true], cards.Select(card => game.CanClick(card.GetBtn)));
    }

    [Theory]
    [InlineData("MIS001", "", "Destroy 100 enemies", "3/100")]
    [InlineData("MIS003", "", "Play 3 battles", "1/3")]
    [InlineData("MIS004", "DRN001", "Destroy 150 enemies with Dart as your left drone", "3/150")]
    [InlineData("MIS004", "DRN002", "Destroy 150 enemies with Trident as your left drone", "0/150")]
    [InlineData("MIS002", "ITM005", "Pick up 2 Shield items", "1/2")]
    [InlineData("MIS005", "BST001", "Start 2 battles with Ship Booster", "1/2")]
    [InlineData("MIS005", "BST002", "Start 2 battles with Drone Booster", "0/2")]
    public void ABattleAdvancesEveryKindOfMission(string id, string condition, string goal, string progress)
    {
        game.SetMission(0, id, condition: condition);
        game.Click(game.OpenReadyPanel().UIBoosterElementAssetArr[0].TheToggle);
        game.StartStage();
        game.RunUntil(() => game.World.IsInPlay);
        game.RunFrames();
        game.Ship.PauseAllEmission(true, true);
        game.DropItem(ItemType.Shield, game.Ship.Transform.Position);
        for (int x = -2; x <= 2; x += 2)
            game.SpawnEnemy("Normal_S", new(x, 4)).TheUnitStat.HP = 0;
        game.Run(0.3f);
        game.GiveUp();
        game.LeaveResult(game.FinishResult().HomeBtn);

        MissionCard card = game.OpenMissions().UIMissionElementAssetArr[0];
        Assert.Equal((goal, progress), (card.DescTextLoc.TextInst.Text, card.GaugeTextLoc.TextInst.Text));
    }

    [Fact]
    public void TheCountdownEndsAtMidnightWithNewMissionsButAWaitingRewardStays()
    {
        game.SetMission(0, "MIS001", progress: 99);
        PackedMissionInventory finished = game.SetMission(1, "MIS006", progress: 5);
        game.Host.Clock.Now = game.Host.Clock.Now.Date.AddDays(1).AddSeconds(-10);
        UIMissionPopupPanel page = game.OpenMissions();
        Assert.StartsWith("00:00:0", page.TimeLeftTextLoc.TextInst.Text);
        Assert.Equal(99, Slots[0].CollectCount);

        game.Run(12);
        Assert.StartsWith("23:59:5", page.TimeLeftTextLoc.TextInst.Text);
        Assert.StartsWith("0/", page.UIMissionElementAssetArr[0].GaugeTextLoc.TextInst.Text);
        Assert.Same(finished, Slots[1]);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(4, 3)]
    public void AListOfAnotherLengthShowsTheMissionsThatFit(int missions, int cards)
    {
        game.User.ThePackedUserData.ThePackedMissionInventoryList = [.. Enumerable.Repeat(Slots[0], missions)];
        game.OpenMissions();
        game.Run(0.5f);
        Assert.Equal(cards, game.Texts.Count(text => text == "Destroy 100 enemies"));
        Assert.Equal(cards, game.FindAll<MissionCard>().Count);
    }
}
