using MessagePack;

namespace Vexalon;

/// <summary>One entry of the collection book.</summary>
[MessagePackObject]
public sealed class PackedDictionaryInventory
{
    [Key(0)]
    public DictionaryType TheType { get; set; }

    /// <summary>The name of an <see cref="EnemyType"/> or an <see cref="ItemType"/>.</summary>
    [Key(1)]
    public string ID { get; set; } = null!;

    /// <summary>Enemies destroyed or items picked up, over the life of the save.</summary>
    [Key(2)]
    public long TotalQuantity { get; set; }

    /// <summary>Rewards claimed.</summary>
    [Key(3)]
    public int CollectCount { get; set; }
}
