/*
 * Turns the step interfaces that a component implements into Step objects and runs them phase by
 * phase. Step.AllOf binds each implemented interface method to its phase, and StepScheduler.Add
 * files the step under that phase with an order. Run first starts the waiting components, then
 * walks the steps of the one phase it was given.
 */
namespace Engine;

/// <summary>
/// The values index StepScheduler's array of sets, so a new phase also needs a new set there.
/// </summary>
internal enum StepPhase
{
    Input,
    Fixed,
    Frame,
    Animation,
    Late,
}

/// <summary>One component's step in one phase.</summary>
internal sealed class Step
{
    public readonly Component Owner;
    public readonly StepPhase Phase;
    public readonly Action Run;
    public readonly OrderedSet<Step>.Entry Entry;

    private Step(Component owner, StepPhase phase, Action run)
    {
        (Owner, Phase, Run) = (owner, phase, run);
        Entry = new(this);
    }

    /// <summary>
    /// A component with both IFrameStep and ILateStep yields two steps; one with no step interface
    /// yields an empty array.
    /// </summary>
    public static Step[] AllOf(Component owner)
    {
        List<Step> steps = [];
        if (owner is IInputStep input)
            steps.Add(new(owner, StepPhase.Input, input.OnInput));
        if (owner is IFixedStep fixedStep)
            steps.Add(new(owner, StepPhase.Fixed, fixedStep.OnFixedStep));
        if (owner is IFrameStep frame)
            steps.Add(new(owner, StepPhase.Frame, frame.OnFrame));
        if (owner is IAnimationStep animation)
            steps.Add(new(owner, StepPhase.Animation, animation.OnAnimate));
        if (owner is ILateStep late)
            steps.Add(new(owner, StepPhase.Late, late.OnLateFrame));
        return [.. steps];
    }
}

internal sealed class StepScheduler
{
    private readonly OrderedSet<Step>[] _phases = [new(), new(), new(), new(), new()];
    private readonly List<Component> _unstarted = [];

    public void Add(Step step, int order) => _phases[(int)step.Phase].Add(step.Entry, order);

    public void StartBeforeNextPass(Component component) => _unstarted.Add(component);

    /// <param name="phase">The phase whose steps run.</param>
    /// <param name="only">When set, components outside this object's tree are passed over.</param>
    public void Run(StepPhase phase, SceneObject? only)
    {
        // A start step may bring further components to life.
        for (int i = 0; i < _unstarted.Count; i++)
            _unstarted[i].StartOnce();
        // Components queued during the loop were reached too, because it reads Count afresh on
        // each turn.
        _unstarted.Clear();

        foreach (Step step in _phases[(int)phase])
        {
            // Only steps are filtered; the starts above ignore this limit.
            if (only != null && !step.Owner.Transform.IsWithin(only.Transform))
                continue;
            // Caught per step, so one that throws does not keep the rest of the phase from
            // running.
            try
            {
                step.Run();
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }
    }
}
