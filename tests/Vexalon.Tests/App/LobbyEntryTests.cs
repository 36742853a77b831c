namespace Vexalon.Tests.App;

public sealed class LobbyEntryTests : IDisposable
{
    private const int Stage = 6;

    private readonly GameDriver game = GameDriver.Start(save => save.SkipToStage(Stage));

    private UIMainMenuPanel Menu => game.Registry.TheUIMainMenuPanel;
    private PackedMissionInventory FirstMission => game.User.ThePackedUserData.ThePackedMissionInventoryList[0];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(-10, false)]
    [InlineData(10, true)]
    public void VideosAndMissionsRenewAtTheFirstEntryAfterMidnight(int minutesPastMidnight, bool isRenewed)
    {
        DateTime today = Time.LocalNow.Date;
        (game.User.BoosterADUsingCount, FirstMission.CollectCount) = (1, 1);
        game.StartEmptyBattle(Stage);
        game.JumpClock(today.AddDays(1).AddMinutes(minutesPastMidnight) - Time.LocalNow);
        game.GiveUp();
        game.LeaveResult(game.FinishResult().HomeBtn);

        Assert.Equal(isRenewed ? (3, 0) : (1, 1), (game.User.BoosterADUsingCount, (int)FirstMission.CollectCount));
        Assert.Equal(today.AddDays(isRenewed ? 1 : 0).AddHours(18).Ticks, game.User.Service.MissionDailyTimeStamp);
    }

    [Fact]
    public void AResultsBookButtonOpensTheBookOnThatEntryOnly()
    {
        List<bool> openings = [];
        foreach (bool asksForBook in (bool[])[true, false])
        {
            game.StartEmptyBattle(Stage);
            game.GiveUp();
            UIGameResultPanel result = game.FinishResult();
            game.LeaveResult(asksForBook ? result.DictionaryBtn : result.HomeBtn);
            game.Run(0.5f);
            openings.Add(game.Registry.TheUIDictionaryPopup.IsOpen);
            game.Back();
        }
        Assert.Equal([true, false], openings);
    }

    [Fact]
    public void TheBlockerIsCountedAndStopsClicksAndTheBackKey()
    {
        ApplicationManager app = ApplicationManager.Instance;
        app.SetPreventEmpty(false);
        app.SetPreventEmpty(true);
        app.SetPreventEmpty(true);
        app.SetPreventEmpty(false);
        game.Back();
        game.Run(1);
        Assert.False(game.CanClick(Menu.ReadyBtn));
        Assert.Empty(UIPopup.LastPopupStack);

        app.SetPreventEmpty(false);
        game.RunFrames();
        Assert.True(game.CanClick(Menu.ReadyBtn));
        game.Back();
        Assert.IsType<UIExitPopup>(UIPopup.Top);
    }
}
