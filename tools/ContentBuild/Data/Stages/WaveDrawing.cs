/*
 * Turns the drawn text of one wave into a WaveData. The constructor parses the heading and its
 * settings, AddLine then takes the lines from the top of the drawing down, and Finish walks them
 * backwards to give each its beat. The heading comes first because AddLine looks glyphs up in the
 * legend and checks spacing against the gaps set there. All steps work on the one WaveData that
 * Finish hands out, so an instance serves for one wave.
 */
using System.Text.RegularExpressions;
using Vexalon;

namespace ContentBuild.Data;

/// <summary>
/// One wave in its text form: a heading, then the formation as the player will see it, so the bottom line spawns
/// first. A line holds the top positions, or <c>left | top | right</c> with each side listed from top to bottom.
/// </summary>
public sealed partial class WaveDrawing
{
    public const string HeadingMark = "==";
    private const string WaitWord = "wait ";
    private const char Gap = '.';

    private readonly Place _heading;
    private readonly Dictionary<char, EnemyUnitData> _legend;
    private readonly WaveData _wave;
    /// <summary>
    /// In drawn order, top line first. Beats is how far the line moves the clock on; Spawns is null
    /// for a wait and for a line of gaps only.
    /// </summary>
    private readonly List<(int Beats, WaveTimeTableData? Spawns)> _lines = [];

    public WaveDrawing(
        Place place,
        string heading,
        Dictionary<char, EnemyUnitData> legend,
        Table<EnemyUnitData> enemies
    )
    {
        Match parts = Heading().Match(heading);
        place.Require(parts.Success, $"expected '{HeadingMark} Name key=value ...'");
        _heading = place;
        // A copy, so that a glyph set in this heading does not carry over into the waves that
        // follow.
        _legend = new(legend);
        _wave = new WaveData
        {
            ID = parts.Groups[1].Value,
            NameLoc = "",
            DescLoc = "",
            ExcelDataPath = "",
            HPRatio = 1,
            TimeDist = 0.5f,
            PosXDist = 0.75f,
            PosYDist = 1.5f,
        };
        // WaveLibrary.IsRest knows a rest by its ID alone, so a wave with such a name would be
        // taken for one.
        place.Require(Constant.ParseWaveRestTypeType(ID) == WaveRestType.None, $"'{ID}' is the name of a rest");

        foreach (var (key, value) in new Cell(place, ID, parts.Groups[2].Value).Pairs())
            Set(key, value, enemies);
    }

    public string ID => _wave.ID;

    public void AddLine(Place place, string text)
    {
        if (text.StartsWith(WaitWord))
        {
            _lines.Add((new Cell(place, "wait", text[WaitWord.Length..].Trim()).Int(min: 1), null));
            return;
        }

        // Spaces only align the drawing and are dropped, so an empty position has to be written as
        // '.'. 'A . A' becomes 'A.A', three positions; two parts such as 'A | B' are refused.
        var (left, top, right) = text.Replace(" ", "").Split('|') switch
        {
            [var only] => ("", only, ""),
            [var l, var t, var r] => (l, t, r),
            _ => throw place.Error("expected the top positions, or 'left | top | right'"),
        };
        _wave.UpCount = SameWidth(place, _wave.UpCount, top);
        _wave.SideCount = SameWidth(place, SameWidth(place, _wave.SideCount, left), right);
        // The sides are listed from the top but PosIndex counts from the bottom, hence the
        // reversal: of a side 'AB', B gets 0 and A gets 1.
        var spawns = new WaveTimeTableData
        {
            WaveTTUpPositionDatas = Spawns(place, top),
            WaveTTLeftPositionDatas = Spawns(place, left.Reverse()),
            WaveTTRightPositionDatas = Spawns(place, right.Reverse()),
        };
        // Spawns has by now refused any glyph that is not in the legend, so RequireApart can index
        // it directly.
        RequireApart(place, top, _wave.PosXDist);
        RequireApart(place, left, _wave.PosYDist);
        RequireApart(place, right, _wave.PosYDist);
        // Even a line of gaps takes one beat, which makes it the same as 'wait 1'.
        _lines.Add((1, (left + top + right).All(glyph => glyph == Gap) ? null : spawns));
    }

    public WaveData Finish()
    {
        List<ArrangedWaveData> slots = [];
        int beat = 0;
        // From the bottom line up. For the lines A, 'wait 2', B, the walk puts B at beat 0, the
        // wait at beat 1 and A at beat 3.
        foreach (var (beats, spawns) in Enumerable.Reverse(_lines))
        {
            // DataIndex counts only the lines that spawn, while the beat counts waits and empty
            // lines too.
            if (spawns is not null)
            {
                (spawns.DataIndex, spawns.UnitCreateTimeIndex) = (slots.Count, beat);
                slots.Add(new ArrangedWaveData { TimeIndexKey = beat, Datas = [spawns] });
            }
            beat += beats;
        }
        _heading.Require(slots.Count > 0, "the wave has no enemies");
        // A row of n positions spans n - 1 gaps: 5 positions at 0.75 are 3 units wide. A span
        // equal to the screen is already refused.
        _heading.Require(
            _wave.PosXDist * (_wave.UpCount - 1) < Constant.EnemyRefInScreenSizeX,
            "the formation is wider than the screen"
        );
        _heading.Require(
            _wave.PosYDist * (_wave.SideCount - 1) < Constant.EnemyRefInScreenSizeY,
            "the sides are taller than the screen"
        );
        _wave.WaveArrangedDataArray = [.. slots];
        return _wave;
    }

    /// <summary>
    /// Width 0 means that no line has set it yet, and an empty list fits any width, so lines with
    /// and without sides can be mixed. The first list that is not empty fixes the width for the
    /// rest of the wave.
    /// </summary>
    private static int SameWidth(Place place, int width, string positions)
    {
        place.Require(
            width == 0 || positions.Length == 0 || positions.Length == width,
            $"{positions.Length} positions where the wave has {width}"
        );
        return Math.Max(width, positions.Length);
    }

    private void Set(string key, Cell value, Table<EnemyUnitData> enemies)
    {
        switch (key)
        {
            case "beat":
                _wave.TimeDist = value.PositiveFloat();
                break;
            case "gap":
                _wave.PosXDist = value.PositiveFloat();
                break;
            case "sidegap":
                _wave.PosYDist = value.PositiveFloat();
                break;
            case "hp":
                _wave.HPRatio = value.PositiveFloat();
                break;
            case "type":
                _wave.TheWaveType = value.Enum<WaveType>();
                break;
            // Any other key of one character is a glyph, which adds to this wave's legend or
            // replaces an entry in it.
            case [var glyph]:
                _legend[glyph] = enemies[value];
                break;
            default:
                throw value.Error("is not beat, gap, sidegap, hp, type or a glyph");
        }
    }

    // A line spawns in one step, so its members start where they are drawn. Those that touch there hide each other's
    // hit points; the children of a division are free to.
    private void RequireApart(Place place, string glyphs, float gap)
    {
        // Keeps float rounding from refusing enemies that exactly touch.
        const float slack = 1e-4f;
        // Indexed before the gaps are filtered out, so each index is still a position in the
        // drawing.
        var members = glyphs.Index().Where(entry => entry.Item != Gap).ToArray();
        for (int i = 0; i < members.Length; i++)
        {
            // Compares all pairs and not just neighbours, since a large enemy can reach past a
            // small one beside it.
            for (int j = i + 1; j < members.Length; j++)
            {
                var ((first, a), (second, b)) = (members[i], members[j]);
                float apart = gap * (second - first);
                float needed = (_legend[a].Size + _legend[b].Size) / 2;
                place.Require(
                    apart >= needed - slack,
                    $"'{a}' and '{b}' overlap where they are placed: {apart:0.##} units apart, and they need {needed:0.##}"
                );
            }
        }
    }

    /// <summary>
    /// PosIndex keeps the place in the drawing and DataIndex counts the enemies: '.A.B' gives
    /// positions 1 and 3 with data indices 0 and 1.
    /// </summary>
    private WaveTTPositionData[] Spawns(Place place, IEnumerable<char> glyphs)
    {
        List<WaveTTPositionData> spawns = [];
        foreach (var (position, glyph) in glyphs.Index().Where(entry => entry.Item != Gap))
        {
            EnemyUnitData enemy =
                _legend.GetValueOrDefault(glyph) ?? throw place.Error($"'{glyph}' is not in the legend");
            spawns.Add(
                new WaveTTPositionData
                {
                    DataIndex = spawns.Count,
                    UnitID = enemy.ID,
                    UnitDataIndex = enemy.DataIndex,
                    PosIndex = position,
                }
            );
        }
        return [.. spawns];
    }

    /// <summary>
    /// Group 1 is the ID and group 2 the settings, which are empty or start with white space: '==
    /// Foo hp=2' matches, '== Foo-1' does not.
    /// </summary>
    [GeneratedRegex(@"^==\s*([A-Za-z][A-Za-z0-9]*)(\s.*|)$")]
    private static partial Regex Heading();
}
