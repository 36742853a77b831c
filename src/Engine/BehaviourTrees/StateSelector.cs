/*
 * Finds the action for a state by table lookup instead of testing a guard for each branch. The
 * constructor fills a table indexed by the enum's number; Tick then reads the state, runs its
 * action and reads the state again, going on only while the new state's branch was listed later.
 * The second class does the same with the actor passed in at each tick.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <inheritdoc cref="BehaviourNode.States"/>
internal sealed class StateSelector<TState> : BehaviourNode
    where TState : unmanaged, Enum
{
    private readonly Func<TState> _state;
    /// <summary>
    /// Place is the branch's position counted from 1, so an entry left at 0 marks a state without a
    /// branch.
    /// </summary>
    private readonly (int Place, Action<float>? Action)[] _byState;

    public StateSelector(Func<TState> state, (TState State, Action<float> Action)[] branches)
    {
        _state = state;
        _byState = new (int, Action<float>?)[branches.Max(branch => IndexOf(branch.State)) + 1];
        for (int i = 0; i < branches.Length; i++)
            _byState[IndexOf(branches[i].State)] = (i + 1, branches[i].Action);
    }

    public override NodeStatus Tick(float deltaTime)
    {
        int reached = 0;
        // With branches A, B, C, a change from B to C acts in this tick, while one from B to A
        // ends it. The rising place also bounds the loop.
        for (
            int now = IndexOf(_state());
            now < _byState.Length && _byState[now].Place > reached;
            now = IndexOf(_state())
        )
        {
            reached = _byState[now].Place;
            _byState[now].Action!(deltaTime);
        }
        return NodeStatus.Failure;
    }

    /// <summary>
    /// The enum must be four bytes wide, or BitCast throws.
    /// </summary>
    private static int IndexOf(TState value) => Unsafe.BitCast<TState, int>(value);
}

/// <inheritdoc cref="BehaviourNode.States{TActor, TState}"/>
internal sealed class StateSelector<TActor, TState> : BehaviourNode<TActor>
    where TState : unmanaged, Enum
{
    private readonly Func<TActor, TState> _state;
    private readonly (int Place, Action<TActor, float>? Action)[] _byState;

    public StateSelector(Func<TActor, TState> state, (TState State, Action<TActor, float> Action)[] branches)
    {
        _state = state;
        _byState = new (int, Action<TActor, float>?)[branches.Max(branch => IndexOf(branch.State)) + 1];
        for (int i = 0; i < branches.Length; i++)
            _byState[IndexOf(branches[i].State)] = (i + 1, branches[i].Action);
    }

    public override NodeStatus Tick(TActor actor, float deltaTime)
    {
        int reached = 0;
        for (
            int now = IndexOf(_state(actor));
            now < _byState.Length && _byState[now].Place > reached;
            now = IndexOf(_state(actor))
        )
        {
            reached = _byState[now].Place;
            _byState[now].Action!(actor, deltaTime);
        }
        return NodeStatus.Failure;
    }

    private static int IndexOf(TState value) => Unsafe.BitCast<TState, int>(value);
}
