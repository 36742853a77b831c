/*
 * Checks what happens on the way from a battle back to the lobby: the daily renewal, the shortcut
 * to the book, and the blocker that shuts out input. Each test gets a fresh game at stage 6,
 * disposed of afterwards. The first two play an empty battle, give it up and leave the result
 * through one of its buttons, because that entry to the lobby is what they examine.
 */
namespace Vexalon.Tests.App;

public sealed class LobbyEntryTests : IDisposable
{
    private const int Stage = 6;

    private readonly GameDriver _game = GameDriver.Start(save => save.SkipToStage(Stage));

    private UIMainMenuPanel Menu => _game.Registry.TheUIMainMenuPanel;
    /// <summary>
    /// Looked up anew on each use, so a check after the renewal reads the current save.
    /// </summary>
    private PackedMissionInventory FirstMission => _game.User.ThePackedUserData.ThePackedMissionInventoryList[0];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(-10, false)]
    [InlineData(10, true)]
    public void VideosAndMissionsRenewAtTheFirstEntryAfterMidnight(int minutesPastMidnight, bool isRenewed)
    {
        DateTime today = Time.LocalNow.Date;
        (_game.User.BoosterADUsingCount, FirstMission.CollectCount) = (1, 1);
        _game.StartEmptyBattle(Stage);
        // Lands at 23:50 or 00:10 whatever the time is now. The jump comes during the battle, so
        // only the return to the lobby can notice the new day.
        _game.JumpClock(today.AddDays(1).AddMinutes(minutesPastMidnight) - Time.LocalNow);
        _game.GiveUp();
        _game.LeaveResult(_game.FinishResult().HomeBtn);

        Assert.Equal(isRenewed ? (3, 0) : (1, 1), (_game.User.BoosterADUsingCount, (int)FirstMission.CollectCount));
        // The stamp is 18:00 of the day last renewed, so it moves by one day or not at all.
        Assert.Equal(today.AddDays(isRenewed ? 1 : 0).AddHours(18).Ticks, _game.User.Service.MissionDailyTimeStamp);
    }

    [Fact]
    public void AResultsBookButtonOpensTheBookOnThatEntryOnly()
    {
        List<bool> openings = [];
        // The visit without the book comes second, to show that the earlier request is not
        // remembered.
        foreach (bool asksForBook in (bool[])[true, false])
        {
            _game.StartEmptyBattle(Stage);
            _game.GiveUp();
            UIGameResultPanel result = _game.FinishResult();
            _game.LeaveResult(asksForBook ? result.DictionaryBtn : result.HomeBtn);
            _game.Run(0.5f);
            openings.Add(_game.Registry.TheUIDictionaryPopup.IsOpen);
            _game.Back();
        }
        Assert.Equal([true, false], openings);
    }

    [Fact]
    public void TheBlockerIsCountedAndStopsClicksAndTheBackKey()
    {
        ApplicationManager app = ApplicationManager.Instance;
        // A release without a hold must not count. If it did, the sum would be -1 + 2 - 1 = 0 and
        // the lobby would be open below; as it is, one hold remains.
        app.SetPreventEmpty(false);
        app.SetPreventEmpty(true);
        app.SetPreventEmpty(true);
        app.SetPreventEmpty(false);
        _game.Back();
        _game.Run(1);
        Assert.False(_game.CanClick(Menu.ReadyBtn));
        Assert.Empty(UIPopup.LastPopupStack);

        app.SetPreventEmpty(false);
        _game.RunFrames();
        Assert.True(_game.CanClick(Menu.ReadyBtn));
        _game.Back();
        Assert.IsType<UIExitPopup>(UIPopup.Top);
    }
}
