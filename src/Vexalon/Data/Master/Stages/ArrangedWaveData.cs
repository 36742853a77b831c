using MessagePack;

namespace Vexalon;

/// <summary>A time slot of a wave. All its rows spawn in one step.</summary>
[MessagePackObject]
public sealed class ArrangedWaveData
{
    [Key(0)]
    public int TimeIndexKey { get; set; }

    [Key(1)]
    public WaveTimeTableData[] Datas { get; set; } = null!;
}

/// <summary>A row of spawns along the top and the two sides.</summary>
[MessagePackObject]
public sealed class WaveTimeTableData
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public int UnitCreateTimeIndex { get; set; }

    [Key(2)]
    public WaveTTPositionData[] WaveTTUpPositionDatas { get; set; } = null!;

    [Key(3)]
    public WaveTTPositionData[] WaveTTLeftPositionDatas { get; set; } = null!;

    [Key(4)]
    public WaveTTPositionData[] WaveTTRightPositionDatas { get; set; } = null!;
}

/// <summary>One spawn.</summary>
[MessagePackObject]
public sealed class WaveTTPositionData
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string UnitID { get; set; } = null!;

    [Key(2)]
    public int UnitDataIndex { get; set; }

    [Key(3)]
    public int PosIndex { get; set; }

    /// <summary>For each generation of a dividing enemy, the enemy rows drawn for its children.</summary>
    [IgnoreMember]
    public List<int>[] DivideRandomEnemyDataIndices { get; set; } = null!;
}
