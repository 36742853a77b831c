using MessagePack;

namespace Vexalon;

/// <summary>A gun. Element n - 1 of each layout holds the positions or directions for n slots.</summary>
[MessagePackObject]
public sealed class EmitterData : NamedRecord
{
    [Key(4)]
    public EmitterObject.EmitterType TheEmitterType { get; set; }

    [Key(5)]
    public string PrefabPath { get; set; } = null!;

    /// <summary>Slots that a drone fills. The ship takes its count from its capacity.</summary>
    [Key(6)]
    public int BulletCount { get; set; }

    [Key(7)]
    public List<Vector2>[] AppearanceEmissionPosArr { get; set; } = null!;

    [Key(8)]
    public List<Vector2>[] AppearanceEmissionNormalArr { get; set; } = null!;

    [Key(9)]
    public List<Vector2>[] AppearanceXFlipEmissionPosArr { get; set; } = null!;

    [Key(10)]
    public List<Vector2>[] AppearanceXFlipEmissionNormalArr { get; set; } = null!;

    [IgnoreMember]
    public Template Prefab { get; set; } = null!;
}

[MessagePackObject]
public sealed class EmitterDataCollection : MasterTable<EmitterData> { }
