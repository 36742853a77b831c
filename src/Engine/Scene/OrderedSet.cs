using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>
/// Items sorted by an integer order, and within one order by arrival. Adding and removing take constant time and are
/// safe during a pass: a removed item is skipped, an added one waits for the next pass. Passes do not nest.
/// </summary>
internal sealed class OrderedSet<T>
    where T : class
{
    private const int LookAhead = 6;

    private readonly List<Bucket> buckets = [];
    private readonly List<Bucket> pass = [];
    private bool isPassing;

    public void Add(Entry entry, int order)
    {
        Bucket bucket = BucketFor(order);
        if (bucket.Count == bucket.Entries.Length)
        {
            // A set that nobody walks, as in a run without drawing, must not grow for ever.
            if (!isPassing && bucket.Gaps * 2 > bucket.Count)
                bucket.CloseGaps();
            else
                Array.Resize(ref bucket.Entries, bucket.Count * 2);
        }
        entry.Bucket = bucket;
        entry.Index = bucket.Count;
        bucket.Entries[bucket.Count++] = new Cell(entry.Item, entry);
    }

    public Enumerator GetEnumerator()
    {
        pass.Clear();
        foreach (Bucket bucket in buckets)
        {
            if (bucket.Gaps * 4 > bucket.Count)
                bucket.CloseGaps();
            bucket.PassEnd = bucket.Count;
            if (bucket.Count > 0)
                pass.Add(bucket);
        }
        isPassing = true;
        return new Enumerator(this);
    }

    private Bucket BucketFor(int order)
    {
        int at = 0;
        while (at < buckets.Count && buckets[at].Order < order)
            at++;
        if (at == buckets.Count || buckets[at].Order != order)
            buckets.Insert(at, new Bucket(order));
        return buckets[at];
    }

    /// <summary>An item's membership, kept by the item so that leaving needs no search.</summary>
    public sealed class Entry(T item)
    {
        internal Bucket? Bucket;
        internal int Index;

        public T Item => item;

        public void Remove()
        {
            if (Bucket == null)
                return;
            Bucket.Entries[Index] = default;
            Bucket.Gaps++;
            Bucket = null;
        }
    }

    public struct Enumerator(OrderedSet<T> set) : IDisposable
    {
        private Bucket? bucket;
        private int nextBucket;
        private int next;

        public T Current { get; private set; } = null!;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (true)
            {
                while (bucket != null && next < bucket.PassEnd)
                {
                    if (next + LookAhead < bucket.PassEnd)
                        Cache.Fetch(bucket.Entries[next + LookAhead].Item);
                    if (bucket.Entries[next++].Item is { } item)
                    {
                        Current = item;
                        return true;
                    }
                }
                if (nextBucket == set.pass.Count)
                    return false;
                bucket = set.pass[nextBucket++];
                next = 0;
            }
        }

        public readonly void Dispose() => set.isPassing = false;
    }

    internal readonly record struct Cell(T? Item, Entry? Entry);

    internal sealed class Bucket(int order)
    {
        public readonly int Order = order;
        public Cell[] Entries = new Cell[4];
        public int Count;
        public int Gaps;
        public int PassEnd;

        public void CloseGaps()
        {
            int kept = 0;
            for (int i = 0; i < Count; i++)
            {
                if (Entries[i].Entry is not { } entry)
                    continue;
                entry.Index = kept;
                Entries[kept++] = Entries[i];
            }
            Array.Clear(Entries, kept, Count - kept);
            Count = kept;
            Gaps = 0;
        }
    }
}
