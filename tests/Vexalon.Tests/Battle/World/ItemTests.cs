/*
 * Checks the items a ship can pick up: how long they last, how they drift when left alone, and
 * what the bomb, shield and gold items do. Items enter either through DropItem, which needs the
 * ship to touch them, or through World.AddItem, which applies them at once and skips the pickup.
 */
namespace Vexalon.Tests.Battle;

public sealed class ItemTests
{
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 15)]
    public void AnItemIsTakenOnceAndLastsFromItsLastPickup(bool isBoosted, float seconds)
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        game.User.BoosterUsing[(int)BoosterType.ITEMDUR] = isBoosted;

        game.DropItem(ItemType.Gold, game.Ship.Transform.Position);
        game.Run(3);
        game.DropItem(ItemType.Gold, game.Ship.Transform.Position);
        // The second pickup came at 3 seconds and restarts the full duration: unboosted, the
        // effect is still on at 12.9 seconds and off at 13.1. The booster stretches 10 seconds to
        // 15.
        game.Run(seconds - 0.1f);
        Assert.Equal(2, game.Hub.StatItemGetCount[(int)ItemType.Gold]);
        Assert.Single(game.World.GameItemActionList);
        Assert.True(game.Registry.ItemGoldEffect.IsShown);
        Assert.Equal(0, game.Registry.ItemActorPool.SpawnedCount);

        game.Run(0.2f);
        Assert.False(game.World.IsItemActive(ItemType.Gold));
        Assert.False(game.Registry.ItemGoldEffect.IsShown);
    }

    [Fact]
    public void AnItemLeftAloneReboundsWrapsAndGoesAfterFifteenSeconds()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        game.MakeShipInvincible();
        // Heads down and to the left from near the left edge. Moving right later proves the
        // rebound, and being near the top proves the wrap from the bottom.
        ItemActor item = game.DropItem(ItemType.Push, new(-2.5f, -4), new(-0.6f, -0.8f));

        game.Run(4);
        Assert.True(item.ForwardDir.X > 0);
        Assert.InRange(item.Transform.Position.Y, 4, 7);
        // Brings the total to 14.9 seconds, just short of the limit; the next run passes it.
        game.Run(10.9f);
        Assert.True(item.IsRunning);
        game.Run(0.2f);
        Assert.False(item.IsRunning);
    }

    [Fact]
    public void ABombTakesHalfOfTheFullHitPointsOnScreenOnly()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        EnemyActor near = game.SpawnEnemy("Normal_L", new(2.5f, 3));
        EnemyActor far = game.SpawnEnemy("Normal_L", new(2.5f, 12));
        game.Run(0.1f);
        // An odd number shows the rounding: half of 11 is 5.5, and 5 points are left. The other
        // enemy, at height 12, is above the screen and keeps all of its own.
        near.TheUnitStat.HP = near.TheUnitStat.FullHP = 11;

        game.World.AddItem(ItemType.Bomb);
        Assert.Equal(5, near.TheUnitStat.HP);
        Assert.Equal(far.TheUnitStat.FullHP, far.TheUnitStat.HP);
        Assert.Empty(game.World.GameItemActionList);
    }

    [Fact]
    public void TwoEnemiesInOneStepBreakTheShieldAndNothingElse()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        game.World.AddItem(ItemType.Shield);
        game.World.AddItem(ItemType.Slow);
        // Both enemies overlap the ship from opposite sides, so the second hit comes while the
        // first is breaking the shield. It must neither destroy the ship nor cost the slow item.
        game.SpawnEnemy("Normal_L", game.Ship.Transform.Position + new Vector2(0.2f, 0));
        game.SpawnEnemy("Normal_L", game.Ship.Transform.Position - new Vector2(0.2f, 0));

        game.Run(0.3f);
        Assert.False(game.World.IsItemActive(ItemType.Shield));
        Assert.True(game.World.IsItemActive(ItemType.Slow));
        Assert.False(game.Ship.IsFighterDestroyed);
    }

    [Fact]
    public void TheGoldItemDoublesAKillAndEveryCoinArrives()
    {
        using var game = GameDriver.Start();
        game.StartBattleOf(1, BattleSteps.Wave(0, "Normal_M", "Normal_M", "Normal_M", "Normal_M"));
        game.World.AddItem(ItemType.Gold);
        // Silences the guns, so that the four enemies are still there for WinBattle.
        game.Ship.PauseAllEmission(true, true);
        game.Run(1);

        game.WinBattle();
        Assert.Equal(2 * game.World.TheStageData!.Gold, game.World.EarnGold);
        CoinObject coin = game.WaitFor<CoinObject>();
        // The coin must reach the counter first; its return to the pool comes later and is awaited
        // separately.
        game.RunUntil(() => coin.TheState == CoinObject.State.Destroy, 3);
        Assert.Equal(game.Registry.CoinTargetPosition, coin.PhysicPosition);
        game.RunUntil(() => game.Registry.CoinObjectPooler.SpawnedCount == 0, 3);
    }
}
