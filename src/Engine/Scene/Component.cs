namespace Engine;

/// <summary>
/// Behaviour attached to a scene object. It is stepped in the phases whose interfaces it implements
/// (<see cref="IFixedStep"/>, <see cref="IFrameStep"/>, <see cref="ILateStep"/>) while it is running.
/// </summary>
public abstract class Component
{
    private Step[] _steps = [];
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isStarted;

    public SceneObject Object { get; private set; } = null!;
    public Transform Transform { get; private set; } = null!;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Object != null)
                Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    /// <summary>Active, enabled and not parked in a pool: only then is it stepped, drawn or collided with.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Object.IsDestroyed;

    /// <summary>Routines started under an older value have ended.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Within a phase, lower orders step first and equal orders in the order of their arrival.</summary>
    protected virtual int StepOrder => 0;

    /// <summary>The first <typeparamref name="T"/> on this component's object.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>
    /// Runs the routine's first step now and the others as it asks, until it ends or this object is deactivated or
    /// parked. On an object that is not active it does not run at all.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> body) => Object.Boot.Routines.Start(this, body);

    public void StopAllRoutines() => RoutineEpoch++;

    public override string ToString() => $"{GetType().Name} on {Object}";

    /// <summary>Once, inside the call that first makes the object active, also when this is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the first step.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    /// <summary><see cref="IsRunning"/> changed. Unlike the enable hooks this also sees a pool's parking.</summary>
    protected virtual void OnRunningChanged() { }

    /// <summary>This object or an ancestor got another parent while this was running.</summary>
    protected virtual void OnParentChanged() { }

    internal void AttachTo(SceneObject owner)
    {
        Object = owner;
        Transform = owner.Transform;
    }

    // Each hook may change the object again, so every test reads the current state afresh.
    internal void Refresh()
    {
        if (!Object.IsAwake)
            RoutineEpoch++;

        if (!_isCreated && Object.IsActiveInHierarchy)
        {
            _isCreated = true;
            _steps = Step.AllOf(this);
            Call(static self => self.OnCreated());
        }

        if (IsRunning != (_enabled && Object.IsAwake))
            SetRunning(!IsRunning);

        if (IsActiveAndEnabled != (_enabled && Object.IsActiveInHierarchy))
        {
            IsActiveAndEnabled = !IsActiveAndEnabled;
            Call(IsActiveAndEnabled ? static self => self.OnEnabled() : static self => self.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (_isStarted || !IsRunning)
            return;
        _isStarted = true;
        Call(static self => self.OnStart());
    }

    internal void NotifyParentChanged()
    {
        if (IsRunning)
            OnParentChanged();
    }

    internal void NotifyDestroyed()
    {
        if (_isCreated)
            Call(static self => self.OnDestroyed());
    }

    private void SetRunning(bool isRunning)
    {
        IsRunning = isRunning;
        StepScheduler scheduler = Object.Boot.Steps;
        foreach (Step step in _steps)
        {
            if (isRunning)
                scheduler.Add(step, StepOrder);
            else
                step.Entry.Remove();
        }
        if (isRunning && !_isStarted)
            scheduler.StartBeforeNextPass(this);
        OnRunningChanged();
    }

    private void Call(Action<Component> hook) => Log.Guard(hook, this);
}
