/*
 * Checks what a hit is worth and what it sets off: how items and boosters raise damage, how a
 * volley adds up damage but not push, and how often deaths make the device vibrate. Each test
 * starts its own game, and expected values come from the game's own CalculateDamage or from a
 * count taken beforehand.
 */
namespace Vexalon.Tests.Battle;

public sealed class HitTests
{
    [Fact]
    public void TheAttackItemHelpsOnlyTheShipAndEachBoosterItsOwnSide()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN001", level: 9));
        game.StartEmptyBattle();
        (int ship, int drone) = Attacks();
        DataManager data = DataManager.Instance;
        data.TheItemDataCollection.DataArray[(int)ItemType.Attack].Percentage = 0.5f;
        data.TheBoosterDataCollection.DataArray[(int)BoosterType.FGTATK].Percentage = 0.25f;
        data.TheBoosterDataCollection.DataArray[(int)BoosterType.DRNATK].Percentage = 2;

        game.World.AddItem(ItemType.Attack);
        Assert.Equal((ship + ship / 2, drone), Attacks());
        Array.Fill(game.User.BoosterUsing, true);
        // Bonuses for one side are added, not multiplied: the ship gets 0.5 + 0.25, so 7/4 of its
        // attack, and the drone gets 1 + 2 = 3 times its own.
        Assert.Equal((ship + ship * 3 / 4, drone * 3), Attacks());

        (int, int) Attacks()
        {
            game.Ship.TheEmitterObject.TheDamage.CalculateDamage(out int ofShip, out _, out _, null);
            game.LeftDrone.TheEmitterObject.TheDamage.CalculateDamage(out int ofDrone, out _, out _, null);
            return (ofShip, ofDrone);
        }
    }

    [Fact]
    public void AVolleyHurtsWithEveryBulletButPushesOnce()
    {
        using var game = GameDriver.Start();
        var arena = new Arena(game);
        game.World.AddItem(ItemType.Range);
        game.World.AddItem(ItemType.Push);
        EnemyActor enemy = arena.PutNearShip("NormalStraight_L", 0, 4, hp: 100_000);
        game.RunSteps(4);
        float start = enemy.Transform.Position.Y;
        arena.IsFiring = true;
        game.RunUntil(() => game.Registry.BulletActorPooler.SpawnedCount > 0);
        // Firing stops as soon as bullets exist, so that a later volley cannot add a second push.
        arena.IsFiring = false;
        game.Run(1);

        game.Ship.TheEmitterObject.TheDamage.CalculateDamage(out int attack, out float push, out _, enemy);
        Assert.True(enemy.DamageTaken >= 3 * attack && push > 0);
        // At least three bullets did damage, yet the enemy moved by exactly one push.
        Assert.Equal(start + push, enemy.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void DeathsVibrateAtMostOnceInThreeSteps()
    {
        using var game = GameDriver.Start();
        var arena = new Arena(game);
        var device = (HeadlessDevice)game.Host.Device;
        int before = device.Vibrations;
        // Two enemies die in each round but give one vibration at most. Rounds are one step apart,
        // so the fourth comes three steps after the first and is the next that may vibrate.
        foreach (int expected in new[] { 1, 1, 1, 2 })
        {
            arena.Put("Normal_M", new(-2, 4));
            arena.Put("Normal_M", new(2, 4));
            game.KillEnemies();
            Assert.Equal(before + expected, device.Vibrations);
            game.RunSteps(1);
        }
    }
}
