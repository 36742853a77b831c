namespace Engine;

/// <summary>A component of a pooled clone that wants to know when the clone is taken and returned.</summary>
public interface IPoolable
{
    /// <summary>The clone is placed and running.</summary>
    void OnSpawn();

    /// <summary>The clone is about to be parked.</summary>
    void OnDespawn();
}

/// <summary>
/// Lends out clones of one template and makes more when it runs dry. A returned clone stays active but is parked under
/// the pool's object: its routines end, and it is not stepped, drawn or collided with.
/// </summary>
/// <param name="template">What the clones are made from.</param>
/// <param name="preload">How many to make before the first frame.</param>
public sealed class Pool(Template template, int preload = 0) : Component
{
    private readonly List<PoolClone> _spawned = [];
    private readonly List<PoolClone> _parked = [];

    public Template Template => template;

    /// <summary>An inert copy of the template, to read its settings from.</summary>
    public SceneObject Prototype => field ??= template.Build();

    public int SpawnedCount => _spawned.Count;

    /// <summary>The clones, lent out or not.</summary>
    public int TotalCount => _spawned.Count + _parked.Count;

    /// <summary>Returns a clone to whichever pool it came from.</summary>
    public static void Return(SceneObject clone) => clone.Clone?.Pool.Despawn(clone);

    /// <summary>Returns the clone that a field holds, if any, and empties the field.</summary>
    public static void Return(ref SceneObject? held)
    {
        if (held != null)
            Return(held);
        held = null;
    }

    /// <summary>The clones that are lent out, in no particular order.</summary>
    public SceneObject SpawnedAt(int index) => _spawned[index].Object;

    /// <summary>A clone under <paramref name="parent"/> (or the pool) with the template's local pose.</summary>
    public SceneObject Spawn(Transform? parent = null) => Lend(Take(parent));

    /// <summary>A clone at a world position, with the template's local rotation and scale.</summary>
    public SceneObject Spawn(Vector2 position, Transform? parent = null)
    {
        PoolClone clone = Take(parent);
        clone.Object.Transform.Position = position;
        return Lend(clone);
    }

    public T Spawn<T>(Transform? parent = null)
        where T : class => Spawn(parent).Get<T>()!;

    public T Spawn<T>(Vector2 position, Transform? parent = null)
        where T : class => Spawn(position, parent).Get<T>()!;

    /// <summary>Takes a clone back. One that is not lent out is left alone.</summary>
    public void Despawn(SceneObject target)
    {
        if (target.Clone is not { SpawnedIndex: >= 0 } clone)
            return;
        if (clone.Pool != this)
        {
            clone.Pool.Despawn(target);
            return;
        }

        Unlist(clone);
        foreach (IPoolable listener in clone.Listeners)
            Log.Guard(static poolable => poolable.OnDespawn(), listener);
        Park(clone);
    }

    public void DespawnAll() => DespawnAllWithAction(null);

    /// <summary>Takes every clone back, handing each to <paramref name="action"/> first.</summary>
    public void DespawnAllWithAction(Action<SceneObject>? action)
    {
        while (_spawned.Count > 0)
        {
            SceneObject clone = _spawned[^1].Object;
            Log.Guard(action, clone);
            Despawn(clone);
        }
    }

    /// <summary>A clone was destroyed behind the pool's back.</summary>
    internal void Forget(PoolClone clone)
    {
        if (clone.SpawnedIndex >= 0)
            Unlist(clone);
        else
            _parked.Remove(clone);
    }

    protected override void OnStart()
    {
        while (TotalCount < preload)
            Park(new PoolClone(this, template.Build()));
    }

    private PoolClone Take(Transform? parent)
    {
        if (_parked.Count == 0)
            Park(new PoolClone(this, template.Build()));
        PoolClone clone = _parked[^1];
        _parked.RemoveAt(_parked.Count - 1);
        clone.Object.Transform.SetParent(parent ?? Transform, keepWorld: false);
        clone.RestorePose();
        return clone;
    }

    private SceneObject Lend(PoolClone clone)
    {
        clone.SpawnedIndex = _spawned.Count;
        _spawned.Add(clone);
        clone.Object.SetActive(true);
        clone.Object.SetParked(false);
        foreach (IPoolable listener in clone.Listeners)
            Log.Guard(static poolable => poolable.OnSpawn(), listener);
        return clone.Object;
    }

    private void Park(PoolClone clone)
    {
        clone.Object.SetParked(true);
        clone.Object.Transform.SetParent(Transform, keepWorld: false);
        _parked.Add(clone);
    }

    private void Unlist(PoolClone clone)
    {
        PoolClone last = _spawned[^1];
        _spawned[last.SpawnedIndex = clone.SpawnedIndex] = last;
        _spawned.RemoveAt(_spawned.Count - 1);
        clone.SpawnedIndex = -1;
    }
}
