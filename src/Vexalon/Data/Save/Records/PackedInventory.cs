using MessagePack;

namespace Vexalon;

/// <summary>
/// What the save keeps of one ship or one drone, stored alike. A drone's level and experience drive its upgrades; a
/// ship's stay 0.
/// </summary>
// Not a document of its own: the two record types are, with these keys.
public abstract class PackedInventory
{
    [Key(0)]
    public string ID { get; set; } = null!;

    [Key(1)]
    public int Level { get; set; }

    /// <summary>Cumulative: a level-up spends none of it.</summary>
    [Key(2)]
    public long Experience { get; set; }

    [Key(3)]
    public bool Owned { get; set; }
}
