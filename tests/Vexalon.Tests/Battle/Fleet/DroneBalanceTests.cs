/*
 * Measures the damage per second of each drone against the same wave and compares it with the
 * median of all 24. A trial puts one drone in a fresh game, steers the ship under the nearest
 * enemy like a player's hand, and divides the damage taken by the length of the trial. The ratios
 * are written out before the assert, so a failure still shows the whole table.
 */
namespace Vexalon.Tests.Battle;

public sealed class DroneBalanceTests(ITestOutputHelper output)
{
    private const int Seconds = 40;
    private const float HandSpeed = 5;

    private static readonly string[] MixedWave =
    [
        "Normal_M",
        "Normal_S",
        "Normal_L",
        "NormalStraight_M",
        "Stalker_M",
        "Dash_M",
        "Thorn_M",
        "Shield_M",
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    public void EveryDroneDealsBetweenHalfAndTwiceTheMedian(int level)
    {
        Dictionary<string, float> damage = Enumerable
            .Range(1, 24)
            .Select(number => $"DRN{number:000}")
            .ToDictionary(id => id, id => DamagePerSecond(id, level));
        float[] sorted = [.. damage.Values.Order()];
        // With 24 values the median is the mean of the twelfth and thirteenth.
        float median = (sorted[11] + sorted[12]) / 2;

        output.WriteLine(
            $"median {median:0.0}: "
                + string.Join(" ", damage.Select(drone => $"{drone.Key}={drone.Value / median:0.00}"))
        );
        Assert.All(damage, drone => Assert.InRange(drone.Value / median, 0.5f, 2));
    }

    /// <summary>The enemies outlast the trial, and the ship stays low and keeps under the nearest one above it.</summary>
    private static float DamagePerSecond(string droneID, int level)
    {
        using var game = GameDriver.Start(save => save.EquipDrones("", droneID, level));
        game.StartDroneTrial();
        // Steps of 3 modulo 8 give each enemy its own column between -2.8 and 2.8 without a
        // diagonal line: the first four stand at -2.8, -0.4, 2 and -2. Rows rise by 1.2 from Y 2.
        EnemyActor[] wave =
        [
            .. MixedWave.Select((unit, i) => game.SpawnTarget(new(i * 3 % 8 * 0.8f - 2.8f, 2 + i * 1.2f), unit, 1)),
        ];
        game.Press(new Vector2(360, 1000));
        for (int frame = 0; frame < Seconds * Constant.TargetFrameRate; frame++)
        {
            Vector2 ship = game.Ship.Transform.Position;
            // Enemies less than 1 above the ship are ignored. With none left, the default zero
            // vector makes the ship stay where it is.
            float wanted = wave.Select(enemy => enemy.Transform.Position - ship)
                .Where(offset => offset.Y > 1)
                .DefaultIfEmpty()
                .MinBy(offset => offset.Length())
                .X;
            // The farthest the hand moves in one frame, which keeps the steering at 5 units per
            // second whatever the frame rate.
            float reach = HandSpeed / Constant.TargetFrameRate;
            game.SteerBy(new Vector2(Math.Clamp(wanted, -reach, reach), 0));
            // The ship's own gun is silenced in every frame so that only the drone's damage is
            // counted.
            game.Ship.TheEmitterObject.SetStop(true);
            game.RunFrames();
        }
        return wave.Sum(enemy => enemy.DamageTaken) / (float)Seconds;
    }
}
