using MessagePack;

namespace Vexalon;

/// <summary>The player's save: the root of the "upd" file and of the cloud save.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed partial class PackedUserData
{
    public long DataVersion { get; set; }

    /// <summary>One slot for each mission sequence level. Absent until the first visit to the lobby.</summary>
    public List<PackedMissionInventory> ThePackedMissionInventoryList { get; set; } = null!;

    /// <summary>The collection book, indexed by <see cref="DictionaryType"/>. Further maps stay empty.</summary>
    public List<Dictionary<string, PackedDictionaryInventory>> ThePackedDictionaryInventoryMapList { get; set; } =
        null!;

    public Dictionary<string, PackedFighterInventory> ThePackedFighterInventoryMap { get; set; } = null!;

    public Dictionary<string, PackedDroneInventory> ThePackedDroneInventoryMap { get; set; } = null!;

    public PackedServiceData ThePackedServiceData { get; set; } = null!;

    public PackedUserPersonalData ThePackedUserPersonalData { get; set; } = null!;

    public PackedFighterInfo ThePackedFighterInfo { get; set; } = null!;

    public PackedUserUnifiedInventory ThePackedUserUnifiedInventory { get; set; } = null!;

    public SelectorSeed ShopDroneListInventorySelectorSeed { get; set; } = null!;

    public List<PackedShopDroneListInventory> ThePackedShopDroneListInventoryList { get; set; } = null!;

    /// <summary>Progress by the stage's position in the stage table.</summary>
    public List<PackedUserStageInfo> ThePackedUserStageInfo { get; set; } = null!;

    /// <summary>Rebuilt from its seed at every load.</summary>
    [IgnoreMember]
    public Selector ShopDroneListInventorySelector { get; set; } = null!;
}
