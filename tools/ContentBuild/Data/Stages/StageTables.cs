/*
 * Builds the campaign's stages from the themes and stages sheets and the shared curves. The
 * constructor loads the themes first, because Read looks them up, and then reads the stages once
 * per variant. The variant's curve is a factor of HPRatio and touches nothing else. ReadSequence
 * checks the waves of a stage, and Export adds one collection per variant.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The campaign, once for each A/B variant.</summary>
public sealed class StageTables
{
    // With fewer, the split of a stage's gold leaves every enemy empty-handed.
    public const int MinEnemies = 4;

    /// <summary>
    /// The position in this list is the number given to DataAssets.Stages, so a new order would
    /// swap the documents.
    /// </summary>
    private static readonly string[] VariantCurves = ["VariantA", "VariantB"];
    private static readonly string[] SceneryColumns = ["Far", "Mid", "Near"];

    private readonly Curves _curves;
    private readonly Dictionary<string, (Engine.Color Sky, string[] Layers)> _themes = [];
    private readonly WaveLibrary _waves;
    private readonly Table<ItemProbabilityData> _drops;
    private readonly RewardBoxTable _boxes;
    private readonly DroneTable _drones;
    private readonly StageData[][] _variants;

    public StageTables(
        Sources sources,
        WaveLibrary waves,
        Table<ItemProbabilityData> drops,
        RewardBoxTable boxes,
        DroneTable drones
    )
    {
        (_curves, _waves, _drops, _boxes, _drones) = (sources.Curves, waves, drops, boxes, drones);
        foreach (Row row in sources.Sheet("themes", "ID Color Far Mid Near").Rows)
        {
            // The first two layers are the star fields that all stages share.
            string[] layers = ["", "", .. SceneryColumns.Select(column => sources.Template(row[column]))];
            bool isNew = _themes.TryAdd(row["ID"].Text, (row["Color"].Color(), layers));
            row["ID"].Require(isNew, $"'{row["ID"].Text}' is used twice");
        }

        Sheet sheet = sources.Sheet("stages", "ID Theme Items Box HP Gold Waves");
        _variants =
        [
            .. VariantCurves.Select(variant => new Table<StageData>(sheet, row => Read(row, _curves[variant])).Records),
        ];
        drones.RequireUnlocksWithin(sheet.Rows.Count);
    }

    public void Export(Assets assets)
    {
        foreach (var (variant, stages) in _variants.Index())
            assets.Add(DataAssets.Stages(variant), new StageDataCollection { DataArray = stages });
    }

    private StageData Read(Row row, Curve variant)
    {
        // Curves start at 1 while rows count from 0; the drone unlock below keeps the row's own
        // index.
        int number = row.Index + 1;
        if (!_themes.TryGetValue(row["Theme"].Text, out var theme))
            throw row["Theme"].Error($"'{row["Theme"].Text}' is not in themes.csv");
        string[] sequence = ReadSequence(row["Waves"]);
        // Gold and HP in the sheet are factors on their curves, and an empty cell means 1: a curve
        // value of 200 with a Gold of 1.5 gives 300. A single Boss entry in the sequence makes the
        // whole stage a boss stage.
        return new StageData
        {
            StageID = number.ToString(),
            TheType = (sequence.Contains(nameof(WaveRestType.Boss)) ? WaveType.Boss : WaveType.Normal).ToString(),
            Gold = _curves["StageGold"].WholeAt(number, row["Gold"].Or("1").PositiveFloat()),
            HPRatio = (float)(_curves["StageHP"].At(number) * variant.At(number) * row["HP"].Or("1").PositiveFloat()),
            SpeedRatio = (float)_curves["StageSpeed"].At(number),
            DroneUnlock = _drones.UnlockedBy(row.Index),
            RewardBox = _boxes.BoxKey(row["Box"]),
            WaveLastTimer = (float)_curves["WaveTimer"].At(number),
            ItemProbDataIndex = _drops[row["Items"]].DataIndex,
            WaveSequenceIDs = sequence,
            BGColor = theme.Sky,
            BGPrefabNames = theme.Layers,
        };
    }

    private string[] ReadSequence(Cell cell)
    {
        Cell[] entries = cell.Required().List();
        bool[] rests = [.. entries.Select(WaveLibrary.IsRest)];
        cell.Require(!rests[0] && !rests[^1], "a stage cannot begin or end with a rest");
        // Pairs each entry with its successor, so a wave, two rests and a wave yield (true, true)
        // in the middle and are refused.
        cell.Require(!rests.Zip(rests[1..]).Contains((true, true)), "two rests stand in a row");
        cell.Require(
            entries.Length <= Constant.WaveSequenceMaxCount,
            $"a stage has at most {Constant.WaveSequenceMaxCount} entries"
        );

        // Rests are left out because they are not waves to look up. A wave listed twice counts
        // twice, so two entries of 2 enemies just reach the minimum of 4.
        int enemies = entries.Where(entry => !WaveLibrary.IsRest(entry)).Sum(id => _waves.EnemyCount(_waves[id]));
        cell.Require(enemies >= MinEnemies, $"a stage of {enemies} enemies would pay nothing");
        return [.. entries.Select(entry => entry.Text)];
    }
}
