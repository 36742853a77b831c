using MessagePack;

namespace Vexalon;

/// <summary>The enemies from which the children of a division are drawn.</summary>
[MessagePackObject]
public sealed class EnemyDivideData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public string[] EnemyIDs { get; set; } = null!;

    [Key(3)]
    public int[] EnemyDataIndices { get; set; } = null!;

    /// <summary>A child's hit points as a fraction of its parent's.</summary>
    [Key(4)]
    public float HPRatio { get; set; }
}

[MessagePackObject]
public sealed class EnemyDivideDataCollection
{
    [Key(0)]
    public EnemyDivideData[] DataArray { get; set; } = null!;
}
