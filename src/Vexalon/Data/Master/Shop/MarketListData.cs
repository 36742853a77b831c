using MessagePack;

namespace Vexalon;

/// <summary>Places a product in a section of the shop.</summary>
[MessagePackObject]
public sealed class MarketListData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    /// <summary>The product that this row sells.</summary>
    [Key(1)]
    public int ShopDataIndex { get; set; }

    [Key(2)]
    public int DailyDataIndex { get; set; }

    [Key(3)]
    public int DroneDataIndex { get; set; }

    [Key(4)]
    public int PackageDataIndex { get; set; }

    [Key(5)]
    public int GoldDataIndex { get; set; }

    [Key(6)]
    public int GemDataIndex { get; set; }

    /// <summary>Position within the SHIP section, or -1. The five before it are alike.</summary>
    [Key(7)]
    public int ShipDataIndex { get; set; }

    [Key(8)]
    public string ID { get; set; } = null!;

    [Key(9)]
    public ShopTabType TabType { get; set; }

    [Key(10)]
    public ShopBuyType BuyType { get; set; }

    /// <summary>The rotation that a ROTATE row shows.</summary>
    [Key(11)]
    public string GroupID { get; set; } = null!;

    [Key(12)]
    public int TimeMin { get; set; }

    [Key(13)]
    public string RefMarketID { get; set; } = null!;
}

[MessagePackObject]
public sealed class MarketListDataCollection : MasterTable<MarketListData>
{
    [Key(1)]
    public int[] RefMarketDataIndicesArray { get; set; } = null!;

    [Key(2)]
    public int[] TabDailyIndicesArray { get; set; } = null!;

    [Key(3)]
    public int[] TabDroneIndicesArray { get; set; } = null!;

    [Key(4)]
    public int[] TabPackageIndicesArray { get; set; } = null!;

    [Key(5)]
    public int[] TabGoldIndicesArray { get; set; } = null!;

    [Key(6)]
    public int[] TabGemIndicesArray { get; set; } = null!;

    [Key(7)]
    public int[] TabShipIndicesArray { get; set; } = null!;
}
