namespace Engine;

/// <summary>
/// Plays layers of clips: <c>animator.Base.State("Idle").State("Open", clip, then: "Idle", on: "Open")</c>.
/// Disabling it pauses it; it starts over when its object is activated or leaves a pool.
/// </summary>
public sealed class Animator : Component, IAnimationStep
{
    private readonly List<AnimatorLayer> _layers = [new("Base Layer")];
    private readonly List<string> _triggers = [];
    private int _startedIn = -1;

    /// <summary>Layer 0, named "Base Layer".</summary>
    public AnimatorLayer Base => _layers[0];

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public bool UsesRealTime { get; set; }

    public AnimatorLayer this[int layer] => _layers[layer];

    /// <summary>The number by which a state is known, from its full name such as "Base Layer.Close".</summary>
    public static int Hash(string fullName)
    {
        uint hash = 2166136261;
        foreach (char letter in fullName)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>Adds the next layer; it writes after the earlier ones.</summary>
    public AnimatorLayer AddLayer(string name)
    {
        _layers.Add(new AnimatorLayer(name));
        return _layers[^1];
    }

    /// <summary>
    /// The trigger stays set until a transition takes it or the object is deactivated. Triggers are taken in the order
    /// in which they were set; one that no layer knows is ignored.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        foreach (AnimatorLayer layer in _layers)
        {
            if (!layer.Knows(trigger))
                continue;
            _triggers.Add(trigger);
            return;
        }
    }

    public void ResetTrigger(string trigger) => _triggers.Remove(trigger);

    /// <summary>Enters a state at once.</summary>
    public void Play(string state, int layer = 0) => _layers[layer].Enter(state);

    public void OnAnimate()
    {
        for (int i = 0; i < _triggers.Count; )
        {
            string trigger = _triggers[i];
            bool isTaken = false;
            foreach (AnimatorLayer layer in _layers)
                isTaken |= layer.Take(trigger);
            if (isTaken)
                _triggers.Remove(trigger);
            else
                i++;
        }

        float dt = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (AnimatorLayer layer in _layers)
            layer.Advance(dt);
    }

    protected override void OnRunningChanged()
    {
        if (!Object.IsAwake)
            _triggers.Clear();
        if (!IsRunning || _startedIn == RoutineEpoch)
            return;
        _startedIn = RoutineEpoch;
        foreach (AnimatorLayer layer in _layers)
            layer.Restart();
    }
}
