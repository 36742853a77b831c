using MessagePack;

namespace Vexalon;

[MessagePackObject]
public sealed partial class PackedDroneInventory : PackedInventory;
