namespace Vexalon;

/// <summary>
/// Who is inside each aura's sensor. The givers ask the physics after each fixed step rather than keep a contact with
/// every enemy in reach, since in a crowd most enemies sit in dozens of auras at once.
/// </summary>
public sealed class AuraSenses
{
    // Slot 0 is no enemy: a collider's tag is 0 until an enemy claims it.
    private readonly List<EnemyActor?> _bySlot = [null];
    private readonly List<Overlap> _sensed = [];
    private readonly List<EnemyActor> _leaving = [];
    private readonly List<(int Order, int Rank, EnemyActor Giver, EnemyActor Enemy)> _entering = [];

    // A sensor list grows to the crowd around it, so the lists go from giver to giver.
    private readonly Stack<SensorList> _spare = new();
    private int _sensing;

    /// <summary>A number for the enemy for as long as it exists: a pooled one keeps its own.</summary>
    public int Enroll(EnemyActor enemy)
    {
        _bySlot.Add(enemy);
        return _bySlot.Count - 1;
    }

    public SensorList Lend() => _spare.Count > 0 ? _spare.Pop() : new SensorList();

    public void Return(SensorList list)
    {
        list.Clear();
        _spare.Push(list);
    }

    /// <summary>
    /// Every giver first lets go of those that left its sensor, then takes in those that came, as a contact's exits come
    /// before any entry: an enemy that moves from one aura into another can be served by the second. The entries of one
    /// step come in the order in which the bodies joined the physics, and for one body in the order of the givers, as
    /// contacts would.
    /// </summary>
    public void Sense(List<EnemyActor> enemies)
    {
        _sensing++;
        for (int i = 0; i < enemies.Count; i++)
        {
            if (enemies[i].SensorList is { } members)
                LetGo(enemies[i], i, members);
        }
        _entering.Sort(static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Rank.CompareTo(b.Rank));
        foreach ((_, _, EnemyActor giver, EnemyActor enemy) in _entering)
            giver.OnSensorChanged(isEnter: true, enemy);
        _entering.Clear();
    }

    private void LetGo(EnemyActor giver, int rank, SensorList members)
    {
        _sensed.Clear();
        Boot.Current.Physics.FindOverlaps(giver.TheSensorCollider2D, Constant.LayerActorUnitEnemy, _sensed);
        foreach (Overlap overlap in _sensed)
        {
            if (overlap.Tag > 0 && !members.See(overlap.Tag, _sensing))
                _entering.Add((overlap.Order, rank, giver, _bySlot[overlap.Tag]!));
        }

        members.Unseen(_sensing, _leaving);
        foreach (EnemyActor member in _leaving)
            giver.OnSensorChanged(isEnter: false, member);
        _leaving.Clear();
    }
}
