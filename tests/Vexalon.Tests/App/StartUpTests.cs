/*
 * Checks the first seconds of the game: the report of a first run, the title screen and the
 * opening stage. The first-run test restarts the game and reads the saved request queue and the
 * analytics log, which both outlast the restart. The others press the back key or look for
 * clickable controls until the game has moved on.
 */
using System.Text.Json.Nodes;

namespace Vexalon.Tests.App;

public sealed class StartUpTests
{
    [Fact]
    public void OnlyTheFirstRunIsReportedAsAStageZero()
    {
        using var game = GameDriver.Start();
        game.Restart();

        // The queue still holds the first run's report, so a second one from the restart would
        // make Single fail.
        var report = Assert.Single(game.User.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue);
        Assert.Equal("0", $"{JsonNode.Parse(report.BodyJsonString)!["level"]}");
        Assert.Equal(["""GameEnd {"StageTotal_First":"0"}"""], game.Host.LoggedEvents("usage", "GameEnd"));
        Assert.Equal(["""GameEnd_StageTotalFirst {"Stage":"0"}"""], game.Host.LoggedEvents("events", "GameEnd"));
    }

    [Fact]
    public void TheBackKeyDoesNothingOnTheTitle()
    {
        using var game = GameDriver.Start(new GameSetup { Save = save => save.SkipToStage(3), StopsAtTitle = true });
        // Each press also advances the game. The limit of 600 frames keeps a stuck title from
        // looping for ever.
        while (game.State == SceneStateManager.SceneState.Title && game.Frames < 600)
            game.Back();
        game.WaitFor<UIMainMenuPanel>();
        Assert.Empty(UIPopup.LastPopupStack);
    }

    [Fact]
    public void NoClickReachesThroughTheTitle()
    {
        using var game = GameDriver.Start(new GameSetup { StopsAtTitle = true });
        // Stops at whichever comes first. A control that can be clicked during the title ends the
        // wait with the state still at Title, and the check below fails.
        game.RunUntil(() =>
            game.State != SceneStateManager.SceneState.Title || Engine.UI.UIProbe.ClickableControls().Count > 0
        );
        Assert.Equal(SceneStateManager.SceneState.Main, game.State);
    }

    [Fact]
    public void TheBackKeyDoesNothingInTheFirstStageOrItsIntro()
    {
        using var game = GameDriver.Start();
        game.StartStage();
        // The presses begin with the intro and go on into play, so both are covered.
        for (int press = 0; press < 300; press++)
            game.Back();
        Assert.True(game.World.IsInPlay);
        Assert.Empty(UIPopup.LastPopupStack);
    }
}
