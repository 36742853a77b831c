namespace Engine;

public enum NodeStatus
{
    Success,
    Failure,
    Running,
}

/// <summary>A node of a behaviour tree. Trees keep no state: every tick starts again at the root.</summary>
public abstract class BehaviourNode
{
    /// <summary>Ticks its children until one does not succeed.</summary>
    public static BehaviourNode Sequence(params BehaviourNode[] children) =>
        new Composite(NodeStatus.Success, children);

    /// <summary>Ticks its children until one does not fail.</summary>
    public static BehaviourNode Selector(params BehaviourNode[] children) =>
        new Composite(NodeStatus.Failure, children);

    public static BehaviourNode Condition(Func<bool> holds) =>
        new Leaf(_ => holds() ? NodeStatus.Success : NodeStatus.Failure);

    /// <summary>An action; it is given the seconds that the tick covers.</summary>
    public static BehaviourNode Do(Func<float, NodeStatus> action) => new Leaf(action);

    /// <summary>
    /// A selector of one branch for each state, guarded by "the state is this one" and failing after its action, so a
    /// state entered by an earlier branch acts in the same tick. It finds the branch without testing every guard.
    /// </summary>
    public static BehaviourNode States<TState>(
        Func<TState> state,
        params (TState State, Action<float> Action)[] branches
    )
        where TState : unmanaged, Enum => new StateSelector<TState>(state, branches);

    /// <summary>
    /// The same selector as a tree that many actors share, each tick handed the actor it is for: thousands of actors
    /// then tick one tree that stays in the cache, rather than a tree each.
    /// </summary>
    public static BehaviourNode<TActor> States<TActor, TState>(
        Func<TActor, TState> state,
        params (TState State, Action<TActor, float> Action)[] branches
    )
        where TState : unmanaged, Enum => new StateSelector<TActor, TState>(state, branches);

    public abstract NodeStatus Tick(float deltaTime);

    private sealed class Leaf(Func<float, NodeStatus> action) : BehaviourNode
    {
        public override NodeStatus Tick(float deltaTime) => action(deltaTime);
    }

    private sealed class Composite(NodeStatus goOnAfter, BehaviourNode[] children) : BehaviourNode
    {
        public override NodeStatus Tick(float deltaTime)
        {
            foreach (BehaviourNode child in children)
            {
                NodeStatus status = child.Tick(deltaTime);
                if (status != goOnAfter)
                    return status;
            }
            return goOnAfter;
        }
    }
}

/// <summary>A node of a tree that many actors share; it keeps no state, as every tree.</summary>
public abstract class BehaviourNode<TActor>
{
    public abstract NodeStatus Tick(TActor actor, float deltaTime);
}

public static class BehaviourTrees
{
    /// <summary>Ticks each of an actor's shared trees for it.</summary>
    public static void Tick<TActor>(this BehaviourNode<TActor>[] roots, TActor actor, float deltaTime)
    {
        foreach (BehaviourNode<TActor> root in roots)
            root.Tick(actor, deltaTime);
    }

    /// <summary>Ticks each of an actor's trees.</summary>
    public static void Tick(this BehaviourNode[] roots, float deltaTime)
    {
        foreach (BehaviourNode root in roots)
            root.Tick(deltaTime);
    }
}
