using System.Diagnostics.CodeAnalysis;

namespace Vexalon;

/// <summary>
/// The enemies inside an aura's sensor, in the order in which they entered. In a crowd one sensor holds hundreds, so a
/// member that leaves is found by a look-up and leaves a gap, and the gaps are closed now and then.
/// </summary>
public sealed class SensorList
{
    private const int FewGaps = 16;

    private readonly List<EnemyActor?> _places = [];
    private readonly Dictionary<EnemyActor, int> _placeOf = [];

    public int Count => _placeOf.Count;

    /// <summary>The one that has been inside the longest, if any.</summary>
    public EnemyActor? First
    {
        get
        {
            int place = 0;
            return TryNext(ref place, out EnemyActor? first) ? first : null;
        }
    }

    public bool Contains(EnemyActor enemy) => _placeOf.ContainsKey(enemy);

    /// <summary>Puts the enemy last. One that is inside already keeps its place: a contact enters once.</summary>
    public void Add(EnemyActor enemy)
    {
        if (_placeOf.TryAdd(enemy, _places.Count))
            _places.Add(enemy);
    }

    /// <summary>
    /// Takes the enemy out and gives its place, from which <see cref="TryNext"/> finds those that entered after it; -1
    /// when it was not inside.
    /// </summary>
    public int Remove(EnemyActor enemy)
    {
        if (_places.Count - Count > Math.Max(Count, FewGaps))
            CloseGaps();
        if (!_placeOf.Remove(enemy, out int place))
            return -1;
        _places[place] = null;
        return place;
    }

    /// <summary>Moves <paramref name="place"/> on to the first member at or after it.</summary>
    public bool TryNext(ref int place, [NotNullWhen(true)] out EnemyActor? member)
    {
        for (; place < _places.Count; place++)
        {
            member = _places[place];
            if (member != null)
                return true;
        }
        member = null;
        return false;
    }

    public void Clear()
    {
        _places.Clear();
        _placeOf.Clear();
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int place = 0; place < _places.Count; place++)
        {
            if (_places[place] is not { } member)
                continue;
            _placeOf[member] = kept;
            _places[kept++] = member;
        }
        _places.RemoveRange(kept, _places.Count - kept);
    }
}
