using MessagePack;

namespace Vexalon;

/// <summary>The content of one wave file.</summary>
[MessagePackObject]
public sealed class WaveData : NamedRecord
{
    [Key(4)]
    public string ExcelDataPath { get; set; } = null!;

    [Key(5)]
    public WaveType TheWaveType { get; set; }

    [Key(6)]
    public float HPRatio { get; set; }

    /// <summary>Spawn positions along the top.</summary>
    [Key(7)]
    public int UpCount { get; set; }

    /// <summary>Spawn positions along each side.</summary>
    [Key(8)]
    public int SideCount { get; set; }

    /// <summary>Seconds in one step of the time table.</summary>
    [Key(9)]
    public float TimeDist { get; set; }

    [Key(10)]
    public float PosXDist { get; set; }

    [Key(11)]
    public float PosYDist { get; set; }

    /// <summary>The time slots, in spawn order.</summary>
    [Key(12)]
    public ArrangedWaveData[] WaveArrangedDataArray { get; set; } = null!;

    /// <summary>Set on the pseudo-waves that stand for rests, which have no file.</summary>
    [IgnoreMember]
    public WaveRestType TheWaveRestType { get; set; }

    /// <summary>The second of the wave at which a slot is due.</summary>
    public float GetTimeWith(int timeKeyIndex) => TimeDist * timeKeyIndex;
}

[MessagePackObject]
public sealed class WaveDataCollection : MasterTable<WaveData> { }
