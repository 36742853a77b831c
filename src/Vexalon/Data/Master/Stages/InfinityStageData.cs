using MessagePack;

namespace Vexalon;

/// <summary>A stretch of the endless mode. The last row repeats for ever.</summary>
[MessagePackObject]
public sealed class InfinityStageData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public float HPRatio { get; set; }

    [Key(3)]
    public float SpeedRatio { get; set; }

    /// <summary>Ordinal of the first wave drawn from this row. Negative for a rest.</summary>
    [Key(4)]
    public int BeginWave { get; set; }

    /// <summary>The waves to draw from, or the name of a rest.</summary>
    [Key(5)]
    public string[] WaveSequenceIDs { get; set; } = null!;

    [Key(6)]
    public bool IsLastElement { get; set; }
}

[MessagePackObject]
public sealed class InfinityStageDataCollection : MasterTable<InfinityStageData> { }
