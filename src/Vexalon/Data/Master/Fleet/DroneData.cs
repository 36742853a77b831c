using MessagePack;

namespace Vexalon;

/// <summary>A kind of drone, or the ship's own gun.</summary>
[MessagePackObject]
public sealed class DroneData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public int EmitterDataIndex { get; set; }

    [Key(2)]
    public int BulletDataIndex { get; set; }

    [Key(3)]
    public DroneLevelData[] DroneLevelDataArray { get; set; } = null!;

    [Key(4)]
    public string ID { get; set; } = null!;

    [Key(5)]
    public string NameLoc { get; set; } = null!;

    [Key(6)]
    public string DescLoc { get; set; } = null!;

    [Key(7)]
    public int SortInt { get; set; }

    [Key(8)]
    public DroneMovement TheDroneMovement { get; set; }

    [Key(9)]
    public string EmitterID { get; set; } = null!;

    [Key(10)]
    public string BulletID { get; set; } = null!;

    [Key(11)]
    public string PrefabPath { get; set; } = null!;

    [Key(12)]
    public string LevelDataPath { get; set; } = null!;

    [Key(13)]
    public string DelayParticlePath { get; set; } = null!;

    /// <summary>Fixed steps from the end of one volley to the start of the next.</summary>
    [Key(14)]
    public int BulletPeriod { get; set; }

    /// <summary>Shots in a volley.</summary>
    [Key(15)]
    public int BulletFireCount { get; set; }

    /// <summary>Fixed steps between the shots of a volley.</summary>
    [Key(16)]
    public int BulletFireDelay { get; set; }

    [Key(17)]
    public string IconPath { get; set; } = null!;

    /// <summary>Place in the lobby's list.</summary>
    [Key(18)]
    public int SortedIndex { get; set; }

    /// <summary>The stage whose first clear unlocks the drone.</summary>
    [Key(19)]
    public int UnlockStageIndex { get; set; }

    [IgnoreMember]
    public bool IsFighterData { get; set; }

    [IgnoreMember]
    public Template Prefab { get; set; } = null!;

    [IgnoreMember]
    public Pool? DelayParticlePool { get; set; }

    [IgnoreMember]
    public Sprite IconSprite { get; set; } = null!;
}
