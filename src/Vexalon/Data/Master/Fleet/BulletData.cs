using MessagePack;

namespace Vexalon;

/// <summary>A kind of bullet. Row 0 is the ship's, and row 1 lends its sprite to the Push item.</summary>
[MessagePackObject]
public sealed class BulletData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    /// <summary>The bullet spawned on contact and at the end of life. Negative for none.</summary>
    [Key(1)]
    public int ExplosionBulletDataIndex { get; set; }

    [Key(2)]
    public int ExplosionExhaustionBulletDataIndex { get; set; }

    [Key(3)]
    public string ID { get; set; } = null!;

    [Key(4)]
    public string NameLoc { get; set; } = null!;

    [Key(5)]
    public string DescLoc { get; set; } = null!;

    [Key(6)]
    public BulletType TheType { get; set; }

    [Key(7)]
    public string SubType { get; set; } = null!;

    [Key(8)]
    public string SpritePath { get; set; } = null!;

    [Key(9)]
    public string LoopParticlePath { get; set; } = null!;

    [Key(10)]
    public string OnceParticlePath { get; set; } = null!;

    [Key(11)]
    public string ColliderPath { get; set; } = null!;

    [Key(12)]
    public string ExplosionBulletID { get; set; } = null!;

    [Key(13)]
    public string ExplosionExhaustionBulletID { get; set; } = null!;

    [Key(14)]
    public string DamageParticlePath { get; set; } = null!;

    [Key(15)]
    public float Speed { get; set; }

    /// <summary>In fixed steps.</summary>
    [Key(16)]
    public int LifePeriod { get; set; }

    /// <summary>The step at which a laser hits, or the steps between two hits of a piercing bullet or beam.</summary>
    [Key(17)]
    public int Delay { get; set; }

    /// <summary>Radius within which enemies are pulled in.</summary>
    [Key(18)]
    public float GravityRange { get; set; }

    [Key(19)]
    public int CreateSFXIndex { get; set; }

    [Key(20)]
    public int DestroySFXIndex { get; set; }

    /// <summary>Whether the one-shot particle grows with the drone's level.</summary>
    [Key(21)]
    public bool IsExplosion { get; set; }

    [Key(22)]
    public float PushFront { get; set; }

    [Key(23)]
    public float PushSide { get; set; }

    [Key(24)]
    public float ReflectForce { get; set; }

    [Key(25)]
    public float SlowTime { get; set; }

    [Key(26)]
    public float SlowDecrease { get; set; }

    /// <summary>Seconds of stun.</summary>
    [Key(27)]
    public float StiffTime { get; set; }

    [IgnoreMember]
    public Sprite? TheSprite { get; set; }

    [IgnoreMember]
    public Sprite? AuraSprite { get; set; }

    [IgnoreMember]
    public Pool? TheLoopParticlePool { get; set; }

    [IgnoreMember]
    public Pool? TheOnceParticlePool { get; set; }

    [IgnoreMember]
    public Pool? TheDamageParticlePool { get; set; }

    [IgnoreMember]
    public Pool? TheColliderPool { get; set; }

    /// <summary>The shape that the clones of <see cref="TheColliderPool"/> start with.</summary>
    [IgnoreMember]
    public Collider? TheCollider2D => TheColliderPool?.Prototype.Get<Collider>();
}

[MessagePackObject]
public sealed class BulletDataCollection : MasterTable<BulletData>
{
    [Key(1)]
    public int[] ExplosionDataIndices { get; set; } = null!;
}
