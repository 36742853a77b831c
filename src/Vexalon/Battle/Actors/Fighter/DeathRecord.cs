/*
 * Sorts an enemy's velocity and age into a few short codes; the second overload works on bare
 * values, without an enemy.
 */
namespace Vexalon;

/// <summary>How the enemy that destroyed the ship was moving, as the analytics want it.</summary>
public static class DeathRecord
{
    private const float SlowSpeed = 3;
    private const float MiddlingSpeed = 6;
    private const int NewbornSteps = 19;

    private static readonly string[] Directions = ["R", "U", "L", "D"];

    public static (string Key, string Value)[] Of(EnemyActor enemy, int step) =>
        Of(enemy.TheRigidbody2D.Velocity, enemy.IsFromDivide, step - enemy.CreatedFrameTime);

    public static (string Key, string Value)[] Of(Vector2 velocity, bool isFromDivide, int ageInSteps)
    {
        // Adding four keeps the index positive: straight down is -1 + 4 = 3, "D", and left is 6,
        // which wraps to 2, "L". A resting enemy counts as "R".
        int quarterTurns = Maths.RoundToInt(2 * MathF.Atan2(velocity.Y, velocity.X) / MathF.PI + Directions.Length);
        string speed = velocity.Length() switch
        {
            <= SlowSpeed => "LO",
            <= MiddlingSpeed => "MI",
            _ => "HI",
        };
        return
        [
            ("Dir", Directions[quarterTurns % Directions.Length]),
            ("Vel", speed),
            ("DivM", isFromDivide && ageInSteps <= NewbornSteps ? "1" : "0"),
        ];
    }
}
