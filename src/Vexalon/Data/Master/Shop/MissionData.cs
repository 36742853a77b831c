using MessagePack;

namespace Vexalon;

/// <summary>A daily mission.</summary>
[MessagePackObject]
public sealed class MissionData : NamedRecord
{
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
public sealed class MissionDataCollection : MasterTable<MissionData>
{
    [Key(1)]
    public List<List<int>> DataIndicesBySeqLevel { get; set; } = null!;

    /// <summary>The candidates of each daily slot.</summary>
    [IgnoreMember]
    public List<int[]> DataIndicesBySeqLevelArr { get; set; } = null!;
}
