/*
 * Reads named curves from a sheet and evaluates them at whole positions from 1 up. Curves makes
 * one Curve per row, which checks its points on construction; At interpolates between them, and
 * WholeAt and PriceAt build on it for integer fields.
 */
namespace ContentBuild.Data;

/// <summary>A value by level or stage number, drawn through a few points.</summary>
public sealed class Curve
{
    private readonly Cell _source;
    private readonly bool _geometric;
    private readonly (int X, double Y)[] _points;

    public Curve(Row row)
    {
        _source = row["Points"].Required();
        _geometric = row["Blend"].Enum<Blend>() == Blend.Geometric;
        _points =
        [
            .. _source
                .Pairs()
                .Select(pair => ((_source with { Text = pair.Key }).Int(min: 1), (double)pair.Value.PositiveFloat())),
        ];
        // A first point at 1 and strict ascent mean that, for x from 1 up, the search in At never
        // returns index 0, so next - 1 is valid and the divisor is above 0.
        _source.Require(_points[0].X == 1, "the first point must be at 1");
        _source.Require(_points.Zip(_points[1..]).All(pair => pair.First.X < pair.Second.X), "points must ascend");
    }

    private enum Blend
    {
        Linear,
        Geometric,
    }

    /// <summary>Where the last point stands. The curve is level beyond it.</summary>
    public int Length => _points[^1].X;

    public double At(int x)
    {
        int next = Array.FindIndex(_points, point => point.X > x);
        if (next < 0)
            return _points[^1].Y;

        var (from, to) = (_points[next - 1], _points[next]);
        double t = (double)(x - from.X) / (to.X - from.X);
        // Between 1=100 and 3=400, position 2 gives 200 when geometric and 250 when linear.
        return _geometric ? from.Y * Math.Pow(to.Y / from.Y, t) : double.Lerp(from.Y, to.Y, t);
    }

    public int WholeAt(int x, double scale = 1)
    {
        double value = Math.Round(At(x) * scale);
        _source.Require(value <= int.MaxValue, $"the value at {x} does not fit 32 bits");
        return (int)value;
    }

    /// <summary>Cut to three significant digits, as a price tag would be.</summary>
    public int PriceAt(int x)
    {
        int price = WholeAt(x);
        // For 12345 the unit grows to 100, where the quotient 123 first falls below 1000, and the
        // price is 12300: cut, not rounded.
        int unit = 1;
        while (price / unit >= 1000)
            unit *= 10;
        return price / unit * unit;
    }
}

public sealed class Curves
{
    private readonly Dictionary<string, Curve> _byName = [];
    private readonly Place _header;

    public Curves(Sheet sheet)
    {
        _header = sheet.Header;
        foreach (Row row in sheet.Rows)
            row["ID"].Require(_byName.TryAdd(row["ID"].Text, new Curve(row)), $"'{row["ID"].Text}' is used twice");
    }

    public Curve this[string name] =>
        _byName.GetValueOrDefault(name) ?? throw _header.Error($"the curve '{name}' is missing");
}
