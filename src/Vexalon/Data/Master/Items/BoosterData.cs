/*
 * Defines a booster's row and its table, whose rows can be found by ID only after IndexById has
 * run.
 */
using MessagePack;

namespace Vexalon;

/// <summary>A help bought before a stage.</summary>
[MessagePackObject]
public sealed class BoosterData : NamedRecord
{
    /// <summary>
    /// Keys 0 to 3 are taken by NamedRecord.
    /// </summary>
    [Key(4)]
    public BoosterType TheType { get; set; }

    [Key(5)]
    public int Price { get; set; }

    /// <summary>Strength, as a fraction.</summary>
    [Key(6)]
    public float Percentage { get; set; }

    [Key(7)]
    public string IconPath { get; set; } = null!;

    /// <summary>
    /// Not stored, so it is null after decoding until it is set.
    /// </summary>
    [IgnoreMember]
    public Sprite IconSprite { get; set; } = null!;
}

[MessagePackObject]
public sealed class BoosterDataCollection : MasterTable<BoosterData> { }
