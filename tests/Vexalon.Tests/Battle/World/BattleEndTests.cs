/*
 * Plays battles to their different endings and checks what is left behind: one booking, no active
 * items, no objects still out of their pools and a fully visible ship. The main test crowds the
 * field with items and enemies, hands over to End for the chosen ending, then goes through the
 * result to the lobby before it counts. The others leave directly through OnGameOver or press the
 * back key during the intro.
 */
namespace Vexalon.Tests.Battle;

public sealed class BattleEndTests
{
    /// <summary>Late enough to bring most kinds of enemy.</summary>
    private const int Stage = 88;

    public enum Ending
    {
        Won,
        Lost,
        GivenUp,
        GivenUpWhileDying,
    }

    [Theory]
    [InlineData(Ending.Won, "DRN003", "DRN012")]
    [InlineData(Ending.Lost, "DRN014", "DRN008")]
    [InlineData(Ending.GivenUp, "DRN024", "DRN020")]
    [InlineData(Ending.GivenUpWhileDying, "DRN013", "DRN017")]
    public void ABattleIsBookedOnceAndLeavesEveryPoolWhole(Ending ending, string left, string right)
    {
        using var game = GameDriver.Start(save =>
        {
            save.SkipToStage(Stage);
            save.EquipDrones(left, right);
        });
        game.StartBattle(Stage);
        game.MakeShipInvincible();
        game.Run(10);
        // Each item is both active and lying on the field, so the ending has to clean up both
        // forms.
        foreach (ItemType type in Enum.GetValues<ItemType>())
        {
            game.World.AddItem(type);
            game.DropItem(type, new(0, 3));
        }
        // Lays the kinds out six to a row, half a unit off centre: number 7 lands at (-1.5, 1).
        foreach ((int i, EnemyType kind) in Enum.GetValues<EnemyType>().Index())
            game.SpawnTarget(new(i % 6 - 2.5f, i / 6), $"{kind}_M");
        game.Run(2);

        End(game, ending);
        game.LeaveResult(game.FinishResult().HomeBtn);
        game.Run(5);

        Assert.Equal(ending == Ending.Won, game.World.IsSuccess);
        Assert.Equal(1, game.User.Service.GetStatisticsCount("PlayGame"));
        Assert.DoesNotContain(true, game.World.GameItemFlags);
        // A beam stays on its gun, in the lobby too.
        game.User.EquipDrones("");
        game.Hub.OnChangeDrone();
        // Selects names rather than a count, so a failure tells which pools still have objects
        // out.
        Assert.Empty(game.FindAll<Pool>().Where(pool => pool.SpawnedCount > 0).Select(pool => pool.Template.Name));
    }

    [Fact]
    public void LeavingTakesNeitherFogNorABlinkIntoTheLobby()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        game.SpawnTarget(new(2, 3), "Fog_M");
        game.Ship.InvincibleFighter(true, 5);
        game.Run(0.2f);

        game.Hub.OnGameOver();
        // Checked before any time runs, so the fog has to be returned within OnGameOver itself.
        Assert.Equal(0, game.Hub.FogBurstParticlePool.SpawnedCount);
        game.Run(0.3f);
        Assert.All(game.Ship.TheSpriteRendererSet.SprRenderers, renderer => Assert.Equal(1, renderer.Alpha));
    }

    [Fact]
    public void TheBackKeyDoesNothingInTheFirstIntro()
    {
        using var game = GameDriver.Start();
        game.EnterStage(0);
        for (int i = 0; i < 10; i++)
            game.Back();

        game.RunUntil(() => game.World.IsInPlay, 3);
        Assert.False(game.Registry.TheUIGamePausePanel.IsOpen);
    }

    private static void End(GameDriver game, Ending ending)
    {
        if (ending == Ending.Won)
            game.WinBattle();
        // A shield or the invincibility given earlier would keep the ship alive, so both are taken
        // away before the crash. GivenUpWhileDying passes through this block and the last one,
        // giving up right after the crash.
        if (ending is Ending.Lost or Ending.GivenUpWhileDying)
        {
            game.World.ForceRemoveItem(ItemType.Shield);
            game.RunFrames();
            game.Ship.InvincibleFighter(false, 0);
            game.Crash();
        }
        if (ending is Ending.GivenUp or Ending.GivenUpWhileDying)
            game.GiveUp();
    }
}
