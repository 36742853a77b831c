using MessagePack;

namespace Vexalon;

/// <summary>Which items drop in a stage.</summary>
[MessagePackObject]
public sealed class ItemProbabilityData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    /// <summary>One weight for each row of the item table.</summary>
    [Key(2)]
    public int[] Probabilities { get; set; } = null!;
}

[MessagePackObject]
public sealed class ItemProbabilityDataCollection : MasterTable<ItemProbabilityData> { }
