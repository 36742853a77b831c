namespace Vexalon;

/// <summary>What the walls of the play area do to enemies and items.</summary>
internal static class Walls
{
    /// <summary>The way back into the play area from a side wall or the upper one; zero for any other collider.</summary>
    public static Vector2 AwayFrom(Collider wall) =>
        wall.Layer switch
        {
            Constant.LayerBoundsUpper => -Vector2.UnitY,
            Constant.LayerBoundsSide => wall.Bounds.Center.X < 0 ? Vector2.UnitX : -Vector2.UnitX,
            _ => default,
        };

    /// <summary>Mirrors a vector that points against <paramref name="normal"/>.</summary>
    public static Vector2 TurnedAlong(this Vector2 vector, Vector2 normal) =>
        Vector2.Dot(vector, normal) < 0 ? Vector2.Reflect(vector, normal) : vector;

    /// <summary>What has sunk wholly into the lower wall comes back as far above the middle.</summary>
    public static void WrapWhenSunk(Collider own, Collider lowerWall)
    {
        if (own.Bounds.Max.Y < lowerWall.Bounds.Max.Y)
            own.Transform.Position *= new Vector2(1, -1);
    }
}
