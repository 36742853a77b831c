/*
 * Checks how the player's ship steers, stays in bounds, survives hits, dies, revives and carries
 * its drones, by playing a simulated game through GameDriver. A test that needs a game starts its
 * own driver, disposes of it at the end, and moves time on with the Run methods, because input and
 * spawned enemies have no effect until steps are run. Collisions come from a target placed on the
 * ship by Ram, one flying into it, or the driver's Crash. Tests that wait for something not to
 * happen use TryRunUntil and expect false, so their time limits have to outlast the event they
 * rule out.
 */
namespace Vexalon.Tests.Battle;

public sealed class ShipTests
{
    private static readonly Vector2 Middle = new(360, 640);

    /// <summary>
    /// The unslowed speed is 30, and a slow of 0.4 leaves 30 * (1 - 0.4) = 18. With 0.4 and 0.6
    /// together the result is 30 * (1 - 0.6) = 12, so slows neither add up nor multiply.
    /// </summary>
    [Theory]
    [InlineData(new float[0], 30)]
    [InlineData(new[] { 0.4f }, 18)]
    [InlineData(new[] { 0.4f, 0.6f }, 12)]
    public void TheShipFliesToTheDragAtASpeedThatOnlyTheStrongestSlowCuts(float[] slows, float speed)
    {
        using var game = GameDriver.Start();
        game.StartDroneTrial();
        Vector2 start = game.Ship.Transform.Position;
        foreach (float slow in slows)
            game.SpawnTarget(start + new Vector2(1.5f, 1), "Slow_M").TheBTSlowActivateParam.slowRatio = slow;
        game.Press(Middle);
        game.RunSteps(5);

        game.SteerBy(new Vector2(0, 4));
        game.RunSteps(2);
        Assert.Equal(speed, game.Ship.TheRigidbody2D.Velocity.Length(), 0.01f);
        // Even at 12 units a second the four units take about a third of a second, so one second
        // is enough for every row to arrive.
        game.Run(1);
        Assert.Equal(start.Y + 4, game.Ship.Transform.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheShipCannotLeaveThePlayArea(bool isInvincible)
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        game.RunFrames(2);
        if (isInvincible)
            game.MakeShipInvincible();
        // The check runs with the frames of all the drags below, not just at the end. ClosestPoint
        // gives back a point inside the rectangle unchanged, so the distance is zero until the
        // ship gets out.
        game.FrameRun += () =>
            Assert.InRange(Vector2.Distance(Ship(), game.Hub.InScreenRect.ClosestPoint(Ship())), 0, 1e-4f);

        foreach (Vector2 corner in (Vector2[])[new(1, 1), new(-1, -1), new(-1, 1), new(1, -1)])
        {
            // Clear of the slow motion's buttons.
            Vector2 reach = corner * new Vector2(170, -450);
            // A drag covers 340 by 900 pixels, which is 3.4 by 9 units at 100 pixels to the unit.
            // The screen is 7.2 units wide, so one drag cannot cross it from the opposite corner,
            // but three can.
            for (int drag = 0; drag < 3; drag++)
            {
                game.Press(Middle - reach);
                game.Glide(Middle + reach, 0.3f);
                game.Run(0.5f);
                game.Release();
            }
            // A point this far out is clamped to the rectangle's own corner.
            Vector2 far = game.Hub.InScreenRect.ClosestPoint(corner * 100);
            Assert.True(Vector2.Distance(Ship(), far) < 1.1f, $"{Ship()} is not in the corner {corner}");
        }

        Vector2 Ship() => game.Ship.Transform.Position;
    }

    /// <summary>
    /// The windows asked for are 0 to 5, 1 to 2 and 4 to 9 seconds. Had the second cut the first
    /// short, the ship would have died by second 4. It must still live at 8.9 and be gone at 9.1,
    /// while the target stays on it throughout.
    /// </summary>
    [Fact]
    public void AWindowOfInvincibilityIsOnlyEverLengthened()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        game.RunFrames(2);
        FighterActor ship = game.Ship;
        ship.InvincibleFighter(true, 5);
        Ram(game);
        game.Run(1);
        ship.InvincibleFighter(true, 1);
        game.Run(3);
        ship.InvincibleFighter(true, 5);
        game.Run(4.9f);
        Assert.False(ship.IsFighterDestroyed);
        game.Run(0.2f);
        Assert.True(ship.IsFighterDestroyed);
    }

    [Fact]
    public void TheShieldPerkTakesAHitAndIsRenewedEveryTenSeconds()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN024"));
        game.StartEmptyBattle();
        Ram(game);
        game.RunUntil(() => !game.World.IsItemActive(ItemType.Shield), seconds: 1);
        // Removes the target that broke the shield, so that it cannot hit the unshielded ship
        // during the wait.
        game.KillEnemies();

        // Counted from the moment the shield broke, it is still missing at 8.5 seconds and back at
        // 10.1.
        game.Run(8.5f);
        Assert.False(game.World.IsItemActive(ItemType.Shield));
        game.Run(1.6f);
        Assert.True(game.World.IsItemActive(ItemType.Shield));
        Assert.False(game.Ship.IsFighterDestroyed);
    }

    [Fact]
    public void ADeathScattersTheShipAndIsRecorded()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        FighterActor ship = game.Ship;
        // The target starts above and flies down into the ship, which is what the "D" in the
        // record below stands for.
        game.SpawnTarget(ship.Transform.Position + new Vector2(0, 3), speedRatio: 1);
        game.RunUntil(() => ship.IsFighterDestroyed);

        // Brackets the moment of recording: at 1.6 seconds the parts have scattered but nothing is
        // recorded, and by 1.9 they are invisible and exactly one event exists.
        game.Run(1.6f);
        Assert.All(ship.SpriteRendererSetTrans[1..], part => Assert.True(part.LocalPosition.Length() > 0.8f));
        Assert.Empty(ship.TriggerFromEnemyEvents);
        game.Run(0.3f);
        Assert.All(ship.TheSpriteRendererSet.SprRenderers, renderer => Assert.Equal(0, renderer.Alpha));
        Assert.Equal([("Dir", "D"), ("Vel", "LO"), ("DivM", "0")], Assert.Single(ship.TriggerFromEnemyEvents));
    }

    [Fact]
    public void TheFirstStageRevivesTheShipForFree()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle(stageIndex: 0);
        Ram(game);
        game.RunUntil(() => game.Ship.IsFighterDestroyed);
        game.RunUntil(() => game.Shows("Try again"), seconds: 2.5f);
        game.RunUntil(() => game.Ship.IsResurrectionInvincible, seconds: 2);

        // A revived ship counts as never lost: the battle goes on, no death is recorded, and the
        // scattered parts are back in their places.
        Assert.True(game.World.IsInPlay);
        Assert.Empty(game.Ship.TriggerFromEnemyEvents);
        Assert.Equal(
            game.Ship.SpriteRendererSetPositions,
            game.Ship.SpriteRendererSetTrans.Select(part => part.LocalPosition)
        );
    }

    /// <summary>
    /// The two delays give up early in the death sequence and around the time the "Try again"
    /// prompt is due. A free revive needs at most 2.5 + 2 = 4.5 seconds, which the early row just
    /// covers with 0.5 + 4.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    public void GivingUpForfeitsTheFreeRevive(float secondsAfterTheCrash)
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle(stageIndex: 0);
        game.Crash();
        game.Run(secondsAfterTheCrash);
        game.World.OnFighterDestroyed();

        Assert.False(game.TryRunUntil(() => !game.Ship.IsFighterDestroyed, seconds: 4));
    }

    [Fact]
    public void BehindTheResultTheShipNeitherCrashesNorGetsItsPerkShield()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN024"));
        game.StartEmptyBattle();
        Ram(game);
        // The second of grace after a shield ends with the colliders coming back on.
        game.RunUntil(() => game.Ship.IsResurrectionInvincible);
        game.GiveUp();
        // The first target cost the shield. This one lies on the ship when its grace runs out,
        // behind the result.
        Ram(game);

        Assert.False(game.TryRunUntil(() => game.Ship.IsFighterDestroyed, seconds: 2));
        // With the two seconds before it, this wait outlasts the ten seconds after which the perk
        // would renew the shield.
        Assert.False(game.TryRunUntil(() => game.World.IsItemActive(ItemType.Shield), seconds: 10));
    }

    [Fact]
    public void LeavingDuringTheDeathSequenceBringsAWholeShipToTheLobby()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        Ram(game);
        game.RunUntil(() => game.Ship.IsFighterDestroyed);
        // Leaves in the middle of the sequence. If it went on in the lobby, the two seconds below
        // would take it past the point where the parts are faded out.
        game.Run(0.5f);
        game.Hub.OnGameOver();
        game.Run(2);

        Assert.All(game.Ship.TheSpriteRendererSet.SprRenderers, renderer => Assert.Equal(1, renderer.Alpha));
    }

    /// <summary>
    /// The values are direction, speed class and a flag for a fresh split. No motion reads as "R",
    /// lengths 3, 6 and 10 give LO, MI and HI, and a divided enemy is flagged at age 19 but no
    /// longer at 20.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 0, "R LO 0")]
    [InlineData(0, -3, true, 19, "D LO 1")]
    [InlineData(0, 6, true, 20, "U MI 0")]
    [InlineData(-8.66f, 5, false, 0, "L HI 0")]
    public void ADeathRecordClassesTheEnemysMotion(float x, float y, bool isFromDivide, int age, string expected) =>
        Assert.Equal(
            expected,
            string.Join(" ", DeathRecord.Of(new Vector2(x, y), isFromDivide, age).Select(pair => pair.Value))
        );

    [Fact]
    public void EveryShipHasFiveMirroredFormationsToEaseInto()
    {
        using var game = GameDriver.Start();
        FighterData[] ships = DataManager.Instance.TheFighterDataCollection.DataArray;
        Assert.Equal(6, ships.Length);
        foreach (FighterData record in ships)
        {
            game.User.Personal.SelectedFighterID = record.ID;
            game.Hub.CheckSelectedFighter();
            // Started afresh for each ship, so formations must differ within a ship but may recur
            // between ships.
            HashSet<Vector2> places = [];
            for (int formation = 0; formation < 5; formation++)
            {
                game.Ship.ActionSetDronePositionSet(formation);
                // Gives the drones time to ease into place; read at once, they would still be near
                // the previous formation.
                game.Run(0.4f);
                Vector2 right = game.Ship.DroneLeftRightTrans[1].LocalPosition;
                Assert.Equal(right with { X = -right.X }, game.Ship.DroneLeftRightTrans[0].LocalPosition);
                Assert.True(right.X > 0 && places.Add(right));
            }
        }
    }

    /// <summary>
    /// The overlap turns into a hit only when the caller runs the game on, and not while the ship
    /// is invincible.
    /// </summary>
    private static void Ram(GameDriver game) => game.SpawnTarget(game.Ship.Transform.Position);
}
