namespace ContentBuild.Data;

/// <summary>Lays out a gun's slots, left to right, for any number of them.</summary>
public sealed class EmissionFan(Row row, bool firesStraightUp)
{
    // Launch speeds are measured against this distance, so it cannot be 0.
    private readonly float _muzzle = row["Muzzle"].PositiveFloat();
    private readonly float _spacing = row["Spacing"].Float();
    private readonly float _maxWidth = row["MaxWidth"].Float();
    private readonly float _spread = row["Spread"].Float();
    private readonly float _maxSpread = row["MaxSpread"].Float();
    private readonly float _angle = row["Angle"].SignedFloat();
    private readonly float _sweep = row["Sweep"].SignedFloat();

    public Vector2 Position(int slot, int count)
    {
        float x = Offset(slot, count, _spacing, _maxWidth);
        return Heading(slot, count) * _muzzle + new Vector2(x, -_sweep * Math.Abs(x));
    }

    /// <summary>A bullet that will fly straight up first travels out to its slot.</summary>
    public Vector2 Direction(int slot, int count) =>
        firesStraightUp ? Vector2.Normalize(Position(slot, count)) : Heading(slot, count);

    private Vector2 Heading(int slot, int count)
    {
        var (sin, cos) = float.SinCos(float.DegreesToRadians(_angle + Offset(slot, count, _spread, _maxSpread)));
        return new Vector2(sin, cos);
    }

    /// <summary>The slots close ranks once they would exceed the limit; a limit of 0 is none.</summary>
    private static float Offset(int slot, int count, float step, float limit)
    {
        if (limit > 0 && count > 1)
            step = Math.Min(step, limit / (count - 1));
        return (slot - (count - 1) / 2f) * step;
    }
}
