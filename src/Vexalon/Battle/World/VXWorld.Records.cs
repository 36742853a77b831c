namespace Vexalon;

public sealed partial class VXWorld
{
    /// <summary>An enemy and its distance to the ship.</summary>
    public record struct ToEnemyDistanceStruct(float Dist, EnemyActor TheEnemyActor)
        : IComparable<ToEnemyDistanceStruct>
    {
        public readonly int CompareTo(ToEnemyDistanceStruct other) => Dist.CompareTo(other.Dist);
    }

    /// <summary>A prepared wave of the endless mode, or a rest between two.</summary>
    /// <param name="StageDataIndex">The row of the endless table that it was drawn from.</param>
    /// <param name="TheWaveData">The wave.</param>
    /// <param name="TotalEnemy">The enemies that it creates, children of divisions included.</param>
    /// <param name="EnemyDestroyCoin">The gold that each of them carries; null for a rest.</param>
    /// <param name="BeginIndex">The UID of its first enemy; for a rest, one less than that of the next wave.</param>
    public readonly record struct InfinityWaveInfo(
        int StageDataIndex,
        WaveData TheWaveData,
        int TotalEnemy,
        List<int>? EnemyDestroyCoin,
        int BeginIndex
    )
    {
        public bool IsRest => TheWaveData.TheWaveRestType != WaveRestType.None;
    }

    public sealed class InfinityWaveInfoComparer : IComparer<InfinityWaveInfo>
    {
        public int Compare(InfinityWaveInfo a, InfinityWaveInfo b) => a.BeginIndex.CompareTo(b.BeginIndex);
    }

    /// <summary>A running item.</summary>
    public sealed class GameItemActionInfo(int dataIndex)
    {
        public int DataIndex => dataIndex;

        /// <summary>The game time at which it was last picked up.</summary>
        public float BeginTime { get; set; } = Time.Now;

        /// <summary>It ends in the next item update, however often it was told to.</summary>
        public bool IsEnding { get; set; }
    }

    /// <summary>Never answers "equal", so a sorted collection keeps entries that share a key.</summary>
    public sealed class DuplicateKeyComparer<TKey> : IComparer<TKey>
        where TKey : IComparable<TKey>
    {
        public int Compare(TKey? x, TKey? y) => Comparer<TKey>.Default.Compare(x, y) is not 0 and int order ? order : 1;
    }
}
