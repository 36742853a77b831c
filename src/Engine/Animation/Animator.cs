namespace Engine;

/// <summary>
/// Plays layers of clips: <c>animator.Base.State("Idle").State("Open", clip, then: "Idle", on: "Open")</c>.
/// Disabling it pauses it; it starts over when its object is activated or leaves a pool.
/// </summary>
public sealed class Animator : Component, IAnimationStep
{
    private readonly List<AnimatorLayer> layers = [new("Base Layer")];
    private readonly List<string> triggers = [];
    private int startedIn = -1;

    /// <summary>Layer 0, named "Base Layer".</summary>
    public AnimatorLayer Base => layers[0];

    public float Speed { get; set; } = 1;

    /// <summary>Plays on while the game is paused or slowed.</summary>
    public bool UsesRealTime { get; set; }

    public AnimatorLayer this[int layer] => layers[layer];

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
        layers.Add(new AnimatorLayer(name));
        return layers[^1];
    }

    /// <summary>
    /// The trigger stays set until a transition takes it or the object is deactivated. Triggers are taken in the order
    /// in which they were set; one that no layer knows is ignored.
    /// </summary>
    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        foreach (AnimatorLayer layer in layers)
        {
            if (!layer.Knows(trigger))
                continue;
            triggers.Add(trigger);
            return;
        }
    }

    public void ResetTrigger(string trigger) => triggers.Remove(trigger);

    /// <summary>Enters a state at once.</summary>
    public void Play(string state, int layer = 0) => layers[layer].Enter(state);

    public void OnAnimate()
    {
        for (int i = 0; i < triggers.Count; )
        {
            string trigger = triggers[i];
            bool isTaken = false;
            foreach (AnimatorLayer layer in layers)
                isTaken |= layer.Take(trigger);
            if (isTaken)
                triggers.Remove(trigger);
            else
                i++;
        }

        float dt = (UsesRealTime ? Time.RealDelta : Time.Delta) * Speed;
        foreach (AnimatorLayer layer in layers)
            layer.Advance(dt);
    }

    protected override void OnRunningChanged()
    {
        if (!Object.IsAwake)
            triggers.Clear();
        if (!IsRunning || startedIn == RoutineEpoch)
            return;
        startedIn = RoutineEpoch;
        foreach (AnimatorLayer layer in layers)
            layer.Restart();
    }
}
