using MessagePack;

namespace Vexalon;

/// <summary>A kind of ship.</summary>
[MessagePackObject]
public sealed class FighterData : NamedRecord
{
    [Key(4)]
    public int CostGem { get; set; }

    [Key(5)]
    public string PrefabPath { get; set; } = null!;

    [IgnoreMember]
    public Template Prefab { get; set; } = null!;
}

/// <summary>One level of the ship's two upgrade tracks. Costs are those of leaving the level.</summary>
[MessagePackObject]
public sealed class FighterLevelData
{
    [Key(0)]
    public int DataIndex { get; set; }

    /// <summary>Damage of each bullet.</summary>
    [Key(1)]
    public int Power { get; set; }

    [Key(2)]
    public int PowerLevelCost { get; set; }

    /// <summary>Bullets in each volley.</summary>
    [Key(3)]
    public int Capacity { get; set; }

    [Key(4)]
    public int CapacityLevelCost { get; set; }

    /// <summary>Fill of the lobby's gauge once the next level is reached.</summary>
    [Key(5)]
    public float CapacityRatio { get; set; }
}

[MessagePackObject]
public sealed class FighterDataCollection : MasterTable<FighterData>
{
    [Key(1)]
    public FighterLevelData[] LevelDataArray { get; set; } = null!;

    /// <summary>The highest capacity level.</summary>
    [Key(2)]
    public int RangeMaxDataIndex { get; set; }
}
