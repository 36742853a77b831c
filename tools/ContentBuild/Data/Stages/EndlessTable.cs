/*
 * Turns the endless sheet into records that each know the wave they begin at. Read depends on
 * running in sheet order, because _wavesSoFar and _mayRest carry over from one row to the next.
 * Once all rows are read, the constructor checks and marks the last one.
 */
using Vexalon;

namespace ContentBuild.Data;

public sealed class EndlessTable
{
    /// <summary>
    /// Marks a rest; rows of waves count from 0.
    /// </summary>
    private const int RestBeginWave = -1;

    private readonly WaveLibrary _waves;
    private readonly Table<InfinityStageData> _rows;
    private int _wavesSoFar;
    /// <summary>
    /// False at the start and after a rest, so neither a leading rest nor two in succession is
    /// accepted.
    /// </summary>
    private bool _mayRest;

    public EndlessTable(Sources sources, WaveLibrary waves)
    {
        _waves = waves;
        _rows = new(sources.Sheet("endless", "ID Count HP Speed Waves"), Read);
        InfinityStageData last = _rows.Records[^1];
        _rows
            .RowOf(last)["Waves"]
            .Require(last.BeginWave != RestBeginWave, "the last row repeats for ever and cannot be a rest");
        last.IsLastElement = true;
    }

    public void Export(Assets assets) =>
        assets.Add(DataAssets.Endless, new InfinityStageDataCollection { DataArray = _rows.Records });

    private InfinityStageData Read(Row row)
    {
        Cell[] entries = row["Waves"].Required().List();
        string[] ids = [.. entries.Select(entry => entry.Text)];
        // Only a rest alone in its cell makes a rest row, and its other columns are not read.
        if (entries is [var only] && WaveLibrary.IsRest(only))
        {
            only.Require(_mayRest, "a rest must follow a row of waves");
            _mayRest = false;
            return new InfinityStageData { BeginWave = RestBeginWave, WaveSequenceIDs = ids };
        }

        row["Waves"].Require(ids.Distinct().Count() == ids.Length, "a wave is listed twice");
        foreach (Cell id in entries)
            id.Require(
                _waves.EnemyCount(_waves[id]) >= StageTables.MinEnemies,
                $"'{id.Text}' has too few enemies to pay anything"
            );

        var stretch = new InfinityStageData
        {
            HPRatio = row["HP"].PositiveFloat(),
            SpeedRatio = row["Speed"].PositiveFloat(),
            BeginWave = _wavesSoFar,
            WaveSequenceIDs = ids,
        };
        // Counts of 5, 10 and 3 give BeginWave 0, 5 and 15.
        _wavesSoFar += row["Count"].Int(min: 1);
        _mayRest = true;
        return stretch;
    }
}
