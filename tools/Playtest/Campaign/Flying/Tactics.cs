using static Vexalon.Playtest.PilotLimits;

namespace Vexalon.Playtest;

/// <summary>Decides where to fly: to an item or beneath an enemy, by a way that keeps clear of the nearest threats.</summary>
internal sealed class Tactics
{
    private const float HomeY = -4;
    private const float BulletSpeed = 17;

    /// <summary>The gun's muzzle is a unit ahead of the ship, so anything nearer is out of its reach.</summary>
    private const float ShootingGap = 1.2f;
    private const float ComfortableGap = 2.5f;
    private const float HighestItem = 1.5f;

    private const float SafeGap = 1;
    private const float DangerWeight = 40;
    private const float HeightWeight = 0.5f;
    private const float EffortWeight = 0.15f;
    private const int Moments = 8;
    private const int Directions = 12;

    private static readonly Rect Airspace = new(new(-3.2f, -5.8f), new(3.2f, 4.5f));
    private static readonly Vector2[] Dodges =
    [
        default,
        .. from length in new[] { 0.5f, 1.2f, 2.5f }
        from direction in Enumerable.Range(0, Directions)
        select Vector2.UnitY.Rotated(360f * direction / Directions) * length,
    ];

    /// <summary>Where it last aimed. It prefers to finish that enemy.</summary>
    private Vector2 _aim;

    /// <summary>The place to head for, given where the ship must be by now.</summary>
    public Vector2 Choose(Glance glance, Vector2 ship)
    {
        Sighting[] enemies = [.. glance.Enemies.Select(enemy => enemy.After(ReactionSeconds))];
        Sighting[] threats = [.. enemies.OrderBy(enemy => enemy.GapTo(ship)).Take(Attention)];
        Vector2 wish = Airspace.ClosestPoint(ItemToFetch(glance, ship) ?? FiringPlace(enemies, ship));

        return Dodges
            .Select(dodge => Airspace.ClosestPoint(ship + dodge))
            .Append(wish)
            .MinBy(place =>
                DangerWeight * Danger(ship, place, threats)
                + MathF.Abs(place.X - wish.X)
                + HeightWeight * MathF.Abs(place.Y - wish.Y)
                + EffortWeight * Vector2.Distance(ship, place)
            );
    }

    private static Vector2? ItemToFetch(Glance glance, Vector2 ship) =>
        glance
            .Items.Select(item => item.After(2 * ReactionSeconds).Position)
            .Where(place => place.Y < HighestItem)
            .OrderBy(place => Vector2.Distance(place, ship))
            .Cast<Vector2?>()
            .FirstOrDefault();

    /// <summary>Grows as the way there, and the wait at its end, come nearer to a threat; sooner counts for more.</summary>
    private static float Danger(Vector2 ship, Vector2 place, Sighting[] threats)
    {
        float length = Vector2.Distance(ship, place);
        float danger = 0;
        for (int moment = 1; moment <= Moments; moment++)
        {
            // Closer together at first, while the ship is moving fast.
            float seconds = ForesightSeconds * MathF.Pow((float)moment / Moments, 1.5f);
            Vector2 at = length == 0 ? ship : Vector2.Lerp(ship, place, MathF.Min(1, HandSpeed * seconds / length));
            foreach (Sighting threat in threats)
            {
                float closeness = MathF.Max(0, 1 - threat.GapTo(at, seconds) / SafeGap);
                danger += closeness * closeness * closeness * (1 - seconds / (ForesightSeconds + GlanceSeconds));
            }
        }
        return danger;
    }

    private Vector2 FiringPlace(Sighting[] enemies, Vector2 ship)
    {
        Sighting[] targets =
        [
            .. enemies.Where(enemy =>
                enemy.IsWorthShooting && enemy.Position.Y - enemy.Radius > Airspace.Min.Y + ShootingGap
            ),
        ];
        if (targets.Length == 0)
            return new Vector2(ship.X / 2, HomeY);

        // The lowest first, unless it is far to the side or has already passed.
        Sighting target = targets.MinBy(enemy =>
            MathF.Abs(enemy.Position.Y - ship.Y - ComfortableGap)
                * (enemy.Position.Y > ship.Y + ShootingGap ? 0.5f : 1.5f)
            + MathF.Abs(enemy.Position.X - ship.X) / 2
            + MathF.Min(1, Vector2.Distance(enemy.Position, _aim))
        );
        _aim = target.Position;
        float flight = GlanceSeconds + MathF.Max(0, _aim.Y - ship.Y) / BulletSpeed;
        return new Vector2(target.After(flight).Position.X, MathF.Min(HomeY, _aim.Y - target.Radius - ComfortableGap));
    }
}
