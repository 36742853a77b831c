/*
 * Plays the endless mode over many simulated minutes to check its pay, its wave order, its object
 * count and that it stops with its battle, and separately how the pay for a wave is set once all
 * stages are cleared.
 */
namespace Vexalon.Tests.Battle;

public sealed class EndlessTests
{
    [Fact]
    public void LongPlayPaysForItsWavesKeepsItsObjectsFlatAndEndsWithItsBattle()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN003", "DRN006"));
        game.StartBattle(mode: GameModeType.Infinity);
        game.MakeShipInvincible();

        // The pools grow to fit the busiest waves in the first few minutes.
        List<int> objects = [];
        for (int minute = 0; minute < 8; minute++)
        {
            for (int round = 0; round < 30; round++)
            {
                game.Run(2);
                game.KillEnemies();
            }
            objects.Add(game.Boot.ObjectCount);
        }

        // Compares the last minute with the third, allowing two percent growth; a steady leak over
        // five minutes would exceed that.
        Assert.InRange(objects[^1], 0, objects[2] * 1.02);
        Assert.True(game.World.EarnGold > game.World.InfinityOriginGold * game.World.InfinityWaveIndex / 2);
        List<string> waves = game.World.InfinityWaveIDs;
        // Pairs each wave with its successor, so a wave may return later but not twice running.
        Assert.DoesNotContain(waves.Zip(waves.Skip(1)), ids => ids.First == ids.Second);
        Assert.DoesNotContain(game.Host.Log.Notes, note => note.Contains("no prepared wave"));

        game.Hub.OnGameOver();
        int prepared = game.World.InfinityWaveInfos.Count;
        game.Run(2);
        // The count was taken after leaving, so any rise would mean that waves are still being
        // prepared in the lobby.
        Assert.Equal(prepared, game.World.InfinityWaveInfos.Count);
        Assert.Empty(game.FindAll<EnemyActor>());
    }

    [Fact]
    public void OnceEveryStageIsClearedAWavePaysATenthOfTheLast()
    {
        using var game = GameDriver.Start();
        StageData[] stages = DataManager.Instance.TheStageDataCollection.DataArray;
        // One past the last valid index, which stands for every stage being cleared.
        game.User.Personal.OpenedStageIndex = stages.Length;
        game.StartBattle(mode: GameModeType.Infinity);
        game.RunUntil(() => game.World.AllEnemies.Count > 0);

        Assert.Equal(stages[^1].Gold / 10.0, game.World.InfinityOriginGold, 0.5);
    }
}
