/*
 * Plays whole stages from the lobby to the result and back, and checks what the save keeps. The
 * first two tests note the gold earned before they leave the result, then restart the game, so
 * that the later values come from storage and not from memory. Stage indices count from zero.
 */
namespace Vexalon.Tests.UI;

public class MainRoadTests
{
    /// <summary>
    /// The gold of a new save, to which the tests add what the battle earned.
    /// </summary>
    private const int StartingGold = 200;

    [Fact]
    public void TheFirstStageIsWonWithThePointerAndItsProgressSurvivesARestart()
    {
        using var game = GameDriver.Start();
        game.StartStage();
        game.RunUntil(() => game.Shows("Hold and drag to steer"));

        game.ChaseEnemies();
        Assert.False(game.Shows("Hold and drag to steer"));

        UIGameResultPanel result = game.FinishResult();
        int earned = game.World.EarnGold;
        Assert.IsType<UIGameResultSuccessPanel>(result);
        Assert.True(earned > 0);
        game.LeaveResult(result.HomeBtn);
        game.Restart();

        Assert.Equal(StartingGold + earned, game.User.Inventory.Gold.Quantity);
        // Winning stage 0 opens stage 1 and selects it; the clear is counted on stage 0.
        Assert.Equal((1, 1), (game.User.Personal.OpenedStageIndex, game.User.Personal.LastPlayedStageIndex));
        Assert.Equal(1, game.User.ThePackedUserData.ThePackedUserStageInfo[0].ClearCount);
        Assert.True(game.User.Service.IsTutorialCondition("2"));
    }

    [Fact]
    public void TheFirstStageGivenUpKeepsItsGoldAndIsOfferedAgain()
    {
        using var game = GameDriver.Start();
        game.StartStage();
        // Kills on each frame until the first gold arrives, then stops, so that the stage is not
        // won before it is given up.
        game.FrameRun += game.KillEnemies;
        game.RunUntil(() => game.World.EarnGold > 0, seconds: 60);
        game.FrameRun -= game.KillEnemies;
        // Leaving the game in mid-battle opens the pause, which holds the button for giving up.
        game.LeaveAndReturn();
        game.Click(game.WaitFor<UIGamePausePanel>().GiveupBtn);

        UIGameResultPanel result = game.FinishResult();
        int earned = game.World.EarnGold;
        Assert.IsType<UIGameResultFailurePanel>(result);
        game.LeaveResult(result.PlayOnBtn);
        game.WaitFor<UIMainReadyPanel>();
        game.Restart();

        Assert.Equal(StartingGold + earned, game.User.Inventory.Gold.Quantity);
        // Giving up keeps the gold but opens no stage and counts no clear.
        Assert.Equal((0, 0), (game.User.Personal.OpenedStageIndex, game.User.Personal.LastPlayedStageIndex));
        Assert.Equal(0, game.User.ThePackedUserData.ThePackedUserStageInfo[0].ClearCount);
    }

    [Fact]
    public void AfterTheLastStageTheLobbyOffersItAgain()
    {
        using var game = GameDriver.Start(save => save.SkipToStage(99));
        game.StartBattleOf(99, BattleSteps.Wave(0, "Normal_M"));
        game.WinBattle();
        game.LeaveResult(game.FinishResult().PlayOnBtn);

        // The index moves past the last stage, 99, yet the lobby must start "STAGE 100", which is
        // index 99 again, and not a stage 101.
        Assert.Equal(100, game.User.Personal.OpenedStageIndex);
        game.StartStage();
        game.RunUntil(() => game.Shows("STAGE 100") && game.World.IsInPlay);
    }
}
