/*
 * Reads the drones sheet, builds each drone's levels from the shared curves and works out the
 * order in which stages unlock the drones. The emitters and bullets must be complete beforehand,
 * as each row is resolved against them. The number of stages is not known here, so the caller has
 * to check it through RequireUnlocksWithin.
 */
using Vexalon;

namespace ContentBuild.Data;

/// <summary>The drones, their levels, and the experience ladder that they share.</summary>
public sealed class DroneTable
{
    private const string Columns =
        "ID Name Desc Movement Emitter Bullet Prefab Icon DelayParticle Period FireCount FireDelay Damage Scale UnlockStage";

    private readonly Curves _curves;
    private readonly int[] _inUnlockOrder;

    public DroneTable(Sources sources, Table<EmitterData> emitters, Table<BulletData> bullets)
    {
        // Set before the table is filled, because Read and ReadLevel use the curves for each row.
        _curves = sources.Curves;
        Drones = new(
            sources.Sheet("drones", Columns),
            row => Read(sources, row, emitters[row["Emitter"]], bullets[row["Bullet"]])
        );

        // Holds drone indices, and a drone's place in it becomes its SortInt and SortedIndex. If
        // rows 0, 1 and 2 unlock at stages 3, 1 and 2, this is [1, 2, 0] and row 0 sorts at place
        // 2.
        _inUnlockOrder = [.. Drones.Records.OrderBy(drone => drone.UnlockStageIndex).Select(drone => drone.DataIndex)];
        foreach (var (row, drone) in Drones.Entries)
        {
            drone.SortInt = drone.SortedIndex = Array.IndexOf(_inUnlockOrder, drone.DataIndex);
            // UnlockedBy returns the first row for a stage, so a second drone on the same stage
            // gets the other's ID and is refused.
            string first = UnlockedBy(drone.UnlockStageIndex);
            row["UnlockStage"].Require(first == drone.ID, $"that stage already unlocks {first}");
        }
        Drones.Header.Require(UnlockedBy(0) != "", "the tutorials expect stage 1 to unlock a drone");
    }

    public Table<DroneData> Drones { get; }

    /// <summary>
    /// The length of the DroneDamage curve sets the number of levels, both for each drone and for
    /// the ladder.
    /// </summary>
    private IEnumerable<int> Levels => Enumerable.Range(1, _curves["DroneDamage"].Length);

    /// <summary>The ID of the drone that a stage unlocks, or an empty text.</summary>
    public string UnlockedBy(int stageIndex) =>
        Drones.Records.FirstOrDefault(drone => drone.UnlockStageIndex == stageIndex)?.ID ?? "";

    /// <summary>
    /// Stage indices start at 0: with 10 stages an UnlockStage of 10 is stored as 9 and passes,
    /// while 11 is refused.
    /// </summary>
    public void RequireUnlocksWithin(int stageCount)
    {
        foreach (var (row, drone) in Drones.Entries)
            row["UnlockStage"].Require(drone.UnlockStageIndex < stageCount, $"there are only {stageCount} stages");
    }

    public void Export(Assets assets) =>
        assets.Add(
            DataAssets.Drones,
            new DroneDataCollection
            {
                DataArray = Drones.Records,
                UpgradeDataArr = [.. Ladder()],
                SortedDataIndices = _inUnlockOrder,
            }
        );

    private IEnumerable<DroneUpgradeData> Ladder()
    {
        int experience = 0;
        foreach (int level in Levels)
        {
            // RequireExp is a running total while Cost is for the one level: steps of 10, 20 and
            // 30 require 10, 30 and 60.
            experience += _curves["DroneExp"].WholeAt(level);
            yield return new DroneUpgradeData
            {
                DataIndex = level - 1,
                RequireExp = experience,
                Cost = _curves["DroneCost"].PriceAt(level),
            };
        }
    }

    /// <summary>
    /// UnlockStage is written from 1 in the sheet and stored from 0, the form that UnlockedBy and
    /// RequireUnlocksWithin compare.
    /// </summary>
    private DroneData Read(Sources sources, Row row, EmitterData emitter, BulletData bullet) =>
        new()
        {
            EmitterDataIndex = emitter.DataIndex,
            BulletDataIndex = bullet.DataIndex,
            DroneLevelDataArray = [.. Levels.Select(level => ReadLevel(row, level, emitter))],
            NameLoc = sources.TextKey(row["Name"].Required()),
            DescLoc = sources.TextKey(row["Desc"].Required()),
            TheDroneMovement = row["Movement"].Enum<DroneMovement>(),
            EmitterID = emitter.ID,
            BulletID = bullet.ID,
            PrefabPath = sources.Template(row["Prefab"].Required()),
            LevelDataPath = "",
            DelayParticlePath = sources.Pool(row["DelayParticle"]),
            BulletPeriod = row["Period"].Int(min: 1),
            BulletFireCount = row["FireCount"].Int(),
            BulletFireDelay = row["FireDelay"].Int(),
            IconPath = sources.Sprite(row["Icon"].Required()),
            UnlockStageIndex = row["UnlockStage"].Int(min: 1) - 1,
        };

    /// <summary>
    /// The row's Scale multiplies the shared curve, so the fallback of 1 leaves the curve as it is.
    /// EmitterCount is the same on each level, as it comes from the emitter alone.
    /// </summary>
    private DroneLevelData ReadLevel(Row row, int level, EmitterData emitter) =>
        new()
        {
            DataIndex = level - 1,
            ColliderScale = (float)(row["Scale"].Or("1").PositiveFloat() * _curves["DroneScale"].At(level)),
            EmitterCount = emitter.BulletCount,
            AttackDamage = _curves["DroneDamage"].WholeAt(level, row["Damage"].Float()),
        };
}
