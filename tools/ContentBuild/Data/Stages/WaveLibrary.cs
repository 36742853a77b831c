/*
 * Reads the legend and the wave files into one collection of waves that can be looked up by ID.
 * The constructor does all the reading, and fills the legend first because each WaveDrawing copies
 * it. ReadFile cuts a file at its headings and feeds one WaveDrawing per wave. The indexer and
 * Export then work on the finished waves, which keep the order in which they were read.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>Every wave drawn in the files of the waves folder.</summary>
public sealed class WaveLibrary
{
    // Each wave becomes a file, and some file systems ignore case.
    private readonly OrderedDictionary<string, WaveData> _waves = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<char, EnemyUnitData> _legend = [];
    private readonly EnemyTables _enemies;

    public WaveLibrary(SourceFiles files, EnemyTables enemies)
    {
        _enemies = enemies;
        foreach (Row row in Sheet.Read(files, "waves/legend.csv", "Glyph Enemy").Rows)
        {
            Cell glyph = row["Glyph"];
            // A drawing gives these a meaning of their own: '.' is a gap, '|' parts the sides and
            // '=' belongs to headings.
            glyph.Require(glyph.Text is [not ('.' or '|' or '=')], "must be one character other than . | =");
            glyph.Require(
                _legend.TryAdd(glyph.Text[0], enemies.Enemies[row["Enemy"]]),
                $"'{glyph.Text}' is used twice"
            );
        }

        foreach (string path in files.FilesIn("waves"))
            ReadFile(new Queue<(Place, string)>(files.Lines(path)));
    }

    /// <summary>
    /// The keys ignore case, so the exact ID is compared as well: where the wave is 'Swarm',
    /// 'swarm' is refused.
    /// </summary>
    public WaveData this[Cell id] =>
        _waves.TryGetValue(id.Text, out WaveData? wave) && wave.ID == id.Text
            ? wave
            : throw id.Error($"there is no wave '{id.Text}'");

    public static bool IsRest(Cell id) => id.Text is nameof(WaveRestType.Time) or nameof(WaveRestType.Boss);

    /// <summary>The kills that it takes to clear a wave.</summary>
    public int EnemyCount(WaveData wave) =>
        wave
            .WaveArrangedDataArray.SelectMany(slot => slot.Datas)
            .SelectMany(row =>
                row.WaveTTUpPositionDatas.Concat(row.WaveTTLeftPositionDatas).Concat(row.WaveTTRightPositionDatas)
            )
            .Sum(spawn => _enemies.FamilySize(_enemies.Enemies.Records[spawn.UnitDataIndex]));

    public void Export(Assets assets)
    {
        foreach (WaveData wave in _waves.Values)
            assets.Add(DataAssets.Wave(wave.ID), wave);
    }

    private void ReadFile(Queue<(Place Place, string Text)> lines)
    {
        // The first line is taken as a heading whatever it holds, so text ahead of the first
        // heading fails in the WaveDrawing constructor.
        while (lines.TryDequeue(out var heading))
        {
            var drawing = new WaveDrawing(heading.Place, heading.Text, _legend, _enemies.Enemies);
            while (lines.Count > 0 && !lines.Peek().Text.StartsWith(WaveDrawing.HeadingMark))
            {
                var (place, text) = lines.Dequeue();
                drawing.AddLine(place, text);
            }

            WaveData wave = drawing.Finish();
            // Counted before the wave is added, so the index equals its place in the collection,
            // from 0.
            wave.DataIndex = _waves.Count;
            heading.Place.Require(_waves.TryAdd(wave.ID, wave), $"the wave '{wave.ID}' is drawn twice");
        }
    }
}
