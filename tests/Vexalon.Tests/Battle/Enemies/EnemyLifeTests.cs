/*
 * Drives a running game through an Arena and checks enemies from arrival to removal: counting and
 * coins on death, splitting, entry into the play area, shields, slows and stuns, reuse of a pooled
 * actor, and reproduction. The tests put enemies in place, change their state directly, often by
 * writing TheUnitStat.HP, and then advance the game before they assert. The driver is a field
 * initializer and so is running before the constructor builds the Arena on it. Disposing the
 * driver ends the game after each test case.
 */
using Engine.UI;

namespace Vexalon.Tests.Battle;

public sealed class EnemyLifeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();
    private readonly Arena _arena;

    public EnemyLifeTests() => _arena = new Arena(_game);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("Normal_M", 0)]
    [InlineData("Explosion_M", 0)]
    [InlineData("Sacrifice_M", 0)]
    [InlineData("Normal_D1", 2)]
    public void WhateverLandsOnADyingEnemyItIsCountedOnce(string id, int children)
    {
        EnemyActor enemy = _arena.Put(id, new(0, 4), speed: 0);
        EnemyActor healer = _arena.Put("Sacrifice_M", new(1, 4), speed: 0);
        _game.Run(0.2f);

        healer.TheUnitStat.HP = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            // Writes 0, -1, -2 and so on down to -119, so the dying enemy gets a new value at or
            // below zero in each frame. Handling each of these writes as a death would raise both
            // counters checked below.
            enemy.TheUnitStat.HP = -frame;
            _game.RunFrames();
        }

        // The two removals are the enemy and the healer. The children of Normal_D1 are still
        // alive, so they appear in AllEnemies but in neither count.
        Assert.Equal(2, _arena.World.EnemyRemovedCount);
        Assert.Equal(2, _arena.Hub.StatEnemyDestroyCount.Sum());
        Assert.Equal(children, _arena.World.AllEnemies.Count);
    }

    [Theory]
    [InlineData("Normal_M", 0, 0)]
    [InlineData("Normal_M", 0.005f, 3)]
    [InlineData("Normal_M", 0.05f, 5)]
    [InlineData("Normal_M", 0.5f, 8)]
    [InlineData("Normal_D1", 0.5f, 16)]
    public void CoinsBurstByTheShareOfTheStagesGold(string id, float share, int coins)
    {
        // Rounding up keeps a small share from turning into no gold at all: a share that came to
        // 0.3 gold would pay 1. Only the row with share 0 pays nothing and expects no coins.
        _arena.World.EnemyDestroyCoin[0] = (int)MathF.Ceiling(share * _arena.World.OriginGold);
        _arena.Put(id, new(2, -2), speed: 0).TheUnitStat.HP = 0;
        _game.Run(0.15f);
        Assert.Equal(coins, _game.Registry.CoinObjectPooler.SpawnedCount);
    }

    [Fact]
    public void TwoGenerationsFlyApartWithHalfTheHitPointsEach()
    {
        _arena.Put("Normal_D2", new(0, 3), speed: 0, hp: 101);
        // Hit points are halved as whole numbers: 101 gives two children with 50, each of those
        // gives two with 25, and the last generation leaves nobody.
        foreach ((int count, long hp) in new[] { (2, 50L), (4, 25L), (0, 0L) })
        {
            _arena.World.AllEnemies.ForEach(enemy => enemy.TheUnitStat.HP = 0);
            _game.Run(0.4f);
            Assert.Equal(Enumerable.Repeat(hp, count), _arena.World.AllEnemies.Select(enemy => enemy.TheUnitStat.HP));
            // The parent died at X 0, so each child must have flown more than 0.7 to a side within
            // 0.4 seconds. Only the first generation is measured, because later ones start from
            // wherever their parents had got to.
            if (count == 2)
                Assert.All(_arena.World.AllEnemies, child => Assert.True(MathF.Abs(child.Transform.Position.X) > 0.7f));
        }
        // One parent, two children and four grandchildren make 1 + 2 + 4 = 7.
        Assert.Equal(7, _arena.World.EnemyRemovedCount);
    }

    [Theory]
    [InlineData("NormalStraight_M", -7, 4)]
    [InlineData("Stalker_M", 7, 2)]
    [InlineData("Surprise_M", 7, 9)]
    [InlineData("NormalStraight_S", -4.5f, -6)]
    public void AnEnemyBesideThePlayAreaComesIn(string id, float x, float y)
    {
        EnemyActor enemy = _arena.Put(id, new(x, y));
        // Both conditions must hold in the same frame: the enemy's own flag and its real position
        // inside the hub's rectangle. There is no assert, so this wait of at most 3 seconds is the
        // whole check.
        _game.RunUntil(
            () => enemy.IsInScreen && _arena.Hub.InScreenRect.Contains(enemy.Transform.Position),
            seconds: 3
        );
    }

    [Theory]
    [InlineData("Normal_S", 0)]
    [InlineData("Normal_M", 1.5f)]
    [InlineData("NormalStraight_M", -1)]
    public void AnEnemyComesIntoPlayAndFightsBelowTheStagePanel(string id, float x)
    {
        float panel = _game.Registry.TheUIGameMainPanel.EnemyCountTextLoc.Object.Get<RectTransform>()!.WorldRect.Min.Y;
        EnemyActor enemy = _arena.Put(id, new(x, 10));
        _arena.IsFiring = true;
        _game.RunUntil(() => enemy.IsInScreen);
        // Ends early when the enemy is shot down, as its position means nothing after that.
        for (int frame = 0; frame < 180 && enemy.IsRunning; frame++)
        {
            // The height counts only while the enemy is in play, since it starts at Y 10 and has
            // to pass the panel on its way down.
            if (enemy.IsInScreen)
                Assert.True(enemy.Transform.Position.Y < panel, $"{id} is in play at {enemy.Transform.Position}");
            _game.RunFrames();
        }
    }

    [Fact]
    public void AnAuraPassesToTheNextThatEnteredButNeverToAGiver()
    {
        _arena.Put("Protect_M", new(1, 3), speed: 0);
        string[] ids = ["Normal_M", "Protect_S", "Normal_S"];
        List<EnemyActor> others = [];
        foreach (string id in ids)
        {
            others.Add(_arena.Put(id, new(0, 3), speed: 0));
            // Running between the spawns makes the enemies enter the aura one at a time, so the
            // order of the list is the order of entry.
            _game.Run(0.1f);
            // Only the first giver is under test.
            others[^1].TheSensorCollider2D.Object.SetActive(false);
        }
        Assert.Equal([true, false, false], others.Select(enemy => enemy.IsShieldState));

        others[0].TheUnitStat.HP = 0;
        _game.Run(0.1f);
        // Protect_S entered before Normal_S but is passed over because it gives a shield itself.
        Assert.Equal([false, false, true], others.Select(enemy => enemy.IsShieldState));
    }

    [Fact]
    public void AShieldGoesToTheNextInOrderOfEntryWhenItsHolderLeavesOrDies()
    {
        _arena.Put("Protect_M", new(0, 3), speed: 0);
        List<EnemyActor> guarded = [];
        foreach (float x in new[] { 1, -1, 0.5f, -0.5f })
        {
            guarded.Add(_arena.Put("Normal_M", new(x, 3), speed: 0, hp: 1000));
            _game.Run(0.1f);
        }
        Assert.Equal([true, false, false, false], guarded.Select(enemy => enemy.IsShieldState));

        // Seven units below the giver is outside its shield, so the holder leaves alive and the
        // second to enter takes over.
        guarded[0].Transform.Position = new(0, -4);
        _game.Run(0.1f);
        Assert.Equal([false, true, false, false], guarded.Select(enemy => enemy.IsShieldState));

        // Its body is gone at once, and so is its place in the sensor.
        guarded[1].TheUnitStat.HP = 0;
        // No step is run between the death and this assert, so the shield has to be handed on
        // while HP is being set.
        Assert.Equal([false, false, true, false], guarded.Select(enemy => enemy.IsShieldState));

        // Coming back puts this enemy at the end of the order. The fourth has been inside all
        // along, so it is next when the third leaves in the same step.
        guarded[0].Transform.Position = new(0, 3);
        guarded[2].Transform.Position = new(0, -4);
        _game.Run(0.1f);
        Assert.Equal([false, false, false, true], guarded.Select(enemy => enemy.IsShieldState));
    }

    [Fact]
    public void AnEnemyThatMovesFromOneShieldIntoAnotherInOneStepIsShieldedByTheSecond()
    {
        _arena.Put("Protect_M", new(-3, 3), speed: 0);
        EnemyActor second = _arena.Put("Protect_M", new(3, 3), speed: 0);
        EnemyActor traveller = _arena.Put("Normal_M", new(-4, 3), speed: 0);
        _game.Run(0.1f);
        Assert.True(traveller.IsShieldState);

        // The jump from X -4 to 4 makes leaving the first shield and entering the second fall into
        // one step. If the exit were handled last and cleared the new shield, BuffParent would not
        // lead to the second giver.
        traveller.Transform.Position = new(4, 3);
        _game.Run(0.1f);
        Assert.Equal(second, traveller.BuffParent?.Giver);
    }

    [Fact]
    public void ASlowKeepsItsFirstStrengthAndAStunLastsItsTime()
    {
        EnemyActor enemy = _arena.Put("NormalStraight_M", new(3, 6), speed: 0.25f);
        AffectSkillManager debuffs = enemy.TheAffectSkillManager;
        debuffs.AddSkillRange(BuffType.Slow, 3, 0.5f);
        _game.Run(2);
        // The second slow brings neither its strength nor its 9 seconds. At 4.9 seconds the speed
        // is still half of 0.45, and at 8.8 it is full again, which fits the first 3 seconds
        // starting anew at second 2.
        debuffs.AddSkillRange(BuffType.Slow, 9, 0.9f);
        _game.Run(2.9f);
        Assert.Equal(-0.45f / 2, enemy.TheRigidbody2D.Velocity.Y, 0.01f);

        debuffs.AddSkillRange(BuffType.Stun, 1, 0);
        _game.Run(0.9f);
        Assert.Equal(default, enemy.TheRigidbody2D.Velocity);
        _game.Run(3);
        Assert.Equal(-0.45f, enemy.TheRigidbody2D.Velocity.Y, 0.01f);
        // Both effects have to be back in their pools once the debuffs have run out.
        Assert.Equal(
            0,
            _arena.Hub.EnemyBuffSlowParticlePool.SpawnedCount + _arena.Hub.EnemyBuffStunParticlePool.SpawnedCount
        );
    }

    [Fact]
    public void AReusedEnemyKeepsNothingOfItsLastLife()
    {
        EnemyActor thorn = _arena.Put("Thorn_M", new(0, 3), speed: 0);
        // Visible thorns, a long stun, a hit reaction and a death each leave state on the actor
        // that its next life must not show.
        _game.RunUntil(() => thorn.TheFigure.Thorns.IsActiveInHierarchy);
        thorn.TheAffectSkillManager.AddSkillRange(BuffType.Stun, 9, 0);
        thorn.OnTriggerHitView(default);
        thorn.TheUnitStat.HP = 0;
        _game.RunUntil(() => !thorn.IsRunning);

        EnemyActor heir = _arena.Put("NormalStraight_M", new(0, 3), hp: 50);
        // The checks below prove something only if the pool hands out the very same object.
        Assert.Same(thorn, heir);
        Assert.False(heir.TheFigure.Thorns.IsActiveInHierarchy);
        _game.Run(0.2f);
        Assert.Equal((Vector2.One, "50"), (heir.Transform.LocalScale, heir.TheHPBMText.Text));
        Assert.True(heir.TheRigidbody2D.Velocity.Y < 0);

        // The hit reaction must also work again: the scale dips below 0.9 and returns to exactly
        // 1.
        heir.OnTriggerHitView(default);
        _game.RunUntil(() => heir.Transform.LocalScale.X < 0.9f, seconds: 0.1f);
        _game.RunUntil(() => heir.Transform.LocalScale.X == 1, seconds: 0.1f);
    }

    [Fact]
    public void AReproducingEnemyIsReplacedWithoutBeingCounted()
    {
        EnemyUnitData unit = DataManager.Instance.TheEnemyUnitDataCollection.DataDict["Normal_M"];
        EnemyActor parent = EnemyActor.Spawn(unit, new(2, 3), 0, new(), worldSpeedRatio: 0, reproductionTime: 1);
        // Spawning directly bypasses the Arena, so the test enters the parent in AllEnemies
        // itself.
        _arena.World.AllEnemies.Add(parent);
        _game.Run(2.45f);
        Assert.Same(parent, Assert.Single(_arena.World.AllEnemies));
        _game.Run(0.2f);
        // The replacement falls between 2.45 and 2.65 seconds. Single also shows that parent and
        // offspring are never both listed at these two moments.
        Assert.NotSame(parent, Assert.Single(_arena.World.AllEnemies));
        Assert.Equal(0, _arena.World.EnemyRemovedCount);
    }
}
