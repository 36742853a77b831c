using MessagePack;

namespace Vexalon;

/// <summary>A stage of the campaign. The player sees it numbered from 1.</summary>
[MessagePackObject]
public sealed class StageData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public string StageID { get; set; } = null!;

    [Key(3)]
    public string TheType { get; set; } = null!;

    /// <summary>The total that is split over the stage's enemies.</summary>
    [Key(4)]
    public int Gold { get; set; }

    [Key(5)]
    public float HPRatio { get; set; }

    [Key(6)]
    public float SpeedRatio { get; set; }

    /// <summary>The drone won by the first clear, if any.</summary>
    [Key(7)]
    public string DroneUnlock { get; set; } = null!;

    /// <summary>The box won by the first clear, if any.</summary>
    [Key(8)]
    public string RewardBox { get; set; } = null!;

    /// <summary>Seconds after a wave's last spawn at which the next wave starts regardless.</summary>
    [Key(9)]
    public float WaveLastTimer { get; set; }

    [Key(10)]
    public int ItemProbDataIndex { get; set; }

    /// <summary>Wave IDs in play order, with the rests "Time" and "Boss" between them.</summary>
    [Key(11)]
    public string[] WaveSequenceIDs { get; set; } = null!;

    [Key(12)]
    public Color BGColor { get; set; }

    /// <summary>One background template for each parallax layer, or an empty name.</summary>
    [Key(13)]
    public string[] BGPrefabNames { get; set; } = null!;

    [IgnoreMember]
    public Template?[] BGPrefabs { get; set; } = null!;
}

[MessagePackObject]
public sealed class StageDataCollection : MasterTable<StageData> { }
