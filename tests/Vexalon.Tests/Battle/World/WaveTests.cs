/*
 * Tests how a stage's waves are placed, timed, paid for and loaded. Wave, from BattleSteps, builds
 * small waves that StartBattleOf plays in order, so each test knows exactly which enemies to
 * expect. The timing tests pause the ship's guns and make it invincible, because a stray kill or a
 * death would change when the next wave comes. The gold split is tested by a direct call, and a
 * broken wave by damaging the stage data before entering.
 */
using static Vexalon.Playtest.BattleSteps;

namespace Vexalon.Tests.Battle;

public sealed class WaveTests
{
    private const string Plain = "NormalStraight_M";

    [Fact]
    public void ARowSpawnsCentredAboveTheScreenAndDividersCountTheirChildren()
    {
        using var game = GameDriver.Start();
        game.StartBattleOf(1, Wave(0, Plain, Plain, Plain, "Normal_D2"));
        game.RunUntil(() => game.World.AllEnemies.Count > 0);

        // Four enemies two units apart start at -(4 - 1) / 2 * 2 = -3, which centres the row on
        // zero.
        Assert.Equal([-3, -1, 1, 3], game.World.AllEnemies.Select(enemy => MathF.Round(enemy.Transform.Position.X)));
        Assert.All(game.World.AllEnemies, enemy => Assert.InRange(enemy.Transform.Position.Y, 9.5f, 10));
        int split = DataManager.Instance.TheEnemyUnitDataCollection.DataDict["Normal_D2"].DivideCount;
        // The total has to go beyond the four spawned and the divider's own DivideCount, and the
        // win below must remove every enemy it counts.
        Assert.True(game.World.EnemyTotalCount > 4 + split);

        game.MakeShipInvincible();
        game.WinBattle();
        Assert.True(game.World.IsSuccess);
        Assert.Equal(game.World.EnemyTotalCount, game.World.EnemyRemovedCount);
        Assert.Equal(game.World.EnemyDestroyCoin.Sum(), game.World.EarnGold);
    }

    [Theory]
    [InlineData(WaveRestType.Time, 40)]
    [InlineData(WaveRestType.Boss, 160)]
    public void ARestBeginsWhenTwoEnemiesAreLeftAndLastsItsSteps(WaveRestType type, int steps)
    {
        using var game = GameDriver.Start();
        game.StartBattleOf(1, Wave(0, Plain, Plain, Plain), new WaveData { TheWaveRestType = type }, Wave(0, Plain));
        game.MakeShipInvincible();
        game.Ship.PauseAllEmission(true, true);
        game.Run(1);
        Assert.Equal(VXWorld.State.Wave, game.World.TheState);

        // One of three enemies falls, which leaves the two that start the rest.
        game.World.AllEnemies[0].TheUnitStat.HP = 0;
        game.RunUntil(() => game.World.TheState == VXWorld.State.WaveRest, 0.2f);
        int begin = game.Hub.FixedFrameCount;
        game.RunUntil(() => game.World.TheState == VXWorld.State.Wave);
        Assert.Equal(steps, game.Hub.FixedFrameCount - begin);
    }

    [Fact]
    public void TheNextWaveComesOnItsTimerWhenNothingIsDestroyed()
    {
        using var game = GameDriver.Start();
        game.StartBattleOf(1, Wave(0, Plain, Plain, Plain), Wave(0, Plain));
        game.MakeShipInvincible();
        game.Ship.PauseAllEmission(true, true);
        float begin = Time.Now;
        // Four at once can only mean that the first three survived and the second wave has
        // arrived.
        game.RunUntil(() => game.World.AllEnemies.Count == 4, 60);
        Assert.Equal(game.World.TheStageData!.WaveLastTimer, Time.Now - begin, 0.15f);
    }

    /// <summary>
    /// Sixteen enemies fit weights of 4, 2, 1 and 1: 50, 25 and twice 12.5, which becomes 12.
    /// Rounding can thus make the sum miss the 100, here by one. Three enemies get nothing at all.
    /// </summary>
    [Theory]
    [InlineData(3, new int[0])]
    [InlineData(5, new[] { 100 })]
    [InlineData(8, new[] { 67, 33 })]
    [InlineData(16, new[] { 50, 25, 12, 12 })]
    [InlineData(32, new[] { 25, 25, 12, 12, 6, 6, 6, 6 })]
    public void AFewEnemiesCarryTheGold(int enemies, int[] shares)
    {
        using var boot = new Boot(new HeadlessHost());
        List<int> coins = [];
        VXWorld.CalcEnemyDestroyCoinArray(enemies, 100, coins);
        // Enemies without gold still have an entry of zero, so the list is as long as the wave;
        // the order of the shares is left open.
        Assert.Equal(enemies, coins.Count);
        Assert.Equal(shares, coins.Where(share => share > 0).OrderDescending());
    }

    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0x9D, 1, 2 })]
    public void AWaveThatDoesNotLoadReturnsToTheLobbyWithTheBoosters(byte[]? file)
    {
        using var game = GameDriver.Start(save => save.Inventory.Boosters["BST001"].Quantity = 2);
        DataManager.Instance.TheStageDataCollection.DataArray[1].WaveSequenceIDs[1] = "Broken";
        if (file != null)
            Resources.Register(DataAssets.Wave("Broken"), file);
        // Imitates a booster already spent on this battle: the quantity drops from 2 to 1 and must
        // be 2 again in the lobby.
        game.User.BoosterUsing[0] = true;
        game.User.Inventory.Boosters["BST001"].Quantity--;
        game.ExpectError("WaveData/Broken");

        game.EnterStage(1);
        game.RunUntil(() => game.State == SceneStateManager.SceneState.Main, 2);
        Assert.Single(game.Host.Log.Errors);
        Assert.Equal(2, game.User.Inventory.Boosters["BST001"].Quantity);
    }
}
