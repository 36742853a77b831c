/*
 * Checks when the guns of ship and drones fire and what their bullets do: rhythm, waiting times,
 * the size of a volley, and how lasers, beams and shells deal damage. The timing tests work in
 * fixed steps: Volleys collects the steps in which bullets were created, and Gaps turns them into
 * the distances that are compared. The damage tests place a target, wait for the first hit and
 * then watch whether its damage grows.
 */
namespace Vexalon.Tests.Battle;

public sealed class GunTests
{
    [Theory]
    [InlineData("DRN001", false, new[] { 6, 6, 6 })]
    [InlineData("DRN001", true, new[] { 3, 3, 3 })]
    // Period 20, and three volleys 3 steps apart: the first of them comes 2 steps after the period.
    [InlineData("DRN009", false, new[] { 3, 3, 22, 3 })]
    public void ADroneKeepsItsRhythm(string id, bool hasReload, int[] gaps)
    {
        using var game = GameDriver.Start(save => save.EquipDrones(id));
        game.StartDroneTrial();
        // The item halves the period, so gaps of 6 become 3.
        if (hasReload)
            game.World.AddItem(ItemType.Reload);

        Assert.Equal(gaps, Gaps(Volleys(game, 60)).Take(gaps.Length));
    }

    [Fact]
    public void TheShipFiresEveryFourStepsAndMoreSlowlyUnderACurse()
    {
        using var game = GameDriver.Start();
        game.StartEmptyBattle();
        // Distinct leaves a single value only if each gap in the 30 steps is the same.
        Assert.Equal([4], Gaps(Volleys(game, 30)).Distinct());

        EnemyActor curse = game.SpawnTarget(game.Ship.Transform.Position + new Vector2(2, 1), "Curse_M");
        game.RunSteps(10);
        // The ratio lengthens the interval of 4 steps by half, to 6.
        curse.TheBTCurseActivateParam.increaseRatio = 0.5f;
        Assert.Equal([6], Gaps(Volleys(game, 30)).Distinct());
    }

    [Fact]
    public void CapacityItemAndPerkAddUpToOneVolleyThatFliesStraightUp()
    {
        using var game = GameDriver.Start(save =>
        {
            // The expected volley needs the drone, the highest capacity level and the Range item
            // together; without one of them the count below is too high.
            save.EquipDrones("DRN022");
            save.ThePackedUserData.ThePackedFighterInfo.CapacityLevel = DataManager
                .Instance
                .TheFighterDataCollection
                .RangeMaxDataIndex;
        });
        game.StartEmptyBattle();
        game.World.AddItem(ItemType.Range);
        game.Run(1);

        // The window of ages 8 to 11 is as wide as the ship's firing interval of 4 steps, so it
        // holds exactly one volley wherever the run happens to end.
        BulletActor[] volley =
        [
            .. game.FindAll<BulletActor>()
                .Where(bullet =>
                    bullet.TheEmitterObject.Ship != null
                    && game.Hub.FixedFrameCount - bullet.CreatedFrame is >= 8 and < 12
                ),
        ];
        // The bonuses of 4 and 5 are added to the ship's own count and don't multiply each other.
        Assert.Equal(game.Ship.GetEmissionCount() + 4 + 5, volley.Length);
        Assert.All(volley, bullet => Assert.Equal(new Vector2(0, 17), bullet.TheRigidbody2D.Velocity));
    }

    [Fact]
    public void TheSecondFireCentreDroneWaitsHalfACycle()
    {
        // Both sides carry the same drone, so the gaps alternate: 28 steps from the first to the
        // second and 25 back to the first, together the cycle of 53.
        using var game = GameDriver.Start(save => save.EquipDrones("DRN011", "DRN011"));
        game.StartDroneTrial();
        // Period 50, one volley, delay 4: a cycle of 53, and a wait of 27 counted from -1.
        Assert.Equal([28, 25, 28], Gaps(Volleys(game, 150)).Take(3));
    }

    [Fact]
    public void AReloadThatCutsTheWaitShortDoesNotSilenceTheSecondDrone()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN011", "DRN011"));
        game.StartDroneTrial();
        // The wait of 27 steps becomes one of 14.
        game.RunSteps(18);
        // Eighteen steps are short of the old wait but already past the new one. A drone that
        // waited for exactly the fourteenth step would never fire.
        game.World.AddItem(ItemType.Reload);

        game.RunUntil(
            () => game.FindAll<BulletActor>().Exists(bullet => bullet.TheEmitterObject.Drone == game.RightDrone),
            seconds: 1
        );
    }

    [Fact]
    public void ABeamThatWasCutOffStaysDarkUntilItHurtsAgain()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN012"));
        game.StartDroneTrial();
        EnemyActor target = game.SpawnTarget(game.LeftDrone.Transform.Position + new Vector2(0, 5));
        BulletActor beam = game.FindAll<BulletActor>().Single(bullet => bullet.TheEmitterObject.Drone != null);
        ParticleSystem light = beam.Object.GetAllInTree<ParticleSystem>().First();
        game.RunUntil(() => light.IsEmitting);
        // The beam is cut off while its light is on and released two steps later, so light left
        // over from the old beam would show at once.
        game.LeftDrone.TheEmitterObject.SetStop(true);
        game.RunSteps(2);
        game.LeftDrone.TheEmitterObject.SetStop(false);

        game.RunUntil(() => light.IsEmitting);
        // Measured when the light returns. Damage has to follow within 6 steps, or the beam would
        // be shining without effect.
        long before = target.DamageTaken;
        game.RunSteps(6);
        Assert.True(target.DamageTaken > before);
    }

    [Fact]
    public void ALaserHitsOnceAndABeamOnlyWhileItShines()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN005", "DRN012"));
        game.StartDroneTrial();
        EnemyActor lasered = game.SpawnTarget(game.LeftDrone.Transform.Position + new Vector2(0, 5));
        EnemyActor beamed = game.SpawnTarget(game.RightDrone.Transform.Position + new Vector2(0, 5));
        game.RunUntil(() => lasered.DamageTaken > 0);
        game.RunSteps(30);
        // Thirty steps after the first hit the damage still equals one attack at the lowest level,
        // although the target never left the laser's path.
        Assert.Equal(game.LeftDrone.TheData.DroneLevelDataArray[0].AttackDamage, lasered.DamageTaken);

        game.RunUntil(() => beamed.DamageTaken > 0);
        game.Ship.PauseAllEmission(true, true);
        // Two steps let the pause take effect before the damage is noted; the next 200 must add
        // nothing.
        game.RunSteps(2);
        long before = beamed.DamageTaken;
        game.RunSteps(200);
        Assert.Equal(before, beamed.DamageTaken);
    }

    [Fact]
    public void AShellLeavesTheDamageToItsBlast()
    {
        using var game = GameDriver.Start(save => save.EquipDrones("DRN006"));
        game.StartDroneTrial();
        EnemyActor target = game.SpawnTarget(game.Ship.Transform.Position + new Vector2(0, 5));
        game.RunUntil(() => target.DamageTaken > 0);
        game.RunSteps(20);
        // The total is one attack. If the shell hurt on contact as well as through its blast, it
        // would be higher.
        Assert.Equal(game.LeftDrone.TheData.DroneLevelDataArray[0].AttackDamage, target.DamageTaken);
    }

    /// <summary>The steps in which bullets are fired from now on.</summary>
    private static List<int> Volleys(GameDriver game, int steps)
    {
        // Bullets already in flight carry earlier frames and are filtered out at the end by this
        // mark.
        int start = game.Hub.FixedFrameCount;
        SortedSet<int> fired = [];
        for (int step = 0; step < steps; step++)
        {
            // Looks after each single step, since a bullet may be gone before the whole period is
            // over. The set merges bullets of one volley and sorts the steps. Bullets of all
            // owners count.
            game.RunSteps(1);
            fired.UnionWith(game.FindAll<BulletActor>().Select(bullet => bullet.CreatedFrame));
        }
        return [.. fired.Where(step => step > start)];
    }

    /// <summary>
    /// Pairs the list with itself shifted by one: steps 5, 9 and 15 give 4 and 6. Fewer than two
    /// steps give no gaps.
    /// </summary>
    private static IEnumerable<int> Gaps(List<int> steps) => steps.Zip(steps.Skip(1), (first, next) => next - first);
}
