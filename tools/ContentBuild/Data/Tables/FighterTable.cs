using Vexalon;

namespace ContentBuild.Data;

/// <summary>The ships, and the levels of their power and capacity.</summary>
public sealed class FighterTable
{
    private readonly FighterLevelData[] _levels;
    private readonly int _lastCapacityLevel;

    public FighterTable(Sources sources)
    {
        Fighters = new(
            sources.Sheet("fighters", "ID Name Desc CostGem Prefab"),
            row => new FighterData
            {
                NameLoc = sources.TextKey(row["Name"]),
                DescLoc = sources.TextKey(row["Desc"]),
                CostGem = row["CostGem"].Int(),
                PrefabPath = sources.Template(row["Prefab"].Required()),
            }
        );
        _levels = Levels(sources.Curves);
        _lastCapacityLevel = Math.Min(sources.Curves["ShipCapacity"].Length, _levels.Length) - 1;
    }

    public Table<FighterData> Fighters { get; }

    public int MaxCapacity => _levels.Max(level => level.Capacity);

    public void Export(Assets assets) =>
        assets.Add(
            DataAssets.Fighters,
            new FighterDataCollection
            {
                DataArray = Fighters.Records,
                LevelDataArray = _levels,
                RangeMaxDataIndex = _lastCapacityLevel,
            }
        );

    private static FighterLevelData[] Levels(Curves curves)
    {
        // The whole part of the capacity curve is the bullet count, and the rest fills the lobby's gauge.
        double CapacityAt(int level) => Math.Max(1, Math.Round(curves["ShipCapacity"].At(level), 4));

        var levels = new FighterLevelData[curves["ShipPower"].Length];
        int power = 0;
        for (int level = 1; level <= levels.Length; level++)
        {
            // Where the curve is flatter than a point a level, an upgrade must still buy something.
            power = Math.Max(power + 1, curves["ShipPower"].WholeAt(level));
            int capacity = (int)CapacityAt(level);
            levels[level - 1] = new FighterLevelData
            {
                DataIndex = level - 1,
                Power = power,
                PowerLevelCost = curves["ShipPowerCost"].PriceAt(level),
                Capacity = capacity,
                CapacityLevelCost = curves["ShipCapacityCost"].PriceAt(level),
                CapacityRatio = (float)Math.Min(1, CapacityAt(level + 1) - capacity),
            };
        }
        return levels;
    }
}
