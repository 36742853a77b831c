namespace Engine;

/// <summary>
/// A state machine of clips, which starts in its first state. Transitions take no time, and a clip that is cut short
/// first jumps to its end (a loop to its start), so nothing is left half-way.
/// </summary>
public sealed class AnimatorLayer(string name)
{
    private const float BeforeStart = -1;

    private readonly List<Node> _states = [];
    private readonly List<(string Trigger, string? From, string To)> _transitions = [];
    private Node? _current;
    private float _time;
    private float _sampledUpTo;

    public string StateName => Current?.Name ?? "";

    /// <summary>The <see cref="Animator.Hash"/> of "Layer.State".</summary>
    public int StateHash => Current?.Hash ?? 0;

    /// <summary>The time in the state as a share of its clip; it goes on past 1.</summary>
    public float NormalizedTime => Current?.Clip is { Length: > 0 } clip ? _time / clip.Length : 1;

    private Node? Current => _current ?? (_states.Count > 0 ? _states[0] : null);

    /// <param name="state">Its name.</param>
    /// <param name="clip">What it plays, if anything.</param>
    /// <param name="then">The state that follows when the clip ends; without one the last pose stays.</param>
    /// <param name="on">A trigger that leads here from any state, this one included.</param>
    public AnimatorLayer State(string state, Clip? clip = null, string? then = null, string? on = null)
    {
        _states.Add(new Node(state, Animator.Hash($"{name}.{state}"), clip, then));
        return on == null ? this : On(on, state);
    }

    /// <summary>A trigger that leads to a state, from one state only or from any.</summary>
    public AnimatorLayer On(string trigger, string to, string? from = null)
    {
        _transitions.Add((trigger, from, to));
        return this;
    }

    internal bool Knows(string trigger)
    {
        foreach (var transition in _transitions)
        {
            if (transition.Trigger == trigger)
                return true;
        }
        return false;
    }

    internal bool Take(string trigger)
    {
        foreach ((string known, string? from, string to) in _transitions)
        {
            if (known != trigger || (from != null && from != StateName))
                continue;
            Enter(to);
            return true;
        }
        return false;
    }

    internal void Restart()
    {
        if (_states.Count > 0)
            Enter(_states[0].Name);
    }

    internal void Enter(string state)
    {
        if (_current?.Clip is { } left && (left.IsLooping || _sampledUpTo < left.Length))
            left.Sample(left.IsLooping ? 0 : left.Length);
        (_current, _time, _sampledUpTo) = (Find(state), 0, BeforeStart);
        _current.Clip?.Sample(0);
    }

    internal void Advance(float dt)
    {
        if (_current is not { } state)
            return;

        // The frame that enters a state shows its first pose.
        _time = _sampledUpTo == BeforeStart ? 0 : _time + dt;
        float before = _sampledUpTo;
        _sampledUpTo = _time;
        if (state.Clip is { IsLooping: true, Length: > 0 } loop)
        {
            (float from, float to) = (before < 0 ? before : before % loop.Length, _time % loop.Length);
            loop.Sample(to);
            if (to < from)
                loop.CallCues(from, loop.Length);
            loop.CallCues(to < from ? BeforeStart : from, to);
            return;
        }

        if (state.Clip is { } clip && before < clip.Length)
        {
            clip.Sample(_time);
            clip.CallCues(before, _time);
        }
        if (state.Then != null && _current == state && _time >= (state.Clip?.Length ?? 0))
            Enter(state.Then);
    }

    private Node Find(string state)
    {
        foreach (Node node in _states)
        {
            if (node.Name == state)
                return node;
        }
        throw new KeyNotFoundException($"The animator layer \"{name}\" has no state \"{state}\".");
    }

    private sealed record Node(string Name, int Hash, Clip? Clip, string? Then);
}
