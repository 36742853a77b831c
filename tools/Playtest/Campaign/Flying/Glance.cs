namespace Vexalon.Playtest;

/// <summary>The screen at one moment, as the pilot made it out.</summary>
/// <param name="Ship">Null while the ship is in pieces.</param>
/// <param name="Finger">Where the pilot's own finger was.</param>
internal sealed record Glance(Vector2? Ship, Vector2 Finger, List<Sighting> Enemies, List<Sighting> Items);

/// <summary>An enemy or an item.</summary>
internal readonly record struct Sighting(Vector2 Position, float Radius)
{
    /// <summary>Judged from where it was a glance ago.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>One arm of its cross of thorns, or of their warning; zero without.</summary>
    public Vector2 Thorn { get; init; }

    /// <summary>It is neither shielded nor already blowing up.</summary>
    public bool IsWorthShooting { get; init; }

    /// <summary>How long it has been hidden.</summary>
    public float SecondsUnseen { get; init; }

    public Sighting After(float seconds) => this with { Position = Position + Velocity * seconds };

    /// <summary>The gap between its edge and a point, so many seconds on.</summary>
    public float GapTo(Vector2 point, float seconds = 0)
    {
        Vector2 offset = point - Position - Velocity * seconds;
        float gap = offset.Length() - Radius;
        if (Thorn == default)
            return gap;
        return MathF.Min(gap, MathF.Min(GapToBar(offset, Thorn), GapToBar(offset, new(-Thorn.Y, Thorn.X))));
    }

    private static float GapToBar(Vector2 offset, Vector2 arm) =>
        Vector2.Distance(offset, arm * Math.Clamp(Vector2.Dot(offset, arm) / arm.LengthSquared(), -1, 1));
}
