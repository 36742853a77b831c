using System.Diagnostics.CodeAnalysis;

namespace Vexalon;

/// <summary>
/// The enemies inside an aura's sensor, in the order in which they entered. In a crowd one sensor holds hundreds, so a
/// member is found by its <see cref="EnemyActor.AuraSlot"/>, one that leaves leaves a gap, and the gaps are closed now
/// and then.
/// </summary>
public sealed class SensorList
{
    private const int FewGaps = 16;

    // The slot beside each member spares a visit to every member in each sensing.
    private readonly List<(EnemyActor? Member, int Slot)> _places = [];

    // By slot: the place plus one, or 0 for none; and the last sensing that found the enemy inside.
    private int[] _placeOf = [];
    private int[] _seenIn = [];

    public int Count { get; private set; }

    /// <summary>The one that has been inside the longest, if any.</summary>
    public EnemyActor? First
    {
        get
        {
            int place = 0;
            return TryNext(ref place, out EnemyActor? first) ? first : null;
        }
    }

    public bool Contains(EnemyActor enemy) => PlaceOf(enemy.AuraSlot) >= 0;

    /// <summary>Puts the enemy last. One that is inside already keeps its place: a contact enters once.</summary>
    public void Add(EnemyActor enemy)
    {
        int slot = enemy.AuraSlot;
        if (PlaceOf(slot) >= 0)
            return;
        Reserve(slot);
        _placeOf[slot] = _places.Count + 1;
        _places.Add((enemy, slot));
        Count++;
    }

    /// <summary>
    /// Takes the enemy out and gives its place, from which <see cref="TryNext"/> finds those that entered after it; -1
    /// when it was not inside.
    /// </summary>
    public int Remove(EnemyActor enemy)
    {
        if (_places.Count - Count > Math.Max(Count, FewGaps))
            CloseGaps();
        int place = PlaceOf(enemy.AuraSlot);
        if (place < 0)
            return -1;
        _placeOf[enemy.AuraSlot] = 0;
        _places[place] = default;
        Count--;
        return place;
    }

    /// <summary>Moves <paramref name="place"/> on to the first member at or after it.</summary>
    public bool TryNext(ref int place, [NotNullWhen(true)] out EnemyActor? member)
    {
        for (; place < _places.Count; place++)
        {
            member = _places[place].Member;
            if (member != null)
                return true;
        }
        member = null;
        return false;
    }

    /// <summary>Notes that a sensing found the slot's enemy inside, and tells whether it was inside already.</summary>
    public bool See(int slot, int sensing)
    {
        Reserve(slot);
        _seenIn[slot] = sensing;
        return _placeOf[slot] > 0;
    }

    /// <summary>Adds the members that the sensing did not find, in the order in which they entered.</summary>
    public void Unseen(int sensing, List<EnemyActor> gone)
    {
        foreach ((EnemyActor? member, int slot) in _places)
        {
            if (member != null && _seenIn[slot] != sensing)
                gone.Add(member);
        }
    }

    public void Clear()
    {
        foreach ((EnemyActor? member, int slot) in _places)
        {
            if (member != null)
                _placeOf[slot] = 0;
        }
        _places.Clear();
        Count = 0;
    }

    private int PlaceOf(int slot) => slot < _placeOf.Length ? _placeOf[slot] - 1 : -1;

    private void Reserve(int slot)
    {
        if (slot < _placeOf.Length)
            return;
        int length = Math.Max(64, (slot + 1) * 2);
        Array.Resize(ref _placeOf, length);
        Array.Resize(ref _seenIn, length);
    }

    private void CloseGaps()
    {
        int kept = 0;
        for (int place = 0; place < _places.Count; place++)
        {
            if (_places[place].Member == null)
                continue;
            _placeOf[_places[place].Slot] = kept + 1;
            _places[kept++] = _places[place];
        }
        _places.RemoveRange(kept, _places.Count - kept);
    }
}
