/*
 * Keeps one bucket per order, sorted by order, and appends each new item to the end of its bucket.
 * Removing blanks the item's cell in place, and the gaps are closed later, when a pass begins or a
 * full bucket needs room outside one. A pass works on a snapshot: the buckets listed in _pass,
 * each up to its PassEnd. Disposing the enumerator, as foreach does, ends the pass and allows
 * closing gaps in Add again.
 */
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

    private readonly List<Bucket> _buckets = [];
    private readonly List<Bucket> _pass = [];
    private bool _isPassing;

    public void Add(Entry entry, int order)
    {
        Bucket bucket = BucketFor(order);
        // Closing gaps during a pass would shift cells under the enumerator's index, so then the
        // array doubles instead. Outside a pass, 4 full cells with 3 gaps close up to 1, while
        // with 2 gaps the array grows to 8.
        if (bucket.Count == bucket.Entries.Length)
        {
            // A set that nobody walks, as in a run without drawing, must not grow for ever.
            if (!_isPassing && bucket.Gaps * 2 > bucket.Count)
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
        _pass.Clear();
        foreach (Bucket bucket in _buckets)
        {
            // Must come before PassEnd is set, since closing gaps lowers Count. Of 8 cells, 3 gaps
            // are closed and 2 are left for the pass to skip.
            if (bucket.Gaps * 4 > bucket.Count)
                bucket.CloseGaps();
            bucket.PassEnd = bucket.Count;
            if (bucket.Count > 0)
                _pass.Add(bucket);
        }
        _isPassing = true;
        return new Enumerator(this);
    }

    /// <summary>
    /// A bucket made during a pass enters _buckets but not _pass, so the running pass does not see
    /// it.
    /// </summary>
    private Bucket BucketFor(int order)
    {
        int at = 0;
        while (at < _buckets.Count && _buckets[at].Order < order)
            at++;
        if (at == _buckets.Count || _buckets[at].Order != order)
            _buckets.Insert(at, new Bucket(order));
        return _buckets[at];
    }

    /// <summary>An item's membership, kept by the item so that leaving needs no search.</summary>
    public sealed class Entry(T item)
    {
        internal Bucket? Bucket;
        internal int Index;

        public T Item => item;

        /// <summary>
        /// Index means something only while Bucket is set; clearing Bucket makes a second call do
        /// nothing.
        /// </summary>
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
        private Bucket? _bucket;
        private int _nextBucket;
        private int _next;

        public T Current { get; private set; } = null!;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool MoveNext()
        {
            while (true)
            {
                while (_bucket != null && _next < _bucket.PassEnd)
                {
                    // Asks for the item six cells ahead, and for what the item three ahead leads
                    // to, which was itself asked for three cells earlier.
                    if (_next + LookAhead < _bucket.PassEnd)
                    {
                        Cache.Fetch(_bucket.Entries[_next + LookAhead].Item);
                        Cache.FetchBehind(_bucket.Entries[_next + LookAhead / 2].Item);
                    }
                    // The array is read through the bucket each time, so one that grew during the
                    // pass is picked up.
                    if (_bucket.Entries[_next++].Item is { } item)
                    {
                        Current = item;
                        return true;
                    }
                }
                if (_nextBucket == set._pass.Count)
                    return false;
                _bucket = set._pass[_nextBucket++];
                _next = 0;
            }
        }

        public readonly void Dispose() => set._isPassing = false;
    }

    internal readonly record struct Cell(T? Item, Entry? Entry);

    internal sealed class Bucket(int order)
    {
        public readonly int Order = order;
        public Cell[] Entries = new Cell[4];
        public int Count;
        public int Gaps;
        public int PassEnd;

        /// <summary>
        /// Keeps the order of arrival and tells each entry its new index: A, gap, C becomes A at 0
        /// and C at 1, with Count 2. Clearing the tail lets go of the stale references.
        /// </summary>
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
