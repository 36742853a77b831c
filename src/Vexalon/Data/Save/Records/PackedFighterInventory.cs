using MessagePack;

namespace Vexalon;

[MessagePackObject]
public sealed class PackedFighterInventory
{
    [Key(0)]
    public string ID { get; set; } = null!;

    [Key(1)]
    public int Level { get; set; }

    [Key(2)]
    public long Experience { get; set; }

    [Key(3)]
    public bool Owned { get; set; }
}
