namespace Engine;

public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    /// <summary>Halves go to the even neighbour; not-a-number gives 0.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    /// <summary>Not-a-number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>The blend with <paramref name="t"/> clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => Clamp01((value - from) / (to - from));

    /// <summary>1 for zero and above, else -1.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    public static bool Approximately(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-30f);

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The triangle wave that rises from 0 to <paramref name="length"/> and falls back.</summary>
    public static float PingPong(float value, float length) => length - MathF.Abs(Repeat(value, length * 2) - length);

    /// <summary>The shortest turn between two angles, in -180..180 degrees.</summary>
    public static float DeltaAngle(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float MoveTowards(float from, float to, float maxStep) =>
        from + Math.Clamp(to - from, -maxStep, maxStep);

    /// <summary>
    /// One step of a critically damped spring that reaches <paramref name="target"/> in about
    /// <paramref name="smoothTime"/> and never passes it. A step of no time changes nothing.
    /// </summary>
    public static Vector2 SmoothDamp(Vector2 value, Vector2 target, ref Vector2 velocity, float smoothTime, float dt)
    {
        if (dt <= 0 || !float.IsFinite(smoothTime))
            return value;
        float frequency = 2 / MathF.Max(smoothTime, 1e-4f);
        float decay = MathF.Exp(-frequency * dt);
        Vector2 offset = value - target;
        Vector2 drift = (velocity + offset * frequency) * dt;
        Vector2 next = (offset + drift) * decay;
        bool hasPassed = Vector2.Dot(offset, next) < 0;
        velocity = hasPassed ? default : (velocity - drift * frequency) * decay;
        return hasPassed ? target : target + next;
    }

    /// <inheritdoc cref="SmoothDamp(Vector2, Vector2, ref Vector2, float, float)"/>
    public static float SmoothDamp(float value, float target, ref float velocity, float smoothTime, float dt)
    {
        var speed = new Vector2(velocity, 0);
        float next = SmoothDamp(new Vector2(value, 0), new Vector2(target, 0), ref speed, smoothTime, dt).X;
        velocity = speed.X;
        return next;
    }

    /// <summary>Turns the direction by the shorter way and blends the length.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        if (from == default || to == default)
            return Lerp(from, to, t);
        float turn = DeltaAngle(from.AngleFromUp(), to.AngleFromUp());
        return from.Normalized().Rotated(turn * Clamp01(t)) * Lerp(from.Length(), to.Length(), t);
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector)
    {
        float length = vector.Length();
        return length > 1e-5f ? vector / length : default;
    }

    /// <summary>Turned counter-clockwise.</summary>
    public static Vector2 Rotated(this Vector2 vector, float degrees)
    {
        (float sin, float cos) = float.SinCosPi(degrees / 180);
        return new Vector2(vector.X * cos - vector.Y * sin, vector.X * sin + vector.Y * cos);
    }

    /// <summary>The counter-clockwise turn in degrees that takes "up" to this direction.</summary>
    public static float AngleFromUp(this Vector2 direction) =>
        direction == default ? 0 : MathF.Atan2(-direction.X, direction.Y) * RadiansToDegrees;
}
