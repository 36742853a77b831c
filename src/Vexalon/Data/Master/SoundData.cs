using MessagePack;

namespace Vexalon;

/// <summary>Has a format but no table: the sound manager keeps its own lists.</summary>
[MessagePackObject]
public sealed class SoundData : IMasterRecord
{
    [Key(0)]
    public int DataIndex { get; set; }

    [Key(1)]
    public string ID { get; set; } = null!;

    [Key(2)]
    public string AudioPath { get; set; } = null!;
}

[MessagePackObject]
public sealed class SoundDataCollection : MasterTable<SoundData> { }
