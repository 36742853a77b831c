/*
 * Gives the fields inherited from PackedInventory a concrete type to serialize.
 */
using MessagePack;

namespace Vexalon;

[MessagePackObject]
public sealed class PackedFighterInventory : PackedInventory;
