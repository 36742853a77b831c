using MessagePack;

namespace Vexalon;

/// <summary>A daily mission.</summary>
[MessagePackObject]
public sealed class MissionData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public string NameLoc { get; set; } = null!;

    [Key(3)]
    public string DescLoc { get; set; } = null!;

    [Key(4)]
    public MissionType TheType { get; set; }

    /// <summary>The slot that the mission can fill.</summary>
    [Key(5)]
    public int SeqLevel { get; set; }

    [Key(6)]
    public int ObjectiveCount { get; set; }

    [Key(7)]
    public ShopType RewardType { get; set; }

    [Key(8)]
    public int RewardQuantity { get; set; }
}

[MessagePackObject]
public sealed class MissionDataCollection
{
    [Key(0)]
    public MissionData[] DataArray { get; set; } = null!;

    [Key(1)]
    public List<List<int>> DataIndicesBySeqLevel { get; set; } = null!;

    [IgnoreMember]
    public Dictionary<string, MissionData> DataDict { get; set; } = null!;

    /// <summary>The candidates of each daily slot.</summary>
    [IgnoreMember]
    public List<int[]> DataIndicesBySeqLevelArr { get; set; } = null!;
}
