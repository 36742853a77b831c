using static Vexalon.SceneStateManager;

namespace Vexalon.Tests.UI.Lobby;

public sealed class ReadyPanelTests
{
    private const int ShipBoosterPrice = 300;

    [Theory]
    [InlineData(ShipBoosterPrice, 0, 1)]
    [InlineData(ShipBoosterPrice - 1, ShipBoosterPrice - 1, 0)]
    public void ChoosingABoosterThatIsNotOwnedBuysOneIfTheGoldIsThere(int gold, int goldLeft, int owned)
    {
        using GameDriver game = Start(gold, 0, 0, 0);
        UIBoosterElementAsset card = game.OpenReadyPanel().UIBoosterElementAssetArr[0];
        game.Click(card.TheToggle);
        Assert.Equal((owned > 0, owned > 0), (card.TheToggle.IsOn, game.User.BoosterUsing[0]));
        Assert.Equal(owned > 0 ? "" : "300", card.PriceTextLoc.TextInst.Text);
        Assert.Equal(owned == 0, game.Shows("Not enough gold"));

        game.Restart();
        Assert.Equal((goldLeft, owned), (game.User.Inventory.Gold.Quantity, Stock(game)[0]));
    }

    [Fact]
    public void StartingSpendsTheBoostersThatAreStillChosen()
    {
        using GameDriver game = Start(gold: 0, 3, 1, 2);
        UIBoosterElementAsset[] cards = game.OpenReadyPanel().UIBoosterElementAssetArr;
        foreach (int index in (int[])[0, 1, 2, 2])
            game.Click(cards[index].TheToggle);
        Assert.Equal(["2", "0", "2"], cards.Select(card => card.QuantityTextLoc.TextInst.Text));
        Assert.Equal([3, 1, 2], Stock(game));

        game.StartStage();
        game.Run(0.5f);
        Assert.Equal([2, 0, 2], Stock(game));
        Assert.Equal([true, true, false], game.User.BoosterUsing);
        Assert.Empty(UIPopup.LastPopupStack);
        Assert.Null(game.Find<UIMainMenuPanel>());
    }

    [Fact]
    public void BackingOutSpendsNothingAndForgetsTheChoice()
    {
        using GameDriver game = Start(gold: 0, 1, 1, 1);
        UIMainReadyPanel panel = game.OpenReadyPanel();
        game.Click(panel.UIBoosterElementAssetArr[1].TheToggle);
        game.Click(panel.CloseBtn);
        game.OpenReadyPanel();
        Assert.False(panel.UIBoosterElementAssetArr[1].TheToggle.IsOn);
        game.StartStage();
        Assert.Equal([1, 1, 1], Stock(game));
    }

    [Fact]
    public void OnlyAWholeVideoStartsTheStageWithEveryBooster()
    {
        using GameDriver game = Start(gold: 0, 1, 0, 0);
        UIMainReadyPanel panel = game.OpenReadyPanel();
        game.Click(panel.ADAllBoosterBtn);
        game.CloseAd();
        game.Run(2);
        Assert.Equal((SceneState.Main, 3), (game.State, game.User.BoosterADUsingCount));

        game.Click(panel.ADAllBoosterBtn);
        game.WatchAd();
        game.RunUntil(() => game.State == SceneState.Game);
        Assert.Equal([true, true, true], game.User.BoosterUsing);
        Assert.Equal([1, 0, 0], Stock(game));
        Assert.Equal(2, game.User.BoosterADUsingCount);
    }

    [Fact]
    public void WithNoVideosLeftTodayTheButtonSaysSo()
    {
        using GameDriver game = Start(gold: 0, 0, 0, 0);
        game.User.BoosterADUsingCount = 0;
        game.Click(game.OpenReadyPanel().ADAllBoosterBtn);
        Assert.True(game.Shows("( 0 / 3 )") && game.Shows("No more free boosters"));
        Assert.False(ADManager.Instance.Rewarded.IsShowing);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 0)]
    public void ALossEarnsOneOfEachUntilTheirTutorialIsDone(bool hasWon, bool isTutorialDone, int gift)
    {
        using GameDriver game = Start(gold: 0, 0, 0, 0);
        game.User.TheBattleStatistics.IsLastResultSuccess = hasWon;
        game.User.Service.TutorialCondition["10"] = isTutorialDone;
        game.OpenReadyPanel();
        Assert.Equal([gift, gift, gift], Stock(game));
    }

    [Fact]
    public void AScreenAtRestIsLaidOutAndDrawnWithoutAllocating()
    {
        using GameDriver game = Start(gold: 0, 0, 1, 2);
        game.OpenReadyPanel();
        game.Run(2);
        var list = new DrawList();
        long bytes = Framework.BareEngine.BytesAllocatedBy(() =>
        {
            for (int frame = 0; frame < 200; frame++)
            {
                game.Boot.Frame(1f / 60);
                game.Boot.Draw(list);
            }
        });
        Assert.Equal(0, bytes / 200);
    }

    private static GameDriver Start(int gold, params int[] boosters) =>
        GameDriver.Start(save =>
        {
            save.SkipToStage(4);
            save.Inventory.Gold.Quantity = gold;
            for (int i = 0; i < boosters.Length; i++)
                save.Inventory.Boosters[$"BST00{i + 1}"].Quantity = boosters[i];
        });

    private static long[] Stock(GameDriver game) =>
        [.. game.User.Inventory.Boosters.OrderBy(pair => pair.Key).Select(pair => pair.Value.Quantity)];
}
