/*
 * Ties callbacks to a target so that they can be run on demand and told once when the target is
 * retired. RegisterObserving files each pair in the target's own list and in the manager's set.
 * UnRegisterObserving works from the target's list alone, so it finds the actions without
 * searching the set.
 */
namespace Net.Tarnel.Samples;

public interface IObservingObject
{
    /// <summary>What is registered on this object; kept by the manager.</summary>
    List<(IObservingObject Target, ObservingObjectAction Action)>? KeyForUnregister { get; set; }
}

public sealed class ObservingObjectAction
{
    public IObservingObject Target = null!;
    public Action<IObservingObject>? OnAction;
    public Action<IObservingObject>? OnDestroyTarget;

    public ObservingObjectAction Init(
        IObservingObject target,
        Action<IObservingObject>? action,
        Action<IObservingObject>? destroyTargetAction
    )
    {
        (Target, OnAction, OnDestroyTarget) = (target, action, destroyTargetAction);
        return this;
    }

    public void Excute() => OnAction?.Invoke(Target);
}

/// <summary>A registry, one for each <typeparamref name="T"/>, of actions that are told when their target goes.</summary>
public sealed class ObservingObjectManager<T>
{
    private readonly HashSet<(IObservingObject Target, ObservingObjectAction Action)> _observingObjects = [];

    public static ObservingObjectManager<T> Instance => Boot.State<ObservingObjectManager<T>>();

    /// <summary>Every pair that was ever registered.</summary>
    public IReadOnlySet<(IObservingObject Target, ObservingObjectAction Action)> ObservingObjects => _observingObjects;

    /// <summary>
    /// The list is made on the first registration. Registering the same pair twice leaves one entry
    /// in the set but two in the list, so its OnDestroyTarget would then run twice.
    /// </summary>
    public ObservingObjectAction RegisterObserving(IObservingObject target, ObservingObjectAction action)
    {
        (target.KeyForUnregister ??= []).Add((target, action));
        _observingObjects.Add((target, action));
        return action;
    }

    public void UnRegisterObserving(IObservingObject? target)
    {
        // A null target, or one with nothing registered, ends here, so a second call in a row
        // notifies nobody.
        if (target?.KeyForUnregister is not { } pairs)
            return;
        // Callbacks run in order of registration while the list is being enumerated, so none may
        // register on this same target: the changed list would make the loop throw.
        foreach (var (_, action) in pairs)
            action.OnDestroyTarget?.Invoke(target);
        pairs.Clear();
        target.KeyForUnregister = null;
    }
}
