using MessagePack;

namespace Vexalon;

/// <summary>A kind of enemy.</summary>
[MessagePackObject]
public sealed class EnemyUnitData : NamedRecord
{
    [Key(4)]
    public EnemyType TheType { get; set; }

    [Key(5)]
    public int HP { get; set; }

    [Key(6)]
    public float Size { get; set; }

    [Key(7)]
    public float Speed { get; set; }

    [Key(8)]
    public EnemyForwardMethod TheForwardMethod { get; set; }

    /// <summary>Degrees off straight down. Positive turns to the left of the screen.</summary>
    [Key(9)]
    public float CreateAngle { get; set; }

    [Key(10)]
    public float CreateMaxAngle { get; set; }

    [Key(11)]
    public EnemyMovePattern TheMovePattern { get; set; }

    /// <summary>Children of one division.</summary>
    [Key(12)]
    public int DivideCount { get; set; }

    [Key(13)]
    public string DivideGroupID { get; set; } = null!;

    [Key(14)]
    public int DivideGroupDataIndex { get; set; }

    /// <summary>Generations of children below an enemy that a wave spawns.</summary>
    [Key(15)]
    public int DivideDepth { get; set; }

    [Key(16)]
    public string PrefabPath { get; set; } = null!;

    [Key(17)]
    public string IconPath { get; set; } = null!;

    /// <summary>Lengths of animated phases, in seconds.</summary>
    [Key(18)]
    public Dictionary<string, float> AnimParams { get; set; } = null!;

    /// <summary>In seconds.</summary>
    [Key(19)]
    public Dictionary<string, float> PeriodParams { get; set; } = null!;

    /// <summary>In world units.</summary>
    [Key(20)]
    public Dictionary<string, float> DistanceParams { get; set; } = null!;

    [Key(21)]
    public Dictionary<string, float> RatioParams { get; set; } = null!;

    [Key(22)]
    public Dictionary<string, int> QuantityParams { get; set; } = null!;

    [Key(23)]
    public int DestroySFXIndex { get; set; }

    /// <summary>The three sprites that dress the shared template, as indices into all enemy sprites.</summary>
    [Key(24)]
    public int[] PoolAssociatedSpriteIndex { get; set; } = null!;

    [Key(25)]
    public Color[] PoolAssociatedColor { get; set; } = null!;

    [IgnoreMember]
    public Template? PrefabGO { get; set; }

    [IgnoreMember]
    public Sprite IconSprite { get; set; } = null!;
}

[MessagePackObject]
public sealed class EnemyUnitDataCollection : MasterTable<EnemyUnitData>
{
    /// <summary>Element n - 1 holds the launch directions of n children.</summary>
    [Key(1)]
    public List<Vector2>[] DivideExplosionDirs { get; set; } = null!;

    [Key(2)]
    public Dictionary<string, float> AnimationTimes { get; set; } = null!;

    /// <summary>For each <see cref="EnemyType"/> name, the row that stands for it in the collection book.</summary>
    [Key(3)]
    public Dictionary<string, int> DefaultDataByType { get; set; } = null!;
}
