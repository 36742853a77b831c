using MessagePack;

namespace Vexalon;

[MessagePackObject]
public sealed class DroneDataCollection : MasterTable<DroneData>
{
    /// <summary>The experience ladder that all drones share, by level.</summary>
    [Key(1)]
    public DroneUpgradeData[] UpgradeDataArr { get; set; } = null!;

    /// <summary>Drone rows in the order of the lobby's list.</summary>
    [Key(2)]
    public int[] SortedDataIndices { get; set; } = null!;

    /// <summary>The first step of the ladder that the experience does not reach, else the last.</summary>
    public int GetCurrentLevelIndex(int userDroneExp)
    {
        int index = Array.FindIndex(UpgradeDataArr, step => userDroneExp < step.RequireExp);
        return index >= 0 ? index : UpgradeDataArr.Length - 1;
    }
}

[MessagePackObject]
public sealed class DroneLevelData
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public float ColliderScale { get; set; }

    [Key(2)]
    public int EmitterCount { get; set; }

    [Key(3)]
    public long AttackDamage { get; set; }

    [IgnoreMember]
    public int Level => DataIndex + 1;
}

/// <summary>The step from one drone level to the next.</summary>
[MessagePackObject]
public sealed class DroneUpgradeData
{
    [Key(0)]
    public int DataIndex { get; set; }

    /// <summary>Total experience needed, counted from level 0.</summary>
    [Key(1)]
    public int RequireExp { get; set; }

    [Key(2)]
    public int Cost { get; set; }
}
