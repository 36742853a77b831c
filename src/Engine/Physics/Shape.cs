/*
 * Answers overlap, bounds and nearest-point questions for colliders. Overlaps measures from a
 * circle's centre to the nearest point of the other shape when either is a circle, and otherwise
 * compares two boxes axis by axis through Meets. Right must have unit length, since projections
 * onto it are used as distances and Up is derived from it.
 */
namespace Engine;

/// <summary>A collider in world space: a turned box, or, with a radius and no extent, a circle.</summary>
internal readonly record struct Shape(Vector2 Center, Vector2 Right, Vector2 Half, float Radius)
{
    public Rect Bounds
    {
        get
        {
            // A turned box needs more room than its half extents: with Half (1, 1) at 45 degrees,
            // each axis reaches about 1.41.
            Vector2 reach = Vector2.Abs(Right) * Half.X + Vector2.Abs(Up) * Half.Y + new Vector2(Radius);
            return new Rect(Center - reach, Center + reach);
        }
    }

    private Vector2 Up => new(-Right.Y, Right.X);
    private bool IsCircle => Half == default;

    public bool Overlaps(in Shape other)
    {
        if (IsCircle || other.IsCircle)
        {
            Vector2 gap = IsCircle ? other.ClosestInBox(Center) - Center : ClosestInBox(other.Center) - other.Center;
            float reach = Radius + other.Radius;
            return gap.LengthSquared() <= reach * reach;
        }
        // Two boxes are apart only if a gap shows along one of these four edge directions, so a
        // single failed axis settles it. Touching counts as overlap.
        return Meets(other, Right) && Meets(other, Up) && Meets(other, other.Right) && Meets(other, other.Up);
    }

    public Vector2 ClosestPoint(Vector2 point)
    {
        Vector2 core = ClosestInBox(point);
        float distance = Vector2.Distance(core, point);
        // A point within the radius is its own answer, which also keeps a distance of zero out of
        // the division.
        return distance <= Radius ? point : core + (point - core) * (Radius / distance);
    }

    private Vector2 ClosestInBox(Vector2 point)
    {
        if (IsCircle)
            return Center;
        Vector2 offset = point - Center;
        Vector2 local = Vector2.Clamp(new(Vector2.Dot(offset, Right), Vector2.Dot(offset, Up)), -Half, Half);
        return Center + Right * local.X + Up * local.Y;
    }

    private bool Meets(in Shape other, Vector2 axis) =>
        MathF.Abs(Vector2.Dot(other.Center - Center, axis)) <= ReachAlong(axis) + other.ReachAlong(axis);

    private float ReachAlong(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * Half.X + MathF.Abs(Vector2.Dot(Up, axis)) * Half.Y;
}
