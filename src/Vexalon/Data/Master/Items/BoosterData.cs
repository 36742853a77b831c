using MessagePack;

namespace Vexalon;

/// <summary>A help bought before a stage.</summary>
[MessagePackObject]
public sealed class BoosterData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public string NameLoc { get; set; } = null!;

    [Key(3)]
    public string DescLoc { get; set; } = null!;

    [Key(4)]
    public BoosterType TheType { get; set; }

    [Key(5)]
    public int Price { get; set; }

    /// <summary>Strength, as a fraction.</summary>
    [Key(6)]
    public float Percentage { get; set; }

    [Key(7)]
    public string IconPath { get; set; } = null!;

    [IgnoreMember]
    public Sprite IconSprite { get; set; } = null!;
}

[MessagePackObject]
public sealed class BoosterDataCollection
{
    [Key(0)]
    public BoosterData[] DataArray { get; set; } = null!;

    [IgnoreMember]
    public Dictionary<string, BoosterData> DataDict { get; set; } = null!;
}
