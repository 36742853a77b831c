/*
 * Plays each drone in a trial battle and checks its effect on targets, its flight and what it
 * leaves behind. Trial equips one or two drones and starts the battle; Hurts, Moves and Debuffs
 * then place targets relative to the right drone's anchor and report what happened to them.
 * Signatures holds one such check per drone ID and also feeds the theory that runs them. The
 * remaining tests cover hunting, orbiting, returning to the anchors and the cleanup after a battle
 * or a change of ship.
 */
namespace Vexalon.Tests.Battle;

public sealed class DroneTests
{
    /// <summary>
    /// One check per drone, keyed by ID. In the calls to Hurts, true marks a place the drone must
    /// reach and false one it must miss, so the pattern tells the drones apart. Keep the entries in
    /// the order of the drone data, because another test compares the two sequences.
    /// </summary>
    private static readonly Dictionary<string, Action<GameDriver>> Signatures = new()
    {
        ["DRN001"] = game => Assert.Equal([true, false, false], Hurts(game, new(0, 3), new(0, 6), new(-2, 3))),
        ["DRN002"] = game => Assert.Equal([true, true], Hurts(game, new(-0.4f, 6), new(1.9f, 6))),
        ["DRN003"] = game => Assert.Equal([true, true], Hurts(game, new(-3.5f, 2), new(-3.5f, 2.6f))),
        ["DRN004"] = game => Assert.Equal([true, true], Hurts(game, new(-0.75f, 4), new(0.75f, 4))),
        ["DRN005"] = game => Assert.Equal([true, true, false], Hurts(game, new(0, 2), new(0, 9), new(-2, 3))),
        ["DRN006"] = game => Assert.Equal([true, true], Hurts(game, new(-1, 5), new(0.2f, 4.8f))),
        ["DRN007"] = game => Assert.Equal([true, true], Hurts(game, new(0, 2), new(0, 6))),
        ["DRN008"] = game => Debuffs(game, BuffType.Slow),
        ["DRN009"] = game => Assert.Equal([true, false], Hurts(game, new(-4, 1), new(0, 8))),
        ["DRN010"] = game => Assert.Equal([true, true, true], Hurts(game, new(0, 2), new(0, -2), new(-3, 0))),
        ["DRN011"] = game => Assert.True(Moves(game, new(-1, 3)).Y > 1),
        ["DRN012"] = game => Assert.Equal([true, true, false], Hurts(game, new(0, 2), new(0, 9), new(-1.2f, 3))),
        ["DRN013"] = game => Debuffs(game, BuffType.Stun),
        ["DRN014"] = game =>
        {
            // A single target needs its type written out, since a bare new(...) would be taken for
            // the whole params array.
            Assert.Equal([true], Hurts(game, new Vector2(-3, 8)));
            // This drone flies to its target, so its own height must have changed as well.
            Assert.True(game.RightDrone.Transform.Position.Y > 2);
        },
        ["DRN015"] = game =>
        {
            // Nothing is there to shoot at for five seconds, and by then at least three bullets
            // must be waiting.
            game.Run(5);
            Assert.True(game.FindAll<BulletActor>().Count >= 3);
            Assert.Equal([true], Hurts(game, new Vector2(0, 3)));
        },
        ["DRN016"] = game => Assert.Equal([true, true], Hurts(game, new(-1.5f, 3), new(-3.5f, 7))),
        ["DRN017"] = game => Assert.True(Moves(game, new(-1.8f, 4)).X > 0.5f),
        ["DRN018"] = game => Assert.Equal([true, true, false], Hurts(game, new(0, 2), new(0, 3.5f), new(0, 8))),
        ["DRN019"] = game =>
        {
            // Unlike the other targets, this one is told to move, so that its fall can be seen
            // turning into a rise after the hit.
            EnemyActor falling = game.SpawnTarget(
                game.RightDrone.Transform.Position + new Vector2(0, 8),
                speedRatio: 1
            );
            game.RunUntil(() => falling.DamageTaken > 0);
            game.Run(0.3f);
            Assert.True(falling.TheRigidbody2D.Velocity.Y > 0);
        },
        ["DRN020"] = game => Assert.Equal([true, true, false], Hurts(game, new(-3.5f, 0), new(1.2f, 0), new(-1, 5))),
        ["DRN021"] = game => Assert.Equal([true], Hurts(game, new Vector2(-3.5f, 6))),
        ["DRN022"] = game => Assert.Equal([true, true], Hurts(game, new(-0.65f, 4), new(0.65f, 4))),
        ["DRN023"] = game => Assert.Equal([true, true, false], Hurts(game, new(-1, 4), new(-1, 7), new(0.5f, 4))),
        ["DRN024"] = game => Assert.True(Moves(game, new(0.6f, 2)).X > 0.1f),
    };

    public static TheoryData<string> Drones => [.. Signatures.Keys];

    [Theory]
    [MemberData(nameof(Drones))]
    public void EachDroneDestroysEnemiesInItsOwnWay(string id)
    {
        using GameDriver game = Trial("", id);
        // The signature runs first, on the untouched trial. The field is then cleared for a second
        // check that is the same for all drones.
        Signatures[id](game);

        game.KillEnemies();
        game.Run(1);
        // Read only now, because the new targets have to stand close to where the ship is after
        // the signature.
        Vector2 ship = game.Ship.Transform.Position;
        game.SpawnTarget(ship + new Vector2(0, 2.6f), hitPoints: 40);
        game.SpawnTarget(ship + new Vector2(1.1f, 2.4f), hitPoints: 40);
        // One of the two weak targets has to be destroyed within ten seconds; which one is left
        // open.
        game.RunUntil(() => game.World.AllEnemies.Count < 2, seconds: 10);
    }

    [Fact]
    public void TheDronesUseEveryMovementPatternAndKindOfBullet()
    {
        using var game = GameDriver.Start();
        DataManager data = DataManager.Instance;
        DroneData[] drones = data.TheDroneDataCollection.DataArray;

        // Fails when a drone is added to the data without a signature, or when the order differs.
        Assert.Equal(Signatures.Keys, drones.Select(drone => drone.ID));
        Uses(drone => drone.TheDroneMovement);
        Uses(drone => data.TheEmitterDataCollection.DataDict[drone.EmitterID].TheEmitterType);
        Uses(drone => data.TheBulletDataCollection.DataArray[drone.BulletDataIndex].TheType);

        // Compares the full list of enum values with the sorted, distinct ones in use, so a value
        // that no drone uses fails the test.
        void Uses<T>(Func<DroneData, T> trait)
            where T : struct, Enum => Assert.Equal(Enum.GetValues<T>(), drones.Select(trait).Distinct().Order());
    }

    [Fact]
    public void AHunterTakesItsSlotSurvivesAPauseAndComesHome()
    {
        using GameDriver game = Trial("DRN013", "DRN014");
        (DroneActor first, DroneActor second) = (game.LeftDrone, game.RightDrone);
        // Taken before any enemy exists, while the drone still rests at its place by the ship.
        Vector2 home = first.Transform.Position;
        EnemyActor enemy = game.SpawnTarget(new Vector2(2, 3));
        game.Run(0.3f);

        Time.Scale = 0;
        Vector2 paused = first.Transform.Position;
        game.Run(0.5f);
        Assert.Equal(paused, first.Transform.Position);
        // Time.Scale is shared by the whole game, so it has to be restored before the flight can
        // go on.
        Time.Scale = 1;

        game.Run(2);
        // Two hunters stand 18 degrees either side of the diagonal; there is no enemy for the second.
        Vector2 slot = enemy.Transform.Position + new Vector2(-1.06f, -1.06f).Rotated(18);
        // The slot is 1.5 away from the enemy, as 1.06 times the root of 2 is about 1.5, to its
        // lower left and turned by 18 degrees.
        Assert.InRange(Vector2.Distance(slot, first.Transform.Position), 0, 0.05f);
        // With a single enemy the second hunter gets no target and must hold its fire.
        Assert.True(second.TheEmitterObject.IsPauseEmission);

        game.KillEnemies();
        game.Run(2);
        Assert.InRange(Vector2.Distance(home, first.Transform.Position), 0, 0.01f);
        Assert.Equal(0, first.Transform.Rotation);
    }

    [Fact]
    public void TwoOrbitersStayHalfATurnApart()
    {
        using GameDriver game = Trial("DRN020", "DRN024");
        game.Run(0.7f);
        Vector2 ship = game.Ship.Transform.Position;
        (Vector2 left, Vector2 right) = (
            game.LeftDrone.Transform.Position - ship,
            game.RightDrone.Transform.Position - ship
        );

        // Both circle at radius 1.2. Positions half a turn apart are opposite vectors, so their
        // sum is close to zero.
        Assert.Equal(1.2f, left.Length(), 0.01f);
        Assert.Equal(0, (left + right).Length(), 0.01f);
    }

    // A new drone may or may not have turned by its beam's first step; three frames hold two steps.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void BothOrbitingBladesPointAwayFromTheShip(int framesBeforeLaunch)
    {
        using GameDriver game = Trial("DRN020", "DRN020");
        // The three cases shift the moment of the drone change against the fixed steps, so each
        // possible order of turning and firing gets its run.
        game.RunFrames(framesBeforeLaunch);
        game.Hub.OnChangeDrone();
        game.Run(0.7f);
        // Leaves out bullets fired by the ship, which have no drone on their emitter.
        List<BulletActor> blades = game.FindAll<BulletActor>().FindAll(bullet => bullet.TheEmitterObject.Drone != null);

        Assert.Equal(2, blades.Count);
        // A dot product of 1 means that the blade points straight outwards. The tolerance of 0.02
        // allows about 11 degrees.
        foreach (Transform blade in blades.Select(blade => blade.Transform))
            Assert.Equal(1, Vector2.Dot(blade.Up, (blade.Position - game.Ship.Transform.Position).Normalized()), 0.02f);
    }

    [Fact]
    public void StoppedFireCentreDronesGoBackToTheirAnchors()
    {
        using GameDriver game = Trial("DRN006", "DRN011");
        game.Run(1);
        // The first second lets the drones leave their anchors, and the three after the stop are
        // their time to return.
        game.Ship.StopGuns(true);
        game.Run(3);

        // Drones and anchors are paired by index, so each must be back at its own side and not
        // just at either one.
        Assert.All(
            game.Ship.DroneLeftRightActors.Zip(game.Ship.DroneLeftRightTrans),
            slot => Assert.InRange(Vector2.Distance(slot.First!.Transform.Position, slot.Second.Position), 0, 0.01f)
        );
    }

    [Fact]
    public void TheLeftTridentFansOutToTheLeft()
    {
        using GameDriver game = Trial("DRN002");
        game.Run(1);
        // Only the left slot is filled, so no mirrored fan on the right can cancel the sum.
        Assert.True(game.FindAll<BulletActor>().Sum(bullet => bullet.TheRigidbody2D.Velocity.X) < 0);
    }

    [Theory]
    [InlineData("DRN003", "DRN012")]
    [InlineData("DRN014", "DRN020")]
    [InlineData("DRN005", "DRN017")]
    public void LeavingABattleReturnsAllThatTheDronesBorrowed(string left, string right)
    {
        using GameDriver game = Trial(left, right);
        game.SpawnTarget(new Vector2(1, 3));
        game.Run(4);
        // Unequipped before the battle ends, so that no drone is wanted afterwards and the last
        // assert can expect none.
        game.User.EquipDrones("");
        game.Hub.OnGameOver();
        game.Run(3);

        List<Pool> pools =
        [
            .. DataManager.Instance.PoolCollectionTrans.Object.GetAllInTree<Pool>(),
            game.Registry.BulletActorPooler,
        ];
        Assert.All(pools, pool => Assert.Equal(0, pool.SpawnedCount));
        // The count alone would miss an object that is marked as returned but still hangs under a
        // drone or elsewhere; it would be lacking among the pool's children.
        Assert.All(pools, pool => Assert.Equal(pool.TotalCount, pool.Transform.Children.Length));
        Assert.Empty(game.FindAll<DroneActor>());
    }

    [Fact]
    public void AHunterGoesWithTheShipThatIsReplaced()
    {
        using GameDriver game = Trial("DRN014");
        game.SpawnTarget(new Vector2(2, 3));
        // The ship is exchanged while the hunter stands at its target, away from the ship it
        // belongs to.
        game.RunUntil(() => game.LeftDrone.TheLeadTargetState == DroneActor.LeadTargetState.HoldTarget);

        game.User.Personal.SelectedFighterID = DataManager.Instance.TheFighterDataCollection.DataArray[1].ID;
        game.Hub.CheckSelectedFighter();
        game.RunFrames();

        // Exactly one drone may remain, so the old hunter has to go although it was not beside the
        // old ship.
        Assert.Equal(0, Assert.Single(game.FindAll<DroneActor>()).MovementStackIndex);
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose it. An empty ID leaves that side
    /// without a drone.
    /// </summary>
    private static GameDriver Trial(string left, string right = "")
    {
        var game = GameDriver.Start(save => save.EquipDrones(left, right));
        game.StartDroneTrial();
        return game;
    }

    /// <summary>Which of the targets, placed from the right drone's anchor, are hurt in five seconds.</summary>
    private static bool[] Hurts(GameDriver game, params Vector2[] offsets)
    {
        // The array is filled completely before time runs, so all targets are present from the
        // start.
        EnemyActor[] targets = [.. offsets.Select(offset => game.SpawnTarget(FromAnchor(game, offset)))];
        game.Run(5);
        return [.. targets.Select(target => target.DamageTaken > 0)];
    }

    private static Vector2 Moves(GameDriver game, Vector2 offset)
    {
        EnemyActor target = game.SpawnTarget(FromAnchor(game, offset));
        game.Run(6);
        // The anchor is read again after the run, so the result is the target's own movement only
        // while the ship stays still.
        return target.Transform.Position - FromAnchor(game, offset);
    }

    private static void Debuffs(GameDriver game, BuffType debuff)
    {
        EnemyActor target = game.SpawnTarget(FromAnchor(game, new Vector2(0, 4)));
        // Watched frame by frame because a debuff can run out, and a single look at the end might
        // miss it.
        game.RunUntil(() =>
            target.TheAffectSkillManager.AffectBuffDebuffSkills.Exists(skill => skill.BuffType == debuff)
        );
    }

    /// <summary>
    /// Uses the anchor and not the drone, since some drones fly away from it and would shift the
    /// targets.
    /// </summary>
    private static Vector2 FromAnchor(GameDriver game, Vector2 offset) =>
        game.Ship.DroneLeftRightTrans[(int)DronePosition.Right].Position + offset;
}
