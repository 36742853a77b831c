using MessagePack;

namespace Vexalon;

/// <summary>One possible content of one draw of a reward box.</summary>
[MessagePackObject]
public sealed class RewardBoxData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    /// <summary>The box that the row belongs to.</summary>
    [Key(2)]
    public string TypeGroupKey { get; set; } = null!;

    /// <summary>The draw of the box in which the row competes.</summary>
    [Key(3)]
    public int Sequence { get; set; }

    [Key(4)]
    public ShopType RewardType { get; set; }

    [Key(5)]
    public int Quantity { get; set; }

    [Key(6)]
    public int Probability { get; set; }

    /// <summary>The booster or drone drawn for this row at the last opening.</summary>
    [IgnoreMember]
    public string DataKey { get; set; } = null!;

    /// <summary>A pick that is in no table, for a box that holds one given thing.</summary>
    public static RewardBoxData Single(ShopType type, int quantity, string dataKey = "") =>
        new()
        {
            ID = "",
            TypeGroupKey = "",
            RewardType = type,
            Quantity = quantity,
            Probability = 100,
            DataKey = dataKey,
        };
}

[MessagePackObject]
public sealed class RewardBoxDataCollection : MasterTable<RewardBoxData>
{
    /// <summary>For each box, the rows that compete in each of its draws.</summary>
    [Key(1)]
    public Dictionary<string, List<int>[]> DataWithGroupNSeq { get; set; } = null!;

    /// <summary>Picks within a draw. Its weights are set before each pick.</summary>
    [IgnoreMember]
    public Selector TheSelector { get; set; } = null!;
}
