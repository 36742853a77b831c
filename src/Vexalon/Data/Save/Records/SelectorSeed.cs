using MessagePack;

namespace Vexalon;

/// <summary>All that is needed to rebuild a <see cref="Selector"/> where it left off.</summary>
[MessagePackObject]
public sealed class SelectorSeed
{
    [Key(0)]
    public int Seed { get; set; }

    /// <summary>The counter value of the next draw.</summary>
    [Key(1)]
    public int Sequence { get; set; }

    public int TakeSequenceIndex()
    {
        int counter = Sequence;
        int taken = Selector.TakeSequenceIndex(ref counter);
        Sequence = counter;
        return taken;
    }
}
