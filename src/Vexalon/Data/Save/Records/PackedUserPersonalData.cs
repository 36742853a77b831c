using MessagePack;

namespace Vexalon;

/// <summary>Who the player is, what they have selected and how far they have come.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedUserPersonalData
{
    /// <summary>The player's id: the id of the device on which the save was made.</summary>
    public string MUID { get; set; } = null!;

    public string SelectedFighterID { get; set; } = null!;

    /// <summary>One drone ID for each <see cref="DronePosition"/>; "" where there is none.</summary>
    public string[] SelectedDroneID { get; set; } = null!;

    public int DronePositionSetIndex { get; set; }

    public int LastPlayedStageIndex { get; set; }

    /// <summary>The highest stage that is unlocked.</summary>
    public int OpenedStageIndex { get; set; }

    public Dictionary<string, SelectorSeed> GachaHashSeedDict { get; set; } = null!;

    /// <summary>Rebuilt from <see cref="GachaHashSeedDict"/> at every load.</summary>
    [IgnoreMember]
    public Dictionary<string, Selector> GachaSelector { get; set; } = [];
}
