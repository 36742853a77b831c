namespace Engine;

/// <summary>What a pool knows of one of its clones.</summary>
internal sealed class PoolClone
{
    private readonly (Vector2 Position, float Rotation, Vector2 Scale) _pose;

    public PoolClone(Pool pool, SceneObject root)
    {
        (Pool, Object) = (pool, root);
        Listeners = [.. root.GetAllInTree<IPoolable>()];
        _pose = (root.Transform.LocalPosition, root.Transform.LocalRotation, root.Transform.LocalScale);
        root.Clone = this;
    }

    public Pool Pool { get; }
    public SceneObject Object { get; }
    public IPoolable[] Listeners { get; }

    /// <summary>Its place among the clones that are lent out; -1 while parked.</summary>
    public int SpawnedIndex { get; set; } = -1;

    public void RestorePose() =>
        (Object.Transform.LocalPosition, Object.Transform.LocalRotation, Object.Transform.LocalScale) = _pose;
}
