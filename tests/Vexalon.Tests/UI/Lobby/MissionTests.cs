namespace Vexalon.Tests.UI.Lobby;

public sealed class MissionTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(save =>
    {
        save.SkipToStage(3);
        save.EquipDrones("DRN001");
        (save.Inventory.Gold.Quantity, save.Inventory.Gem.Quantity) = (1000, 0);
    });

    private List<PackedMissionInventory> Slots => _game.User.ThePackedUserData.ThePackedMissionInventoryList;
    private bool IsMarked => _game.Registry.TheUIMainMenuPanel.MainMissionNewMark.Object.IsActiveSelf;
    private (long, long) Wallet => (_game.User.Inventory.Gold.Quantity, _game.User.Inventory.Gem.Quantity);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AFinishedMissionPaysOnceAndAnUnfinishedOneNothing()
    {
        _game.SetMission(0, "MIS001", progress: 130);
        _game.SetMission(1, "MIS006", progress: 5);
        _game.SetMission(2, "MIS011", progress: 499);
        _game.User.PropertyChanged();
        _game.Restart();
        Assert.True(IsMarked);
        MissionCard[] cards = _game.OpenMissions().UIMissionElementAssetArr;
        Assert.Equal(["Complete", "Complete", "499/500"], cards.Select(card => card.GaugeTextLoc.TextInst.Text));
        _game.Click(cards[2].GetBtn);
        Assert.True(_game.Shows("Complete the mission first"));
        Assert.Equal((1000, 0), Wallet);

        _game.Click(cards[0].GetBtn);
        _game.Click(_game.Pointer);
        Assert.Equal((1300, 0), Wallet);
        _game.Back();
        Assert.Equal(1, _game.ClaimMissions());
        Assert.False(IsMarked);
        _game.RunUntil(() => (_game.Counter(ShopType.Gold), _game.Counter(ShopType.Gem)) == ("1300", "3"));

        _game.Restart();
        Assert.Equal((1300, 3), Wallet);
        cards = _game.OpenMissions().UIMissionElementAssetArr;
        Assert.Equal([false, false, true], cards.Select(card => _game.CanClick(card.GetBtn)));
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
        _game.SetMission(0, id, condition: condition);
        _game.Click(_game.OpenReadyPanel().UIBoosterElementAssetArr[0].TheToggle);
        _game.StartStage();
        _game.RunUntil(() => _game.World.IsInPlay);
        _game.RunFrames();
        _game.Ship.PauseAllEmission(true, true);
        _game.DropItem(ItemType.Shield, _game.Ship.Transform.Position);
        for (int x = -2; x <= 2; x += 2)
            _game.SpawnEnemy("Normal_S", new(x, 4)).TheUnitStat.HP = 0;
        _game.Run(0.3f);
        _game.GiveUp();
        _game.LeaveResult(_game.FinishResult().HomeBtn);

        MissionCard card = _game.OpenMissions().UIMissionElementAssetArr[0];
        Assert.Equal((goal, progress), (card.DescTextLoc.TextInst.Text, card.GaugeTextLoc.TextInst.Text));
    }

    [Fact]
    public void TheCountdownEndsAtMidnightWithNewMissionsButAWaitingRewardStays()
    {
        _game.SetMission(0, "MIS001", progress: 99);
        PackedMissionInventory finished = _game.SetMission(1, "MIS006", progress: 5);
        _game.Host.Clock.Now = _game.Host.Clock.Now.Date.AddDays(1).AddSeconds(-10);
        UIMissionPopupPanel page = _game.OpenMissions();
        Assert.StartsWith("00:00:0", page.TimeLeftTextLoc.TextInst.Text);
        Assert.Equal(99, Slots[0].CollectCount);

        _game.Run(12);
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
        _game.User.ThePackedUserData.ThePackedMissionInventoryList = [.. Enumerable.Repeat(Slots[0], missions)];
        _game.OpenMissions();
        _game.Run(0.5f);
        Assert.Equal(cards, _game.Texts.Count(text => text == "Destroy 100 enemies"));
        Assert.Equal(cards, _game.FindAll<MissionCard>().Count);
    }
}
