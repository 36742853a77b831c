namespace Vexalon.Playtest;

internal static class Slips
{
    /// <summary>An error in any direction, evenly spread over a disc.</summary>
    public static Vector2 Within(this Random chance, float radius) =>
        Vector2.UnitY.Rotated(360 * chance.NextSingle()) * (radius * MathF.Sqrt(chance.NextSingle()));
}
