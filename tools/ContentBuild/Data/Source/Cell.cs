/*
 * Turns the text of one cell into a typed value, or throws an error that names the file, line and
 * column. Or, List and Pairs derive cells that keep the place, so parts of a cell go through the
 * same readers. Numbers, flags and enums read an empty cell as their default, so callers put
 * Required first where a blank is a mistake.
 */
using System.Globalization;
using Engine;
using Net.Tarnel.Runtime;

namespace ContentBuild.Data;

/// <summary>One written value. It knows where it stands, so that every way of reading it can refuse it.</summary>
public readonly record struct Cell(Place Place, string Name, string Text)
{
    private const int NoSound = -1;

    public bool IsEmpty => Text.Length == 0;

    public ContentException Error(string reason) => Place.Error($"{Name}: {reason}");

    public void Require(bool condition, string reason)
    {
        if (!condition)
            throw Error(reason);
    }

    public Cell Required() => IsEmpty ? throw Error("must not be empty") : this;

    public Cell Or(string fallback) => IsEmpty ? this with { Text = fallback } : this;

    public int Int(int min = 0, int max = int.MaxValue) => Number(min, max, "a whole number");

    public float Float(float min = 0, float max = float.MaxValue) => Number(min, max, "a number");

    public float SignedFloat() => Float(float.MinValue);

    /// <summary>
    /// An empty cell reads as 0 and is therefore refused too.
    /// </summary>
    public float PositiveFloat() => Float() is > 0 and var value ? value : throw Error("must be above 0");

    public bool Flag() =>
        Text switch
        {
            "yes" => true,
            "no" or "" => false,
            _ => throw Error($"'{Text}' is neither yes nor no"),
        };

    public T Enum<T>()
        where T : struct, Enum
    {
        // Enum.Parse alone would also accept digits or a comma-separated list, so the exact name
        // is checked first.
        string[] names = System.Enum.GetNames<T>();
        Require(IsEmpty || names.Contains(Text), $"'{Text}' is not one of {string.Join(", ", names)}");
        return IsEmpty ? default : System.Enum.Parse<T>(Text);
    }

    public int Sound() => IsEmpty ? NoSound : (int)Enum<Sfx>();

    public Color Color() =>
        Engine.Color.TryParse(Text, out Color color)
            ? color
            : throw Error($"'{Text}' is not a colour like #rrggbb or #rrggbbaa");

    /// <summary>The space-separated words of the cell.</summary>
    public Cell[] List()
    {
        Cell whole = this;
        return [.. Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(word => whole with { Text = word })];
    }

    /// <summary>The words of the cell as <c>key=value</c> pairs, in written order.</summary>
    public OrderedDictionary<string, Cell> Pairs()
    {
        OrderedDictionary<string, Cell> pairs = [];
        foreach (Cell word in List())
        {
            // Both sides must be filled and there may be only one equals sign: "a=", "=b" and
            // "a=b=c" all fail.
            if (word.Text.Split('=') is not [{ Length: > 0 } key, { Length: > 0 } value])
                throw Error($"'{word.Text}' is not of the form key=value");
            Require(pairs.TryAdd(key, new Cell(Place, $"{Name} {key}", value)), $"'{key}' is given twice");
        }
        return pairs;
    }

    private T Number<T>(T min, T max, string kind)
        where T : struct, INumber<T>
    {
        T value = T.Zero;
        // An empty cell counts as 0 but still meets the range check, so Int(min: 1) refuses it.
        // The number style lets a whole number be written as 1e3 or 2.0, while 2.5 fails.
        bool parsed = IsEmpty || T.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
        // Float parsing accepts the words NaN and Infinity, which IsFinite turns away.
        Require(parsed && T.IsFinite(value), $"'{Text}' is not {kind}");
        Require(value >= min, $"must be at least {min}");
        Require(value <= max, $"must be at most {max}");
        return value;
    }
}
