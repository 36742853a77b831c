using MessagePack;

namespace Vexalon;

/// <summary>A power-up that enemies drop in battle.</summary>
[MessagePackObject]
public sealed class ItemData : NamedRecord
{
    [Key(4)]
    public ItemType TheType { get; set; }

    /// <summary>Strength, as a fraction.</summary>
    [Key(5)]
    public float Percentage { get; set; }

    /// <summary>Seconds that a timed item stays active.</summary>
    [Key(6)]
    public float Time { get; set; }

    /// <summary>Bullets that the Range item adds to each shot.</summary>
    [Key(7)]
    public int Quantity { get; set; }

    [Key(8)]
    public string SpritePath { get; set; } = null!;

    [Key(9)]
    public int GetSFXIndex { get; set; }

    [IgnoreMember]
    public Sprite TheSprite { get; set; } = null!;
}

[MessagePackObject]
public sealed class ItemDataCollection : MasterTable<ItemData>
{
    [Key(1)]
    public int[] DataIndicesByType { get; set; } = null!;

    /// <summary>Picks the drops of the current battle. The world sets it.</summary>
    [IgnoreMember]
    public Selector TheSelector { get; set; } = null!;
}
