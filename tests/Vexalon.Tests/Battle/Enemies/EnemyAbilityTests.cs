/*
 * Plays one short scene for each kind of enemy and checks its ability by what it does to the ship,
 * to other enemies or to itself. AKindUsesItsAbility starts a game, wraps it in an Arena and looks
 * up the scene by kind. Scenes place their enemies, let game time pass and then compare. Many
 * check twice, once just before an effect is due and once within a short limit after it, which
 * pins down its timing from both sides.
 */
namespace Vexalon.Tests.Battle;

/// <summary>Each kind in the running game. The figures are those of the enemy table.</summary>
public sealed class EnemyAbilityTests
{
    /// <summary>
    /// Enough health to outlast the steady fire of a scene, so the damage can be measured.
    /// </summary>
    private const long Sturdy = 100_000;

    /// <summary>
    /// Needs an entry for each value of EnemyType, as the theory takes its cases from the enum: a
    /// new kind without a scene fails on the lookup.
    /// </summary>
    private static readonly Dictionary<EnemyType, Action<Arena>> Scenes = new()
    {
        [EnemyType.Normal] = BouncesOffTheWallsAndComesRoundAgain,
        [EnemyType.NormalStraight] = arena => Rams(arena, arena.PutNearShip("NormalStraight_M", 0, 6, speed: 1)),
        [EnemyType.Stalker] = arena => Rams(arena, arena.PutNearShip("Stalker_M", 3, -1, speed: 1)),
        [EnemyType.Surprise] = arena => Rams(arena, arena.Put("Surprise_M", new(2, 10))),
        [EnemyType.Dash] = CreepsThenDashes,
        [EnemyType.Slow] = SlowsTheShip,
        [EnemyType.Explosion] = BlowsUpAfterItsWarning,
        [EnemyType.Regeneration] = HealsEverySecond,
        [EnemyType.Transform] = SwellsIntoTheShip,
        [EnemyType.Curse] = SlowsTheGun,
        [EnemyType.Thorn] = StabsAfterItsWarning,
        [EnemyType.Protect] = ShieldsOneNeighbourWhileItLives,
        [EnemyType.Sacrifice] = HealsItsNeighboursAsItDies,
        [EnemyType.Accelerate] = SpeedsUpANeighbour,
        [EnemyType.Fog] = LeavesACloudOverTheEnemies,
        [EnemyType.Warp] = JumpsAndIsHarmlessMeanwhile,
        [EnemyType.Hiding] = VanishesButCanBeHit,
        [EnemyType.Shield] = ShrugsOffHitsWhileArmoured,
    };

    public static TheoryData<EnemyType> Kinds => [.. Enum.GetValues<EnemyType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AKindUsesItsAbility(EnemyType kind)
    {
        using var game = GameDriver.Start();
        Scenes[kind](new Arena(game));
    }

    [Fact]
    public void AWarpIsHarmlessInTheVeryStepOfItsJump()
    {
        using var game = GameDriver.Start();
        EnemyActor enemy = new Arena(game).Put("Warp_M", new(3, 4.2f), speed: 0);
        // At speed 0 the enemy does not fly down, so a height under 3.7 means that it has jumped.
        // The wait ends in that step, before anything later could switch the colliders off.
        game.RunUntil(() => enemy.Transform.Position.Y < 3.7f);
        Assert.DoesNotContain(enemy.ThisCollider2DList, collider => collider.Enabled);
    }

    [Fact]
    public void ATransformationEndsAtTheSizeThatItGrewTo()
    {
        using var game = GameDriver.Start();
        EnemyActor enemy = new Arena(game).Put("Transform_M", new(0, 4), speed: 0);
        game.RunUntil(() => enemy.TheState == EnemyActor.State.TransformActivate);
        float grown = 0;
        game.RunUntil(() =>
        {
            bool isOver = enemy.TheState != EnemyActor.State.TransformActivate;
            // Keeps the last scale seen during the transformation. Once the state has changed it
            // stays as it is, so the check below would notice a jump in size at the end.
            grown = isOver ? grown : enemy.Transform.LocalScale.X;
            return isOver;
        });
        Assert.Equal(grown, enemy.Transform.LocalScale.X, 0.02f);
    }

    private static void Rams(Arena arena, EnemyActor enemy)
    {
        arena.Game.RunUntil(() => arena.Ship.IsFighterDestroyed, seconds: 8);
        // The enemy must be at the ship when it is destroyed, which shows that the ramming did it.
        Assert.InRange(Vector2.Distance(enemy.Transform.Position, arena.Ship.Transform.Position), 0, 1);
    }

    private static void BouncesOffTheWallsAndComesRoundAgain(Arena arena)
    {
        // The enemy may cross the ship in its three rounds, and the ship has to survive them.
        arena.Ship.InvincibleFighter(true, 100);
        EnemyActor enemy = arena.Put("Normal_M", new(0, 10));
        // Checked after every frame, so even a brief slip through a wall fails the test.
        arena.Game.FrameRun += () => Assert.InRange(enemy.Transform.Position.X, -3.3f, 3.3f);
        for (int round = 0; round < 3; round++)
        {
            arena.Game.RunUntil(() => enemy.Transform.Position.Y < -6);
            // It left at the bottom and must come in again above the upper edge within 3 seconds.
            arena.Game.RunUntil(
                () => enemy.IsInScreen && enemy.Transform.Position.Y > arena.Hub.InScreenRect.Max.Y,
                seconds: 3
            );
        }
    }

    private static void CreepsThenDashes(Arena arena)
    {
        Body body = arena.Put("Dash_M", new(0, 6)).TheRigidbody2D;
        arena.Game.Run(1.7f);
        Assert.InRange(body.Velocity.Length(), 1, 1.11f);
        arena.Game.Run(0.75f);
        // At least 4.5 against at most 1.11 before: the dash is over four times as fast as the
        // creeping.
        Assert.InRange(body.Velocity.Length(), 4.5f, 6.6f);
    }

    private static void SlowsTheShip(Arena arena)
    {
        arena.PutNearShip("Slow_M", 0, 4);
        arena.Game.Run(0.2f);
        // One line is drawn, for the one enemy that slows the ship.
        Assert.Equal(1, arena.Hub.EnemyAISlowLinePooler.SpawnedCount);

        arena.Game.Move(arena.Game.Pointer + new Vector2(300, 0));
        arena.Game.Run(0.25f);
        // 30 * 0.2 * 0.25 = 1.5 units. Without the slowing factor the same formula would give 7.5,
        // far outside the tolerance.
        Assert.Equal(30 * (1 - 0.8f) * 0.25f, arena.Ship.Transform.Position.X, 0.2f);
    }

    private static void BlowsUpAfterItsWarning(Arena arena)
    {
        // The ship stands 1.4 away, so the blast reaches it and not the enemy's body.
        arena.ShootDown(arena.PutNearShip("Explosion_M", 0, 1.4f, hp: 1));
        arena.Game.Run(0.85f);
        Assert.False(arena.Ship.IsFighterDestroyed);
        // Together with the wait above, the blast falls between 0.85 and 1.35 seconds after the
        // hit.
        arena.Game.RunUntil(() => arena.Ship.IsFighterDestroyed, seconds: 0.5f);
    }

    private static void HealsEverySecond(Arena arena)
    {
        EnemyActor enemy = arena.PutNearShip("Regeneration_M", 0, 5, hp: 100);
        enemy.TheUnitStat.HP = 70;
        arena.Game.Run(1.1f);
        // One pulse of 20 takes 70 to 90; the extra tenth of a second makes sure that it has come.
        Assert.Equal("90", enemy.TheHPBMText.Text);
        arena.Game.Run(1);
        // The second pulse would make 110, but health stops at its maximum of 100.
        Assert.Equal(100, enemy.TheUnitStat.HP);
    }

    private static void SwellsIntoTheShip(Arena arena)
    {
        // Pinned beside the ship, the enemy cannot fly into it, so only its growth can close the
        // gap.
        arena.Pin(arena.PutNearShip("Transform_M", 0.75f, 0));
        arena.Game.Run(2.2f);
        Assert.False(arena.Ship.IsFighterDestroyed);
        arena.Game.RunUntil(() => arena.Ship.IsFighterDestroyed, seconds: 0.7f);
    }

    private static void SlowsTheGun(Arena arena)
    {
        EnemyActor target = arena.PutNearShip("NormalStraight_L", 0, 3, hp: Sturdy);
        // Measured before the cursing enemy exists, as the yardstick for the second measurement.
        float free = DamageIn(arena, target, seconds: 3);
        arena.PutNearShip("Curse_M", 2.5f, 2);
        // A ratio of 1.5 means that the gun does two thirds of its usual damage under the curse.
        Assert.Equal(1.5f, free / DamageIn(arena, target, seconds: 3), 0.2f);
    }

    private static void StabsAfterItsWarning(Arena arena)
    {
        EnemyActor enemy = arena.PutNearShip("Thorn_M", 0, 5);
        arena.Game.RunUntil(() => enemy.TheFigure.ThornWarning.IsActiveInHierarchy);
        // The direction is known once the warning shows. The enemy is moved so that the ship lies
        // 1.3 away from it, opposite to the root's up direction, where the stab will go.
        enemy.Transform.Position = arena.Ship.Transform.Position + enemy.TheFigure.ThornRoot.Up * 1.3f;
        arena.Game.Run(0.8f);
        Assert.False(arena.Ship.IsFighterDestroyed);
        arena.Game.RunUntil(() => arena.Ship.IsFighterDestroyed, seconds: 0.4f);
    }

    private static void ShieldsOneNeighbourWhileItLives(Arena arena)
    {
        EnemyActor warden = arena.PutNearShip("Protect_M", 2, 4);
        EnemyActor first = arena.PutNearShip("Normal_L", 0, 4, hp: Sturdy);
        // Lets the warden choose the first enemy before there is another. The second is then put
        // at the same distance of 2, so being out of reach cannot explain why it gets no shield.
        arena.Game.Run(0.1f);
        EnemyActor second = arena.PutNearShip("Normal_M", 2, 6);
        Assert.Equal(0, DamageIn(arena, first, seconds: 1));
        Assert.False(second.IsShieldState);

        // Without health the warden dies as the game runs on, and its shield and line must go with
        // it.
        warden.TheUnitStat.HP = 0;
        Assert.True(DamageIn(arena, first, seconds: 1) > 0);
        Assert.False(second.IsShieldState);
        Assert.Equal(0, arena.Hub.EnemyAIShieldReceiveLinePooler.SpawnedCount);
    }

    private static void HealsItsNeighboursAsItDies(Arena arena)
    {
        UnitStat near = arena.PutNearShip("Normal_M", 2, 3, hp: 200).TheUnitStat;
        UnitStat far = arena.PutNearShip("Normal_M", 2, 9, hp: 200).TheUnitStat;
        // Both are far below their 200, so the full healing of 70 fits without being cut off.
        near.HP = far.HP = 10;
        arena.ShootDown(arena.PutNearShip("Sacrifice_M", 0, 3, hp: 1));
        arena.Game.Run(1);
        // The near one is 2 away from the dying enemy and is healed; the far one is over 6 away
        // and gets nothing.
        Assert.Equal((10 + 70, 10), (near.HP, far.HP));
    }

    private static void SpeedsUpANeighbour(Arena arena)
    {
        Body linked = arena.Put("NormalStraight_M", new(-3, 5.5f), speed: 0.25f).TheRigidbody2D;
        Body alone = arena.Put("NormalStraight_M", new(3, 5.5f), speed: 0.25f).TheRigidbody2D;
        // About 1.4 from the linked enemy and 5.1 from the other, so only the first is sped up. It
        // stands still itself.
        arena.Put("Accelerate_M", new(-2, 4.5f), speed: 0);
        arena.Game.Run(2.5f);
        // The ratio of the two speeds cancels their common base speed and leaves the bare factor.
        Assert.Equal(1.8f, linked.Velocity.Y / alone.Velocity.Y, 0.02f);
    }

    private static void LeavesACloudOverTheEnemies(Arena arena)
    {
        arena.ShootDown(arena.PutNearShip("Fog_M", 0, 3, hp: 1));
        arena.Game.Run(3);
        ParticleSystem cloud = arena.Hub.FogBurstParticlePool.SpawnedAt(0).Get<ParticleSystem>()!;
        // To hide the enemies, the cloud has to be drawn above them and without additive blending,
        // which would only brighten them.
        Assert.True(cloud is { SortingLayer: > SortingLayers.Enemies, Style.Additive: false });
        arena.Game.RunUntil(() => arena.Hub.FogBurstParticlePool.SpawnedCount == 0, seconds: 3);
    }

    private static void JumpsAndIsHarmlessMeanwhile(Arena arena)
    {
        EnemyActor enemy = arena.Put("Warp_M", new(3, 6), speed: 0);
        arena.Game.Run(6.2f);
        // The enemy began outside these bounds and has no speed, so only a jump can have brought
        // it in.
        Assert.InRange(enemy.Transform.Position.X, -2.88f, 2.88f);
        Assert.InRange(enemy.Transform.Position.Y, -5.12f, 5.12f);

        // Put right on the ship, it would destroy it at once if its colliders were on. They come
        // back between 1.7 and 2 seconds later.
        enemy.Transform.Position = arena.Ship.Transform.Position;
        arena.Game.Run(1.7f);
        Assert.False(arena.Ship.IsFighterDestroyed);
        arena.Game.RunUntil(() => arena.Ship.IsFighterDestroyed, seconds: 0.3f);
    }

    private static void VanishesButCanBeHit(Arena arena)
    {
        EnemyActor enemy = arena.PutNearShip("Hiding_M", 0, 3, hp: Sturdy);
        SortingGroup picture = enemy.Get<SortingGroup>()!;
        arena.Game.Run(4.9f);
        // Still fully visible just before 5 seconds; the fading has to be complete within the next
        // 2.5.
        Assert.Equal(1, picture.Alpha);
        arena.Game.RunUntil(() => picture.Alpha < 0.01f, seconds: 2.5f);
        // Measured while the picture is invisible, so bullets must still find the enemy.
        Assert.True(DamageIn(arena, enemy, seconds: 0.3f) > 0);
        arena.Game.RunUntil(() => enemy.TheState == EnemyActor.State.HidingNormalActivate && picture.Alpha == 1);
    }

    private static void ShrugsOffHitsWhileArmoured(Arena arena)
    {
        EnemyActor enemy = arena.PutNearShip("Shield_M", 0, 2, hp: Sturdy);
        arena.IsFiring = true;
        Assert.Equal(10, NextHit());
        arena.Game.RunUntil(() => enemy.TheState == EnemyActor.State.ShieldActivate);
        // The same bullet that took 10 takes only 2 from an armoured enemy.
        Assert.Equal(2, NextHit());

        long NextHit()
        {
            // Read anew on each call, so the result is the loss of the next hit and not the sum so
            // far.
            long before = enemy.TheUnitStat.HP;
            arena.Game.RunUntil(() => enemy.TheUnitStat.HP < before);
            return before - enemy.TheUnitStat.HP;
        }
    }

    /// <summary>Under steady fire, with the target held against the bullets' push.</summary>
    private static long DamageIn(Arena arena, EnemyActor target, float seconds)
    {
        arena.Pin(target);
        arena.IsFiring = true;
        // Gives the first bullets time to arrive, and a curse or shield time to take hold, before
        // counting starts.
        arena.Game.Run(0.3f);
        // Firing and the pin stay on after the return, so a later call measures under the same
        // conditions.
        long before = target.TheUnitStat.HP;
        arena.Game.Run(seconds);
        return before - target.TheUnitStat.HP;
    }
}
