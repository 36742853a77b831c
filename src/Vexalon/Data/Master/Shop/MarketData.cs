using MessagePack;

namespace Vexalon;

/// <summary>A shop product.</summary>
[MessagePackObject]
public sealed class MarketData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public int GroupDataIndex { get; set; }

    [Key(2)]
    public int MarketListDataIndex { get; set; }

    [Key(3)]
    public string ID { get; set; } = null!;

    [Key(4)]
    public string NameLoc { get; set; } = null!;

    /// <summary>The daily rotation that the product belongs to, if any.</summary>
    [Key(5)]
    public string GroupID { get; set; } = null!;

    [Key(6)]
    public ShopCostType CostType { get; set; }

    [Key(7)]
    public float CostQuantity { get; set; }

    /// <summary>Text key of the ribbon. When empty, <see cref="BeltText"/> is shown as it is.</summary>
    [Key(8)]
    public string BeltTextLoc { get; set; } = null!;

    [Key(9)]
    public string BeltText { get; set; } = null!;

    [Key(10)]
    public string MarkID { get; set; } = null!;

    /// <summary>The contents: a JSON object of key to quantity.</summary>
    [Key(11)]
    public string CustomDataJson { get; set; } = null!;

    [Key(12)]
    public string IconPath { get; set; } = null!;

    [Key(13)]
    public string GoogleKey { get; set; } = null!;

    [Key(14)]
    public string IosKey { get; set; } = null!;

    [Key(15)]
    public string SpecialKey { get; set; } = null!;

    /// <summary>The decoded contents, in written order; null when they are not a JSON object.</summary>
    [IgnoreMember]
    public OrderedDictionary<string, int>? CustomDataHashtable { get; set; }

    [IgnoreMember]
    public Sprite? IconSprite { get; set; }
}

[MessagePackObject]
public sealed class MarketDataCollection : MasterTable<MarketData>
{
    [Key(1)]
    public List<string> GroupIDs { get; set; } = null!;

    /// <summary>For each of <see cref="GroupIDs"/>, its products in rotation order.</summary>
    [Key(2)]
    public List<int>[] DataIndicesByGroupIDs { get; set; } = null!;
}
