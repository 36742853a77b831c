using MessagePack;

namespace Vexalon;

/// <summary>One slot of the daily missions.</summary>
[MessagePackObject]
public sealed class PackedMissionInventory
{
    [Key(0)]
    public string PickedDataID { get; set; } = null!;

    /// <summary>The drone, item or booster that the mission is about; "" when it names none.</summary>
    [Key(1)]
    public string ConditionID { get; set; } = null!;

    /// <summary>Above 0 once the reward is claimed.</summary>
    [Key(2)]
    public int GetCount { get; set; }

    /// <summary>Progress towards the mission's objective.</summary>
    [Key(3)]
    public int CollectCount { get; set; }

    /// <summary>The objective was reached and has been announced.</summary>
    [Key(4)]
    public bool ReachFirstTouchCollect { get; set; }

    [IgnoreMember]
    public bool ReachCollectDisplayTouch { get; set; }
}
